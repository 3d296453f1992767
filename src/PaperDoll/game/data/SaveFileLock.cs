using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>
/// Only one running game may write a data folder's save file. The lock is an exclusive open of a lock file,
/// which the system lets go when the process ends however it ends, so a crash leaves no stale lock. Within
/// one process the same folder's lock is shared, so the host and the save manager can both ask for it.
/// </summary>
public sealed class SaveFileLock : IDisposable
{
    public const string FileName = "NewGameData.lock";

    static readonly Dictionary<string, SaveFileLock> Held = new();

    readonly FileStream stream;

    SaveFileLock(string folder, FileStream stream)
    {
        Folder = folder;
        this.stream = stream;
    }

    public string Folder { get; }

    /// <summary>The folder's lock, or null when another running game holds it or the folder cannot be written.</summary>
    public static SaveFileLock? TryAcquire(string folder) => TryAcquire(folder, out _, out _);

    /// <summary>
    /// The folder's lock, or null with the reason it could not be had and the system's words for it. Only a
    /// lock held elsewhere is logged here: an unwritable folder is asked again at every save.
    /// </summary>
    public static SaveFileLock? TryAcquire(string folder, out SaveLockOutcome outcome, out string refusal)
    {
        var full = Path.GetFullPath(folder);
        lock (Held)
        {
            outcome = SaveLockOutcome.Acquired;
            refusal = "";
            if (Held.TryGetValue(full, out var mine)) return mine;
            try
            {
                Directory.CreateDirectory(full);
                var path = Path.Combine(full, FileName);
                SetAsideLink(path);
                var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                var acquired = new SaveFileLock(full, stream);
                Held.Add(full, acquired);
                return acquired;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // a lock held elsewhere is an I/O error too, so only a folder that still takes new files is locked
                outcome = e is IOException && TakesNewFiles(full) ? SaveLockOutcome.HeldByAnotherCopy : SaveLockOutcome.FolderNotWritable;
                refusal = e.Message;
                if (outcome == SaveLockOutcome.HeldByAnotherCopy) Log.Warning($"save folder {full} is locked: {e.Message}");
                return null;
            }
        }
    }

    // opening the lock through a link would create or lock whatever it points at; the link is kept, aside
    static void SetAsideLink(string path)
    {
        if (!AtomicFile.IsLink(path)) return;
        var aside = $"{path}.unreadable-{DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture)}";
        File.Move(path, aside);
        Log.Warning($"kept the link at {path} as {aside}");
    }

    static bool TakesNewFiles(string folder)
    {
        try
        {
            // a fresh name, created exclusively: never an existing file or a link planted there
            AtomicFile.CreateTemporary(Path.Combine(folder, FileName + ".probe"), out var probe).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public void Dispose()
    {
        lock (Held)
        {
            if (Held.TryGetValue(Folder, out var mine) && ReferenceEquals(mine, this)) Held.Remove(Folder);
        }
        stream.Dispose();
    }
}
