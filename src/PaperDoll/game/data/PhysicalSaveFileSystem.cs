using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>The real disk. A rename within one folder is atomic, so a reader sees the old or the new file.</summary>
public sealed class PhysicalSaveFileSystem : ISaveFileSystem
{
    public static readonly PhysicalSaveFileSystem Instance = new();

    // the entry itself, not what a link points at; a pipe or a device passes as a file here, shows a length of
    // 0, and the reader refuses it unopened
    public SaveEntryKind KindOf(string path)
    {
        try
        {
            var attributes = File.GetAttributes(path);
            return (attributes & (FileAttributes.Directory | FileAttributes.ReparsePoint)) != 0 ? SaveEntryKind.Other : SaveEntryKind.File;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return SaveEntryKind.Missing;
        }
    }

    public long GetLength(string path) => new FileInfo(path).Length;

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public Stream CreateTemporary(string destination, out string path) => AtomicFile.CreateTemporary(destination, out path, bufferSize: 0);

    public void Write(Stream stream, ReadOnlySpan<byte> bytes) => stream.Write(bytes);

    public void Flush(Stream stream, bool toDisk)
    {
        if (stream is FileStream file) file.Flush(toDisk);
        else stream.Flush();
    }

    // the old file stays reachable as the backup (a hard link where the disk allows), then the new one is
    // renamed over it
    public void Replace(string source, string destination, string backup) => File.Replace(source, destination, backup);

    public void Move(string source, string destination) => AtomicFile.PutInPlace(source, destination, replace: true);

    public void MoveAside(string source, string destination)
    {
        // a link to a folder is moved as the link it is
        if (Directory.Exists(source) && !File.Exists(source) && !AtomicFile.IsLink(source)) Directory.Move(source, destination);
        else File.Move(source, destination, overwrite: false);
    }

    public void Delete(string path) => File.Delete(path);

    public string[] Temporaries(string destination) => AtomicFile.Leftovers(destination);
}
