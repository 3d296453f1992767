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

    /// <summary>The folder's lock, or null when another running game holds it (or the folder cannot be locked).</summary>
    public static SaveFileLock? TryAcquire(string folder)
    {
        var full = Path.GetFullPath(folder);
        lock (Held)
        {
            if (Held.TryGetValue(full, out var mine)) return mine;
            try
            {
                Directory.CreateDirectory(full);
                var stream = new FileStream(Path.Combine(full, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                var acquired = new SaveFileLock(full, stream);
                Held.Add(full, acquired);
                return acquired;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                PaperDoll.Engine.Log.Warning($"save folder {full} is locked: {e.Message}");
                return null;
            }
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
