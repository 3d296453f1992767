using System.Globalization;
using System.Text;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>
/// The home trash that Linux file managers share (the freedesktop.org layout): a thrown-away
/// file goes to <c>files/</c> under the trash folder, and a <c>.trashinfo</c> file of the same name in
/// <c>info/</c> says where it came from and when, so the file manager can put it back. The info file is
/// made first, whole and over nothing already at its name, which claims the name; a name already taken gets a number ("1.2.png").
/// </summary>
public sealed class FreedesktopTrash(string folder, Func<DateTime>? now = null) : ITrash
{
    const int MostNames = 1000;

    /// <summary>The trash folder, holding <c>files/</c> and <c>info/</c>.</summary>
    public string Folder => folder;

    /// <summary>The home trash: <c>$XDG_DATA_HOME/Trash</c>, or <c>~/.local/share/Trash</c> (a relative XDG value is ignored).</summary>
    public static FreedesktopTrash For(IReadOnlyDictionary<string, string?> env, string home)
    {
        var data = env.TryGetValue("XDG_DATA_HOME", out var v) && !string.IsNullOrWhiteSpace(v) && v.StartsWith('/')
            ? v : Path.Combine(home, ".local", "share");
        return new FreedesktopTrash(Path.Combine(data, "Trash"));
    }

    public TrashOutcome MoveToTrash(string path)
    {
        var full = Path.GetFullPath(path);
        if (!File.Exists(full)) return TrashOutcome.Failed;
        string files = Path.Combine(folder, "files"), info = Path.Combine(folder, "info");
        try
        {
            MakeFolder(folder);
            MakeFolder(files);
            MakeFolder(info);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"no trash at {folder}: {e.Message}");
            return TrashOutcome.NoTrash;
        }
        var text = Encoding.UTF8.GetBytes(Info(full, (now ?? (() => DateTime.Now))()));
        for (var n = 1; n <= MostNames; n++)
        {
            var name = NameFor(Path.GetFileName(full), n);
            var infoFile = Path.Combine(info, name + ".trashinfo");
            var target = Path.Combine(files, name);
            if (!Claim(infoFile, text)) continue;
            if (File.Exists(target) || Directory.Exists(target) || IsLink(target))
            {
                Forget(infoFile);
                continue;
            }
            try
            {
                File.Move(full, target, overwrite: false);
                Log.Info($"{full} moved to the trash as {target}");
                return TrashOutcome.Trashed;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Forget(infoFile);
                Log.Error($"{full} could not go to the trash: {e.Message}");
                return TrashOutcome.Failed;
            }
        }
        Log.Error($"{full} could not go to the trash: every name is taken");
        return TrashOutcome.Failed;
    }

    /// <summary>The n-th name tried for a file: its own, then "1.2.png", "1.3.png"...</summary>
    public static string NameFor(string name, int n)
    {
        if (n <= 1) return name;
        var ext = Path.GetExtension(name);
        return Path.GetFileNameWithoutExtension(name) + "." + n.ToString(CultureInfo.InvariantCulture) + ext;
    }

    /// <summary>The info file's text: the original place, escaped as a URL path, and the local time it was thrown away.</summary>
    public static string Info(string originalPath, DateTime when) =>
        "[Trash Info]\nPath=" + EscapePath(originalPath) + "\nDeletionDate=" + when.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture) + "\n";

    static string EscapePath(string path) => string.Join('/', path.Split('/').Select(Uri.EscapeDataString));

    // the info file claims the name, whole or not at all; taken already (by a file, a folder or a link planted
    // there) means try the next
    static bool Claim(string infoFile, byte[] text)
    {
        try
        {
            AtomicFile.WriteAllBytes(infoFile, text, durable: true, replace: false);
            return true;
        }
        catch (IOException) when (File.Exists(infoFile) || Directory.Exists(infoFile) || IsLink(infoFile))
        {
            return false;
        }
    }

    static void Forget(string infoFile)
    {
        try { File.Delete(infoFile); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { Log.Warning($"{infoFile} stays behind: {e.Message}"); }
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;

    static void MakeFolder(string path)
    {
        if (Directory.Exists(path)) return;
        if (OperatingSystem.IsWindows()) Directory.CreateDirectory(path);
        else Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
