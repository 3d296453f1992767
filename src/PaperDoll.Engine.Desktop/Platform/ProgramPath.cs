namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>Finds a program the way a shell would, without a shell: the first executable of that name in PATH.</summary>
public static class ProgramPath
{
    public static string? Find(string name, string? path = null)
    {
        path ??= Environment.GetEnvironmentVariable("PATH");
        if (string.IsNullOrEmpty(path)) return null;
        foreach (var dir in path.Split(Path.PathSeparator))
        {
            // an empty or relative entry would find programs in whatever the working folder is
            if (dir.Length == 0 || !Path.IsPathRooted(dir)) continue;
            var candidate = Path.Combine(dir, name);
            if (IsExecutable(candidate)) return candidate;
        }
        return null;
    }

    static bool IsExecutable(string file)
    {
        if (!File.Exists(file)) return false;
        if (OperatingSystem.IsWindows()) return true;
        var mode = File.GetUnixFileMode(file);
        return (mode & (UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute)) != 0;
    }
}
