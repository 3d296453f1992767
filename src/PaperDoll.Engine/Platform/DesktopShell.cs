using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Platform;

/// <summary>
/// What a game asks of the desktop around it: the clipboard, the file manager and the trash. The host
/// fills in what the desktop has; a loop without one keeps a clipboard of its own, opens no folder and
/// removes thrown-away files for good.
/// </summary>
public sealed class DesktopShell
{
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>The file manager; null when the desktop has none the game can start.</summary>
    public IFolderOpener? FolderOpener { get; set; }

    /// <summary>The trash; null when the desktop has none.</summary>
    public ITrash? Trash { get; set; }

    /// <summary>The shell of the current thread's game.</summary>
    public static DesktopShell Current => GameLoop.Current.Shell;

    /// <summary>Shows <paramref name="folder"/> in the file manager; false when there is none or it would not start.</summary>
    public bool OpenFolder(string folder)
    {
        if (FolderOpener == null)
        {
            Log.Warning($"no file manager to open {folder} with");
            return false;
        }
        try { return FolderOpener.Open(Path.GetFullPath(folder)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            Log.Error($"the file manager could not be started on {folder}: {e.Message}");
            return false;
        }
    }

    /// <summary>
    /// Throws a file away: into the trash where there is one (<see cref="TrashOutcome.Trashed"/>), removed
    /// for good where there is none (<see cref="TrashOutcome.Removed"/>); <see cref="TrashOutcome.Failed"/>
    /// leaves it where it was.
    /// </summary>
    public TrashOutcome Discard(string path)
    {
        var outcome = Trash?.MoveToTrash(path) ?? TrashOutcome.NoTrash;
        if (outcome != TrashOutcome.NoTrash) return outcome;
        try
        {
            if (!File.Exists(path)) return TrashOutcome.Failed;
            File.Delete(path);
            return TrashOutcome.Removed;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} could not be removed: {e.Message}");
            return TrashOutcome.Failed;
        }
    }
}
