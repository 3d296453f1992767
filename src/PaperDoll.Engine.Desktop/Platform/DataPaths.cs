using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>
/// Resolves the data, state and config folders from an environment, a home folder and a platform,
/// without touching the machine, so every rule can be checked over plain maps.
/// </summary>
public static class DataPaths
{
    public const string AppFolder = "paper-doll-studio";
    public const string DisplayFolder = "Paper Doll Studio";
    public const string DataOverride = "PAPERDOLL_DATA_DIR";

    public static DataFolders Resolve(IReadOnlyDictionary<string, string?> env, string home, OSPlatform platform)
    {
        var folders = platform == OSPlatform.Windows ? Windows(env, home)
            : platform == OSPlatform.OSX ? MacOs(home)
            : Xdg(env, home);
        var over = Get(env, DataOverride);
        return over != null ? folders with { Data = over } : folders;
    }

    /// <summary>The folders for this process, from its real environment.</summary>
    public static DataFolders ForCurrentProcess()
    {
        var env = DesktopPlatform.EnvironmentMap();
        var platform = OperatingSystem.IsWindows() ? OSPlatform.Windows
            : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        var resolved = Resolve(env, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), platform);
        return resolved with { Data = Path.GetFullPath(resolved.Data) };
    }

    static DataFolders Xdg(IReadOnlyDictionary<string, string?> env, string home) => new(
        Path.Combine(XdgBase(env, "XDG_DATA_HOME", home, ".local", "share"), AppFolder),
        Path.Combine(XdgBase(env, "XDG_STATE_HOME", home, ".local", "state"), AppFolder),
        Path.Combine(XdgBase(env, "XDG_CONFIG_HOME", home, ".config"), AppFolder));

    // The XDG rules say a relative path in these variables is invalid and must be ignored.
    static string XdgBase(IReadOnlyDictionary<string, string?> env, string name, string home, params string[] fallback)
    {
        var value = Get(env, name);
        return value != null && IsRooted(value) ? value : Path.Combine([home, .. fallback]);
    }

    static DataFolders Windows(IReadOnlyDictionary<string, string?> env, string home)
    {
        var roaming = Get(env, "APPDATA") ?? Path.Combine(home, "AppData", "Roaming");
        var local = Get(env, "LOCALAPPDATA") ?? Path.Combine(home, "AppData", "Local");
        return new(Path.Combine(roaming, DisplayFolder), Path.Combine(local, DisplayFolder), Path.Combine(roaming, DisplayFolder));
    }

    static DataFolders MacOs(string home)
    {
        var support = Path.Combine(home, "Library", "Application Support", DisplayFolder);
        return new(support, Path.Combine(home, "Library", "Logs", DisplayFolder), support);
    }

    static string? Get(IReadOnlyDictionary<string, string?> env, string name) =>
        env.TryGetValue(name, out var v) && !string.IsNullOrWhiteSpace(v) ? v : null;

    // Path.IsPathRooted follows the running OS; these values are Unix paths or Windows drive paths.
    static bool IsRooted(string path) => path.StartsWith('/') || Path.IsPathRooted(path);
}
