using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>
/// The real disk, watched: counts the writes of the temporary file, notes when two writers were inside the
/// write protocol at once, and can hold a write in the middle until the test lets it go.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "the event's wait handle is never asked for, so there is nothing to free")]
public sealed class WatchedSaveFileSystem : ISaveFileSystem
{
    readonly ISaveFileSystem disk = PhysicalSaveFileSystem.Instance;
    readonly ManualResetEventSlim released = new(true);
    int writers;
    int writes;
    volatile bool holdNext;

    public int Writes => Volatile.Read(ref writes);
    public bool Overlapped { get; private set; }
    public ManualResetEventSlim Holding { get; } = new();

    /// <summary>The next write of bytes stops until <see cref="Release"/>.</summary>
    public void HoldNextWrite()
    {
        released.Reset();
        Holding.Reset();
        holdNext = true;
    }

    public void Release() => released.Set();

    public SaveEntryKind KindOf(string path) => disk.KindOf(path);
    public long GetLength(string path) => disk.GetLength(path);
    public byte[] ReadAllBytes(string path) => disk.ReadAllBytes(path);

    public Stream CreateTemporary(string destination, out string path)
    {
        if (Interlocked.Increment(ref writers) > 1) Overlapped = true;
        Interlocked.Increment(ref writes);
        return disk.CreateTemporary(destination, out path);
    }

    public void Write(Stream stream, ReadOnlySpan<byte> bytes)
    {
        if (holdNext)
        {
            holdNext = false;
            Holding.Set();
            released.Wait(TimeSpan.FromSeconds(30));
        }
        disk.Write(stream, bytes);
    }

    public void Flush(Stream stream, bool toDisk) => disk.Flush(stream, toDisk);

    public void Replace(string source, string destination, string backup)
    {
        disk.Replace(source, destination, backup);
        Interlocked.Decrement(ref writers);
    }

    public void MoveAside(string source, string destination) => disk.MoveAside(source, destination);
    public void Delete(string path) => disk.Delete(path);
    public string[] Temporaries(string destination) => disk.Temporaries(destination);

    public void Move(string source, string destination)
    {
        disk.Move(source, destination);
        // setting an unreadable file aside is a move too, but no write
        if (source.Contains(PaperDoll.Engine.Platform.AtomicFile.TemporaryInfix, StringComparison.Ordinal)) Interlocked.Decrement(ref writers);
    }
}
