using System.Globalization;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Data;

/// <summary>
/// The save file on disk. A save is written to a temporary file created afresh beside it and then put in its
/// place, the previous file becoming the backup, so the file is never empty or half written, and no write
/// ever goes through a link planted at one of its names. Reading falls back to the backup when the file
/// cannot be read, and an unreadable file (or a folder or link standing in its place) is renamed aside
/// rather than overwritten. A file that was read only after repairs keeps its original bytes beside it
/// before the first save replaces it, since a later version of the game may read all of it. What was kept
/// is listed in <see cref="Kept"/>, so the player can be told.
/// </summary>
public sealed class SaveFileStore
{
    public const string FileName = "NewGameData.data";

    readonly ISaveFileSystem files;
    readonly Func<DateTime> utcNow;
    readonly NrbfRecordWriter encoder = new();
    readonly List<KeptSaveFile> kept = new();
    // the bytes of a repaired file, until they are kept beside it; set by a read, taken by the next write
    (string path, byte[] bytes)? repairedOriginal;
    bool leftoversRemoved;

    public SaveFileStore(string folder, ISaveFileSystem? files = null, Func<DateTime>? utcNow = null)
    {
        this.files = files ?? PhysicalSaveFileSystem.Instance;
        this.utcNow = utcNow ?? (() => DateTime.UtcNow);
        // the full path is what the log shows on every read
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(folder, FileName));
        Folder = System.IO.Path.GetDirectoryName(Path)!;
        BackupPath = Path + ".bak";
    }

    public string Path { get; }
    public string Folder { get; }
    public string BackupPath { get; }

    /// <summary>Whether the latest saves reached the disk.</summary>
    public SaveFileHealth Health { get; } = new();

    /// <summary>Which file the latest <see cref="Read"/> took its record from.</summary>
    public SaveReadOutcome Outcome { get; private set; }

    /// <summary>The save files the latest read could not take as they were, and where their originals are now.</summary>
    public IReadOnlyList<KeptSaveFile> Kept
    {
        get { lock (kept) return kept.ToArray(); }
    }

    /// <summary>The stored record, or null when neither the file nor its backup can be read.</summary>
    public GameData? Read()
    {
        Log.Info(Path);
        lock (kept) kept.Clear();
        var data = TryRead(Path, out var mainUnreadable, out var mainBytes);
        if (data != null)
        {
            Outcome = SaveReadOutcome.Main;
            // a backup that is not a file would make every save fail; the player lost nothing by it
            if (files.KindOf(BackupPath) == SaveEntryKind.Other) KeepAside(BackupPath);
            return data;
        }
        var backup = TryRead(BackupPath, out var backupUnreadable, out var backupBytes);
        // set the unreadable file aside now, so the next save does not make it the backup
        if (mainUnreadable) KeepAside(Path, mainBytes, tell: true);
        if (backup != null)
        {
            Outcome = SaveReadOutcome.Backup;
            Log.Warning($"read the previous save {BackupPath} instead");
            return backup;
        }
        if (backupUnreadable) KeepAside(BackupPath, backupBytes, tell: true);
        Outcome = mainUnreadable || backupUnreadable ? SaveReadOutcome.Lost : SaveReadOutcome.Nothing;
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
    /// at a time may write, since each write turns the file before it into the backup.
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
        RemoveLeftovers();
        KeepRepairedOriginal();
        var temporary = WriteTemporary(bytes, durable);
        try
        {
            var kind = files.KindOf(Path);
            // a link or a folder put there during play: set aside like one found at start, never written through
            if (kind == SaveEntryKind.Other) KeepAside(Path);
            if (kind == SaveEntryKind.File) files.Replace(temporary, Path, BackupPath);
            else files.Move(temporary, Path);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    string WriteTemporary(ReadOnlySpan<byte> bytes, bool durable)
    {
        var stream = files.CreateTemporary(Path, out var temporary);
        try
        {
            using (stream)
            {
                files.Write(stream, bytes);
                files.Flush(stream, durable);
            }
            return temporary;
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    // a process that died between creating its temporary file and renaming it left that file behind; only one
    // running game writes the folder (the caller holds its lock), so every one there now is a leftover
    void RemoveLeftovers()
    {
        if (leftoversRemoved) return;
        leftoversRemoved = true;
        foreach (var leftover in files.Temporaries(Path)) TryDelete(leftover);
    }

    void TryDelete(string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // the next start removes it
        }
    }

    GameData? TryRead(string path, out bool unreadable, out byte[]? bytes)
    {
        unreadable = false;
        bytes = null;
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
            bytes = files.ReadAllBytes(path);
            var data = NrbfRecordReader.Read(bytes, repairs);
            if (repairs.Count > 0)
            {
                Log.Warning($"{path}: repaired {string.Join("; ", repairs)}");
                repairedOriginal = (path, bytes);
                lock (kept) kept.Add(new KeptSaveFile(KeptSaveReason.Repaired, path, null, InPlaceKey(path, bytes)));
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
        // through a temporary file, so a failed attempt leaves no half copy under the kept name
        var temporary = WriteTemporary(original.bytes, durable: true);
        var target = FreeName($"{original.path}.repaired-{Stamp()}");
        try
        {
            files.MoveAside(temporary, target);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        repairedOriginal = null;
        Log.Warning($"kept the original of the repaired {original.path} as {target}");
        lock (kept)
        {
            var at = kept.FindIndex(k => k.Reason == KeptSaveReason.Repaired && k.Original == original.path && k.KeptAs == null);
            if (at >= 0) kept[at] = kept[at] with { KeptAs = target, Key = System.IO.Path.GetFileName(target) };
        }
    }

    bool SetAsideNonFiles()
    {
        var any = false;
        foreach (var path in (string[])[Path, BackupPath])
        {
            if (files.KindOf(path) != SaveEntryKind.Other) continue;
            KeepAside(path);
            any = true;
        }
        return any;
    }

    /// <param name="bytes">What was read of it, if anything: it tells this file from another of the same name.</param>
    /// <param name="tell">Whether the player should hear of it: a save that was in use, not a stray in the way of saving.</param>
    void KeepAside(string path, byte[]? bytes = null, bool tell = false)
    {
        string? target = null;
        try
        {
            target = FreeName($"{path}.unreadable-{Stamp()}");
            files.MoveAside(path, target);
            Log.Warning($"kept the unreadable {path} as {target}");
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            target = null;
        }
        if (!tell) return;
        var key = target != null ? System.IO.Path.GetFileName(target) : InPlaceKey(path, bytes);
        lock (kept) kept.Add(new KeptSaveFile(KeptSaveReason.Unreadable, path, target, key));
    }

    // a file left where it was (the folder takes no renames) is the same file at the next start when it holds the same bytes
    static string InPlaceKey(string path, byte[]? bytes) =>
        System.IO.Path.GetFileName(path) + "@" + (bytes == null ? "not-a-file" : Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(bytes)));

    string FreeName(string name)
    {
        var target = name;
        for (var n = 2; files.KindOf(target) != SaveEntryKind.Missing; n++) target = $"{name}-{n}";
        return target;
    }

    string Stamp() => utcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
}
