using System.Diagnostics;

namespace PaperDoll.Desktop.Tests;

/// <summary>The folder the README's publish command makes, and a way to start its program as a player's desktop would.</summary>
static class PublishedBuild
{
    public static readonly string Folder = Path.Combine(RepositoryRoot(), "artifacts", "publish", "linux-x64");
    public static string Program => Path.Combine(Folder, "PaperDoll");

    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, tool)));

    /// <summary>
    /// Starts the program from "/" with an environment a desktop session gives: the system's own PATH,
    /// the display, and folders of its own for data, log and settings; no .NET anywhere it looks.
    /// </summary>
    public static Process Start(string home, params string[] args)
    {
        var start = new ProcessStartInfo(Program) { WorkingDirectory = "/", RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Clear();
        start.Environment["PATH"] = "/usr/bin:/bin";
        start.Environment["HOME"] = home;
        foreach (var name in (string[])["DISPLAY", "XAUTHORITY", "ALSOFT_DRIVERS", "LIBGL_ALWAYS_SOFTWARE"])
            if (Environment.GetEnvironmentVariable(name) is { } value) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "PaperDoll.sln"))) return dir.FullName;
        return AppContext.BaseDirectory;
    }
}
