using System.Globalization;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>
/// The save file on disk. A save is written to a temporary file beside it and then put in its place, the
/// previous file becoming the backup, so the file is never empty or half written. Reading falls back to the
/// backup when the file cannot be read, and an unreadable file (or a folder standing in its place) is
/// renamed aside rather than overwritten. A file that was read only after repairs keeps its original bytes
/// beside it before the first save replaces it, since a later version of the game may read all of it.
/// </summary>
public sealed class SaveFileStore
{
    public const string FileName = "NewGameData.data";

    readonly ISaveFileSystem files;
    readonly Func<DateTime> utcNow;
    readonly NrbfRecordWriter encoder = new();
    // the bytes of a repaired file, until they are kept beside it; set by a read, taken by the next write
    (string path, byte[] bytes)? repairedOriginal;

    public SaveFileStore(string folder, ISaveFileSystem? files = null, Func<DateTime>? utcNow = null)
    {
        this.files = files ?? PhysicalSaveFileSystem.Instance;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        // the full path is what the log shows on every read
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, FileName));
        Folder = System.IO.Path.GetDirectoryName(Path)!;
        BackupPath = Path + ".bak";
        TempPath = Path + ".tmp";
    }

    public string Path { get; }
    public string Folder { get; }
    public string BackupPath { get; }
    public string TempPath { get; }

    /// <summary>Whether the latest saves reached the disk.</summary>
    public SaveFileHealth Health { get; } = new();

    /// <summary>The stored record, or null when neither the file nor its backup can be read.</summary>
    public GameData? Read()
    {
        Log.Info(Path);
        var data = TryRead(Path, out var mainUnreadable);
        if (data != null)
        {
            // a backup that is not a file would make every save fail
            if (files.KindOf(BackupPath) == SaveEntryKind.Other) KeepAside(BackupPath);
            return data;
        }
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
            try
            {
                PutInPlace(bytes, durable);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException && SetAsideNonFiles())
            {
                // something other than a file stood in the way; it is aside now
                PutInPlace(bytes, durable);
            }
            Health.Succeeded(Path);
            return true;
        }
        catch (Exception e)
        {
            Health.Failed(e.Message);
            return false;
        }
    }

    void PutInPlace(ReadOnlySpan<byte> bytes, bool durable)
    {
        KeepRepairedOriginal();
        using (var stream = files.Create(TempPath))
        {
            files.Write(stream, bytes);
            files.Flush(stream, durable);
        }
        if (files.Exists(Path)) files.Replace(TempPath, Path, BackupPath);
        else files.Move(TempPath, Path);
    }

    GameData? TryRead(string path, out bool unreadable)
    {
        unreadable = false;
        try
        {
            switch (files.KindOf(path))
            {
                case SaveEntryKind.Missing:
                    Log.Info($"no save file at {path}");
                    return null;
                case SaveEntryKind.Other:
                    throw new InvalidDataException($"{path} is a folder or another thing that is not a file");
            }
            var length = files.GetLength(path);
            // a pipe or a device shows no length either, and reading one could wait for ever
            if (length == 0) throw new InvalidDataException($"{path} is empty");
            if (length > NrbfRecordReader.MaxFileBytes)
                throw new InvalidDataException($"{path} is larger than a save file can be");
            var repairs = new List<string>();
            var bytes = files.ReadAllBytes(path);
            var data = NrbfRecordReader.Read(bytes, repairs);
            if (repairs.Count > 0)
            {
                Log.Warning($"{path}: repaired {string.Join("; ", repairs)}");
                repairedOriginal = (path, bytes);
            }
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

    // once per read file: the save about to replace it would otherwise, two saves later, leave no copy of it
    void KeepRepairedOriginal()
    {
        if (repairedOriginal is not { } original) return;
        // through the temporary file, so a failed attempt leaves no half copy under the kept name
        using (var stream = files.Create(TempPath))
        {
            files.Write(stream, original.bytes);
            files.Flush(stream, toDisk: true);
        }
        var target = FreeName($"{original.path}.repaired-{Stamp()}");
        files.MoveAside(TempPath, target);
        repairedOriginal = null;
        Log.Warning($"kept the original of the repaired {original.path} as {target}");
    }

    bool SetAsideNonFiles()
    {
        var any = false;
        foreach (var path in (string[])[Path, BackupPath, TempPath])
        {
            if (files.KindOf(path) != SaveEntryKind.Other) continue;
            KeepAside(path);
            any = true;
        }
        return any;
    }

    void KeepAside(string path)
    {
        try
        {
            var target = FreeName($"{path}.unreadable-{Stamp()}");
            files.MoveAside(path, target);
            Log.Warning($"kept the unreadable {path} as {target}");
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    string FreeName(string name)
    {
        var target = name;
        for (var n = 2; files.KindOf(target) != SaveEntryKind.Missing; n++) target = $"{name}-{n}";
        return target;
    }

    string Stamp() => utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
