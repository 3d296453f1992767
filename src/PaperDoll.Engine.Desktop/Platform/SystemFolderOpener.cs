using System.Diagnostics;
using System.Runtime.InteropServices;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>
/// The platform's own opener (xdg-open, explorer, open), started on the folder as its one argument and
/// never through a shell, so no character of a folder's name is taken for anything but the name.
/// </summary>
public sealed class SystemFolderOpener(string program) : IFolderOpener
{
    /// <summary>The program started, by its full path.</summary>
    public string Program => program;

    /// <summary>The opener of this process's platform, or null when the machine has none.</summary>
    public static SystemFolderOpener? ForCurrentProcess()
    {
        var platform = OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        var program = Find(platform, DesktopPlatform.EnvironmentMap(), File.Exists);
        return program == null ? null : new SystemFolderOpener(program);
    }

    /// <summary>Where the opener of <paramref name="platform"/> is, or null when <paramref name="exists"/> finds it nowhere.</summary>
    public static string? Find(OSPlatform platform, IReadOnlyDictionary<string, string?> env, Func<string, bool> exists)
    {
        if (platform == OSPlatform.Windows)
        {
            var windows = env.TryGetValue("SystemRoot", out var root) && !string.IsNullOrEmpty(root) ? root
                : env.TryGetValue("windir", out var dir) && !string.IsNullOrEmpty(dir) ? dir : @"C:\Windows";
            var explorer = windows.TrimEnd('\\') + @"\explorer.exe";
            return exists(explorer) ? explorer : null;
        }
        if (platform == OSPlatform.OSX) return exists("/usr/bin/open") ? "/usr/bin/open" : null;
        // only the absolute folders of PATH: a relative one would be looked up from wherever the game was started
        var path = env.TryGetValue("PATH", out var p) && !string.IsNullOrEmpty(p) ? p : "/usr/local/bin:/usr/bin:/bin";
        foreach (var folder in path.Split(':', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!folder.StartsWith('/')) continue;
            var candidate = folder.TrimEnd('/') + "/xdg-open";
            if (exists(candidate)) return candidate;
        }
        return null;
    }

    public bool Open(string folder)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start);
        if (process == null) return false;
        Log.Info($"{program} started on {folder}");
        return true;
    }
}
