namespace PaperDoll.Data;

/// <summary>
/// The file operations the save store makes, one call each, so that tests can make any one of them fail or
/// stop the "process" in the middle of it.
/// </summary>
public interface ISaveFileSystem
{
    /// <summary>Whether a file, nothing, or something else (a folder, a link, a device) stands at the path; a link is never followed.</summary>
    SaveEntryKind KindOf(string path);

    /// <summary>Size in bytes; throws <see cref="FileNotFoundException"/> for a missing file.</summary>
    long GetLength(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates a new file under a fresh name beside <paramref name="destination"/>, never an existing file or link, and opens it for writing.</summary>
    Stream CreateTemporary(string destination, out string path);

    void Write(Stream stream, ReadOnlySpan<byte> bytes);

    /// <summary>Flushes buffered bytes; with <paramref name="toDisk"/> waits until the disk holds them.</summary>
    void Flush(Stream stream, bool toDisk);

    /// <summary>Puts <paramref name="source"/> in place of <paramref name="destination"/>, keeping the old one as <paramref name="backup"/>.</summary>
    void Replace(string source, string destination, string backup);

    /// <summary>Renames a file, replacing any entry of the new name (a link itself, not its target).</summary>
    void Move(string source, string destination);

    /// <summary>Renames whatever stands at <paramref name="source"/>, file or not; never replaces anything.</summary>
    void MoveAside(string source, string destination);

    /// <summary>Removes a file, or a link without touching its target.</summary>
    void Delete(string path);

    /// <summary>Temporary files of <paramref name="destination"/> that are on disk now.</summary>
    string[] Temporaries(string destination);
}
