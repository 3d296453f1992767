using System.Globalization;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>The player's language as a culture name, from the POSIX locale variables on Linux.</summary>
public static class SystemLocale
{
    /// <summary>
    /// LC_ALL, then LC_MESSAGES, then LANG ("zh_CN.UTF-8" becomes "zh-CN"); the C and POSIX locales
    /// and an unset locale give <paramref name="fallback"/>.
    /// </summary>
    public static string FromLocale(IReadOnlyDictionary<string, string?> env, string fallback)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            if (!env.TryGetValue(name, out var value) || string.IsNullOrWhiteSpace(value)) continue;
            var tag = value.Split('.', '@')[0].Replace('_', '-');
            if (tag is "C" or "POSIX" || tag.Length == 0) return fallback;
            return tag;
        }
        return fallback;
    }

    public static string ForCurrentProcess(IReadOnlyDictionary<string, string?> env)
    {
        var ui = CultureInfo.CurrentUICulture.Name;
        var fallback = string.IsNullOrEmpty(ui) ? "en-US" : ui;
        return OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD() ? FromLocale(env, fallback) : fallback;
    }
}
