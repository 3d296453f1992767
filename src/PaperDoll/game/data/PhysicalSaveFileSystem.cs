namespace PaperDoll.Data;

/// <summary>The real disk. A rename within one folder is atomic, so a reader sees the old or the new file.</summary>
public sealed class PhysicalSaveFileSystem : ISaveFileSystem
{
    public static readonly PhysicalSaveFileSystem Instance = new();

    public bool Exists(string path) => File.Exists(path);

    // a pipe or a device passes as a file here; it shows a length of 0, which the reader refuses unopened
    public SaveEntryKind KindOf(string path) =>
        Directory.Exists(path) ? SaveEntryKind.Other : File.Exists(path) ? SaveEntryKind.File : SaveEntryKind.Missing;

    public long GetLength(string path) => new FileInfo(path).Length;

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public void Write(Stream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    public void Flush(Stream stream, bool toDisk)
    {
        if (stream is FileStream file) file.Flush(toDisk);
        else stream.Flush();
    }

    // the old file stays reachable as the backup (a hard link where the disk allows), then the new one is
    // renamed over it
    public void Replace(string source, string destination, string backup) => File.Replace(source, destination, backup);

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void MoveAside(string source, string destination)
    {
        if (Directory.Exists(source) && !File.Exists(source)) Directory.Move(source, destination);
        else File.Move(source, destination, overwrite: false);
    }
}
