/*
 * Chooses the trash by operating system, testing Windows and macOS first and treating every other
 * system as a freedesktop one.
 */
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>The trash of the desktop the game runs on.</summary>
public static class DesktopTrash
{
    public static ITrash ForCurrentProcess()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsWindows()) return new RecycleBin();
        if (OperatingSystem.IsMacOS()) return new MacTrash(Path.Combine(home, ".Trash"));
        // The environment goes along because an absolute XDG_DATA_HOME takes precedence over the
        // home folder.
        return FreedesktopTrash.For(DesktopPlatform.EnvironmentMap(), home);
    }
}
