using System.Diagnostics;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>
/// Whether the desktop asks programs for less motion, where it can be read: GNOME's
/// org.gnome.desktop.interface enable-animations (through gsettings), KDE's AnimationDurationFactor of 0
/// (kdeglobals), macOS's Reduce motion (com.apple.universalaccess reduceMotion) and Windows's client-area
/// animation switch. Null when the desktop says nothing.
/// </summary>
public static class MotionPreference
{
    /// <summary>Runs a program with arguments and gives what it printed, or null when it could not run.</summary>
    public delegate string? Runner(string program, params string[] arguments);

    /// <summary>Reads the preference; slow (it may start a program), so call it off the main thread.</summary>
    public static bool? Read() => Read(Run, Environment.GetEnvironmentVariable);

    public static bool? Read(Runner run, Func<string, string?> env)
    {
        if (OperatingSystem.IsWindows()) return WindowsReducesMotion();
        if (OperatingSystem.IsMacOS()) return ParseMacDefaults(run("/usr/bin/defaults", "read", "com.apple.universalaccess", "reduceMotion"));
        if (ProgramPath.Find("gsettings", env("PATH")) is { } gsettings
            && ParseGsettings(run(gsettings, "get", "org.gnome.desktop.interface", "enable-animations")) is { } gnome) return gnome;
        var config = env("XDG_CONFIG_HOME") is { Length: > 0 } x && Path.IsPathRooted(x) ? x
            : env("HOME") is { Length: > 0 } home ? Path.Combine(home, ".config") : null;
        var kde = config == null ? null : Path.Combine(config, "kdeglobals");
        return kde != null && File.Exists(kde) ? ParseKdeGlobals(File.ReadAllText(kde)) : null;
    }

    /// <summary>gsettings prints "false" when animations are off: less motion wanted.</summary>
    public static bool? ParseGsettings(string? printed) => printed?.Trim() switch
    {
        "false" => true,
        "true" => false,
        _ => null,
    };

    /// <summary>An animation speed factor of 0 in the [KDE] group turns animations off.</summary>
    public static bool? ParseKdeGlobals(string text)
    {
        bool inKde = false;
        foreach (var raw in text.Split('\n'))
        {
            var line = raw.Trim();
            if (line.StartsWith('[')) { inKde = line == "[KDE]"; continue; }
            if (!inKde || !line.StartsWith("AnimationDurationFactor=", StringComparison.Ordinal)) continue;
            return double.TryParse(line["AnimationDurationFactor=".Length..], System.Globalization.NumberStyles.Float,
                System.Globalization.CultureInfo.InvariantCulture, out var f) ? f == 0 : null;
        }
        return null;
    }

    public static bool? ParseMacDefaults(string? printed) => printed?.Trim() switch
    {
        "1" => true,
        "0" => false,
        _ => null,
    };

    static bool? WindowsReducesMotion()
    {
        if (!OperatingSystem.IsWindows()) return null;
        try
        {
            return SystemParametersInfo(GetClientAreaAnimation, 0, out var on, 0) ? !on : null;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    const uint GetClientAreaAnimation = 0x1042;

    [System.Runtime.InteropServices.DllImport("user32.dll", SetLastError = true)]
    static extern bool SystemParametersInfo(uint action, uint param, out bool value, uint winIni);

    static string? Run(string program, params string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, CreateNoWindow = true };
            foreach (var a in arguments) start.ArgumentList.Add(a);
            using var p = Process.Start(start);
            if (p == null) return null;
            var stdout = p.StandardOutput.ReadToEndAsync();
            var stderr = p.StandardError.ReadToEndAsync();
            if (!p.WaitForExit(3000))
            {
                p.Kill();
                return null;
            }
            stderr.Wait(1000);
            return p.ExitCode == 0 && stdout.Wait(1000) ? stdout.Result : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }
}
