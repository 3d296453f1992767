namespace PaperDoll.Data;

/// <summary>
/// The file operations the save store makes, one call each, so that tests can make any one of them fail or
/// stop the "process" in the middle of it.
/// </summary>
public interface ISaveFileSystem
{
    bool Exists(string path);

    /// <summary>Whether a file, nothing, or something else (a folder, a device) stands at the path.</summary>
    SaveEntryKind KindOf(string path);

    /// <summary>Size in bytes; throws <see cref="FileNotFoundException"/> for a missing file.</summary>
    long GetLength(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Opens a file for writing, creating it or cutting it to nothing.</summary>
    Stream Create(string path);

    void Write(Stream stream, ReadOnlySpan<byte> bytes);

    /// <summary>Flushes buffered bytes; with <paramref name="toDisk"/> waits until the disk holds them.</summary>
    void Flush(Stream stream, bool toDisk);

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="destination"/>, keeping the old one as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Renames a file, replacing any file of the new name.</summary>
    void Move(string source, string destination);

    /// <summary>Renames whatever stands at <paramref name="source"/>, file or not; never replaces anything.</summary>
    void MoveAside(string source, string destination);
}
