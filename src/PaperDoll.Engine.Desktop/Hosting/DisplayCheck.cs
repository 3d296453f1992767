using PaperDoll.Engine.Desktop.Platform;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Whether a window can be opened at all, asked before the window library starts. With no display SDL
/// falls back to an invisible offscreen one and the game would run unseen until killed; instead the
/// program says once what is missing and what to check.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Null when a display answers (or the platform always has one); otherwise the line to show.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        return Problem(DesktopPlatform.EnvironmentMap(), NativeDisplays.X11Answers, NativeDisplays.WaylandAnswers);
    }

    public static string? Problem(IReadOnlyDictionary<string, string?> env, Func<string, bool> x11Answers, Func<string, bool> waylandAnswers)
    {
        // a video driver chosen by hand (offscreen rendering on purpose, say) is the player's call
        if (Get(env, "SDL_VIDEODRIVER") != null) return null;
        var x11 = Get(env, "DISPLAY");
        var wayland = Get(env, "WAYLAND_DISPLAY");
        if (wayland != null && waylandAnswers(wayland)) return null;
        if (x11 != null && x11Answers(x11)) return null;
        if (x11 == null && wayland == null)
            return "No display could be opened: neither DISPLAY nor WAYLAND_DISPLAY is set. Start the game from a desktop session (on a server, under xvfb-run).";
        var tried = string.Join(" or ", new[] { x11 == null ? null : $"the X server at DISPLAY={x11}", wayland == null ? null : $"the Wayland compositor at WAYLAND_DISPLAY={wayland}" }.OfType<string>());
        return $"No display could be opened: {tried} does not answer. Check that it is running and that this user may use it (XAUTHORITY), or start the game under xvfb-run.";
    }

    static string? Get(IReadOnlyDictionary<string, string?> env, string name) =>
        env.TryGetValue(name, out var v) && !string.IsNullOrWhiteSpace(v) ? v : null;
}
