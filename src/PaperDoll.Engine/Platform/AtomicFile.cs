namespace PaperDoll.Engine.Platform;

/// <summary>
/// Writes a file so that it is whole or absent, and never through a link someone planted at one of its
/// names. The bytes go to a temporary file created exclusively under a fresh name beside the destination:
/// an exclusive create fails on any entry already there, a link included, so the temporary file is always
/// a new one. It is then renamed into place, and a rename replaces whatever entry stands at the
/// destination (a link included) without ever writing to what a link points at. Every file the game and
/// the desktop host write goes through here: the save, the settings, photos.
/// </summary>
public static class AtomicFile
{
    /// <summary>What a temporary file adds to its destination's name, before eight hex digits: "settings.json.tmp-1f3a9c0e".</summary>
    public const string TemporaryInfix = ".tmp-";

    const int NameAttempts = 16;

    /// <summary>Where this thread's temporary names get their eight hex digits; tests make names collide.</summary>
    [ThreadStatic]
    internal static Func<int>? NextSuffix;

    /// <summary>Creates a new, empty temporary file beside <paramref name="destination"/> and opens it for writing.</summary>
    public static FileStream CreateTemporary(string destination, out string temporary, int bufferSize = 4096)
    {
        for (var attempt = 1; ; attempt++)
        {
            temporary = destination + TemporaryInfix + (NextSuffix?.Invoke() ?? Random.Shared.Next()).ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
            try
            {
                return new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize);
            }
            // only a name already taken is worth another try; a full disk or a read-only folder is not
            catch (IOException) when (attempt < NameAttempts && Exists(temporary))
            {
            }
        }
    }

    /// <summary>
    /// Renames a temporary file to its destination. With <paramref name="replace"/> an entry already there is
    /// replaced (a link itself, not its target); without, it stays and the rename fails with an <see cref="IOException"/>.
    /// </summary>
    public static void PutInPlace(string temporary, string destination, bool replace) => File.Move(temporary, destination, replace);

    /// <summary>Writes <paramref name="bytes"/> as the whole of <paramref name="destination"/>; a durable write waits for the disk.</summary>
    public static void WriteAllBytes(string destination, ReadOnlyMemory<byte> bytes, bool durable = false, bool replace = true) =>
        Write(destination, stream => stream.Write(bytes.Span), durable, replace);

    /// <summary>Writes the whole of <paramref name="destination"/> through <paramref name="write"/>; nothing lands if it throws.</summary>
    public static void Write(string destination, Action<Stream> write, bool durable = false, bool replace = true)
    {
        var stream = CreateTemporary(destination, out var temporary);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(durable);
            }
            PutInPlace(temporary, destination, replace);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes temporary files of <paramref name="destination"/> that a writer left when it died between
    /// creating and renaming them, those older than <paramref name="olderThan"/> (zero: all, for a writer that
    /// knows it is the only one). Removing a link removes the link only.
    /// </summary>
    public static void RemoveLeftovers(string destination, TimeSpan olderThan)
    {
        foreach (var leftover in Leftovers(destination))
        {
            try
            {
                // the entry's own time: a link's, not its target's
                if (olderThan > TimeSpan.Zero && DateTime.UtcNow - new FileInfo(leftover).LastWriteTimeUtc < olderThan) continue;
                File.Delete(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // a folder of that name, or a file in use: left alone
            }
        }
    }

    /// <summary>The temporary files of <paramref name="destination"/> that are there now.</summary>
    public static string[] Leftovers(string destination)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(destination));
        var prefix = Path.GetFileName(destination) + TemporaryInfix;
        if (folder == null) return [];
        try
        {
            return Directory.EnumerateFileSystemEntries(folder, prefix + "*")
                .Where(path => IsTemporaryName(Path.GetFileName(path), prefix))
                .ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>Whether a link (to a file, a folder or nothing) stands at <paramref name="path"/>.</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return (File.GetAttributes(path) & FileAttributes.ReparsePoint) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // lstat: a link to nothing counts as taken
    static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    static bool IsTemporaryName(string name, string prefix)
    {
        if (name.Length != prefix.Length + 8 || !name.StartsWith(prefix, StringComparison.Ordinal)) return false;
        foreach (var c in name.AsSpan(prefix.Length))
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // nothing more to do; a later writer removes it
        }
    }
}
