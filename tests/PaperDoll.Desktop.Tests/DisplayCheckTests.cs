/*
 * Table test of DisplayCheck.Problem, which gets the environment and two probes and returns null
 * when a window can open or a message when it can't. A row's last value is the text the message
 * must contain, null meaning no problem. The "offscreen" driver row expects no problem though
 * neither probe answers, and the row with an empty and a blank name expects the same message as
 * unset ones.
 */
using PaperDoll.Engine.Desktop.Hosting;

namespace PaperDoll.Desktop.Tests;

public class DisplayCheckTests
{
    [Theory]
    [InlineData(":0", null, null, true, false, null)]
    [InlineData(null, "wayland-0", null, false, true, null)]
    // a Wayland session whose X server is gone still has its compositor
    [InlineData(":0", "wayland-0", null, false, true, null)]
    [InlineData(null, null, "offscreen", false, false, null)]
    [InlineData(null, null, null, false, false, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData("", "  ", null, false, false, "neither DISPLAY nor WAYLAND_DISPLAY is set")]
    [InlineData(":99", null, null, false, true, "the X server at DISPLAY=:99 does not answer")]
    [InlineData(":99", "wayland-1", null, false, false, "the X server at DISPLAY=:99 or the Wayland compositor at WAYLAND_DISPLAY=wayland-1 does not answer")]
    public void Whether_a_window_can_open_and_if_not_what_to_check(string? display, string? wayland, string? driver, bool x11Answers, bool waylandAnswers, string? problem)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEODRIVER"] = driver };
        // The probes ignore their argument and answer from the row, so no real display server is
        // needed.
        var found = DisplayCheck.Problem(env, _ => x11Answers && display != null, _ => waylandAnswers && wayland != null);
        if (problem == null) Assert.Null(found);
        else
        {
            Assert.StartsWith("No display could be opened: ", found);
            Assert.Contains(problem, found);
            Assert.DoesNotContain("\n", found);
        }
    }
}
