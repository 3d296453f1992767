/*
 * Moves one file into the given folder under a name nothing there holds, trying up to a thousand
 * names, and reports I/O and access errors from the move as an outcome.
 */
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>The macOS trash: the user's ~/.Trash folder, where Finder's own "Move to Trash" puts files.</summary>
public sealed class MacTrash(string folder) : ITrash
{
    const int MostNames = 1000;

    public TrashOutcome MoveToTrash(string path)
    {
        var full = Path.GetFullPath(path);
        if (!File.Exists(full)) return TrashOutcome.Failed;
        if (!Directory.Exists(folder)) return TrashOutcome.NoTrash;
        for (var n = 1; n <= MostNames; n++)
        {
            // The number goes before the extension: when photo.png is taken, the next try is
            // "photo 2.png".
            var name = n == 1 ? Path.GetFileName(full) : $"{Path.GetFileNameWithoutExtension(full)} {n}{Path.GetExtension(full)}";
            var target = Path.Combine(folder, name);
            if (File.Exists(target) || Directory.Exists(target)) continue;
            try
            {
                // A name taken since the check above makes this throw; the first catch then sees
                // the target and lets the loop try the next number.
                File.Move(full, target, overwrite: false);
                return TrashOutcome.Trashed;
            }
            catch (IOException) when (File.Exists(target)) { }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error($"{full} could not go to the trash: {e.Message}");
                return TrashOutcome.Failed;
            }
        }
        return TrashOutcome.Failed;
    }
}
