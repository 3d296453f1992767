using PaperDoll.Engine;

/// <summary>
/// The save file on disk. A save is written to a temporary file beside it and then put in its place, the
/// previous file becoming the backup, so the file is never empty or half written. Reading falls back to the
/// backup when the file cannot be read, and an unreadable file is renamed aside rather than overwritten.
/// </summary>
public sealed class SaveFileStore
{
    public const string FileName = "NewGameData.data";

    readonly ISaveFileSystem files;
    readonly Func<DateTime> utcNow;
    readonly NrbfRecordWriter encoder = new();

    public SaveFileStore(string folder, ISaveFileSystem? files = null, Func<DateTime>? utcNow = null)
    {
        this.files = files ?? PhysicalSaveFileSystem.Instance;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        // the full path is what the log shows on every read
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, FileName));
        BackupPath = Path + ".bak";
        TempPath = Path + ".tmp";
    }

    public string Path { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    /// <summary>The stored record, or null when neither the file nor its backup can be read.</summary>
    public GameData? Read()
    {
        Log.Info(Path);
        var data = TryRead(Path, out var mainUnreadable);
        if (data != null) return data;
        var backup = TryRead(BackupPath, out var backupUnreadable);
        // set the unreadable file aside now, so the next save does not make it the backup
        if (mainUnreadable) KeepAside(Path);
        if (backup != null)
        {
            Log.Warning($"read the previous save {BackupPath} instead");
            return backup;
        }
        if (backupUnreadable) KeepAside(BackupPath);
        return null;
    }

    /// <summary>Writes the whole record; false (and a log line) when it could not. A durable write waits for the disk.</summary>
    public bool Write(GameData data, bool durable)
    {
        ReadOnlyMemory<byte> bytes;
        try
        {
            bytes = encoder.Encode(data);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
        return WriteBytes(bytes.Span, durable);
    }

    /// <summary>
    /// Puts an encoded record in place of the file; false (and a log line) when it could not. Only one caller
    /// at a time may write, since every write goes through the same temporary file.
    /// </summary>
    public bool WriteBytes(ReadOnlySpan<byte> bytes, bool durable)
    {
        try
        {
            using (var stream = files.Create(TempPath))
            {
                files.Write(stream, bytes);
                files.Flush(stream, durable);
            }
            if (files.Exists(Path)) files.Replace(TempPath, Path, BackupPath);
            else files.Move(TempPath, Path);
            return true;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    GameData? TryRead(string path, out bool unreadable)
    {
        unreadable = false;
        try
        {
            if (files.GetLength(path) > NrbfRecordReader.MaxFileBytes)
                throw new InvalidDataException($"{path} is larger than a save file can be");
            var repairs = new List<string>();
            var data = NrbfRecordReader.Read(files.ReadAllBytes(path), repairs);
            if (repairs.Count > 0) Log.Warning($"{path}: repaired {string.Join("; ", repairs)}");
            return data;
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            Log.Info(e.Message);
            return null;
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            unreadable = true;
            return null;
        }
    }

    void KeepAside(string path)
    {
        var stamp = utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            var target = $"{path}.unreadable-{stamp}";
            for (var n = 2; files.Exists(target); n++) target = $"{path}.unreadable-{stamp}-{n}";
            files.Move(path, target);
            Log.Warning($"kept the unreadable {path} as {target}");
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }
}
