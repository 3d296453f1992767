using System.Reflection;

namespace PaperDoll.Core;

/// <summary>The game's version as the project file sets it ("1.2.0"): shown in the settings, by --version and in the log.</summary>
public static class AppVersion
{
    public static string Text { get; } = Read();

    static string Read()
    {
        var assembly = typeof(AppVersion).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        if (!string.IsNullOrEmpty(informational)) return informational.Split('+')[0];
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
