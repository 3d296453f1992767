using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>
/// The real disk, except that the n-th operation after arming fails: either it throws and the game goes on,
/// or the "process" dies in the middle of it, leaving what a real death there would leave, and every later
/// operation does nothing.
/// </summary>
public sealed class FaultySaveFileSystem : ISaveFileSystem
{
    public enum Fault { Throw, Crash }

    readonly ISaveFileSystem disk = PhysicalSaveFileSystem.Instance;
    int countdown = -1;
    Fault fault;

    /// <summary>While set, every file the store opens for writing fails with this message, as a full disk does.</summary>
    public string? FailWrites { get; set; }

    /// <summary>While set, nothing can be renamed aside, as in a folder that takes no renames.</summary>
    public bool RefuseRenames { get; set; }

    public bool Dead { get; private set; }
    public bool Fired { get; private set; }

    public void Arm(int operation, Fault kind)
    {
        countdown = operation;
        fault = kind;
        Fired = false;
    }

    public void Disarm() => countdown = -1;

    public SaveEntryKind KindOf(string path) => Step(() => disk.KindOf(path), () => { });
    public long GetLength(string path) => Step(() => disk.GetLength(path), () => { });
    public byte[] ReadAllBytes(string path) => Step(() => disk.ReadAllBytes(path), () => { });

    // a death while creating leaves an empty file
    public Stream CreateTemporary(string destination, out string path)
    {
        var created = "";
        var stream = Step(() => FailWrites is { } message ? throw new IOException(message) : disk.CreateTemporary(destination, out created),
            () => disk.CreateTemporary(destination, out _).Dispose());
        path = created;
        return stream;
    }

    // a death while writing leaves half of the bytes
    public void Write(Stream stream, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        Step(() => { disk.Write(stream, copy); return 0; }, () => { disk.Write(stream, copy.AsSpan(0, copy.Length / 2)); stream.Flush(); });
    }

    public void Flush(Stream stream, bool toDisk) => Step(() => { disk.Flush(stream, toDisk); return 0; }, () => { });

    // a death inside a replace may come after the old file became the backup and before the new one moved in
    public void Replace(string source, string destination, string backup) =>
        Step(() => { disk.Replace(source, destination, backup); return 0; }, () => File.Copy(destination, backup, overwrite: true));

    public void Move(string source, string destination) => Step(() => { disk.Move(source, destination); return 0; }, () => { });
    public void MoveAside(string source, string destination) =>
        Step(() =>
        {
            if (RefuseRenames) throw new IOException("injected: renames refused");
            disk.MoveAside(source, destination);
            return 0;
        }, () => { });
    public void Delete(string path) => Step(() => { disk.Delete(path); return 0; }, () => { });
    public string[] Temporaries(string destination) => Step(() => disk.Temporaries(destination), () => { });

    T Step<T>(Func<T> operation, Action partial)
    {
        if (Dead) throw new IOException("the process is gone");
        if (countdown == 0)
        {
            countdown = -1;
            Fired = true;
            if (fault == Fault.Throw) throw new IOException("injected disk failure");
            partial();
            Dead = true;
            throw new IOException("the process died here");
        }
        if (countdown > 0) countdown--;
        return operation();
    }
}
