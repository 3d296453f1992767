/*
 * Sends one file to the Windows recycle bin through the Visual Basic file API, giving NoTrash on
 * other systems and Failed for a missing file or a caught error.
 */
using Microsoft.VisualBasic.FileIO;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>The Windows recycle bin, through the shell's own delete with undo.</summary>
public sealed class RecycleBin : ITrash
{
    public TrashOutcome MoveToTrash(string path)
    {
        if (!OperatingSystem.IsWindows()) return TrashOutcome.NoTrash;
        var full = Path.GetFullPath(path);
        if (!File.Exists(full)) return TrashOutcome.Failed;
        try
        {
            FileSystem.DeleteFile(full, UIOption.OnlyErrorDialogs, RecycleOption.SendToRecycleBin, UICancelOption.DoNothing);
            // With DoNothing a cancelled delete returns without throwing, so the file still being
            // there is what tells it from success.
            return File.Exists(full) ? TrashOutcome.Failed : TrashOutcome.Trashed;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            Log.Error($"{full} could not go to the recycle bin: {e.Message}");
            return TrashOutcome.Failed;
        }
    }
}
