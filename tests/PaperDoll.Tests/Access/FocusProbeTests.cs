/*
 * Prints the Tab order of the start screen, the main page and the dressing page to the test
 * output, with the focused control after a Tab and after a new doll; it asserts nothing itself, so
 * it fails only when a step does.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tests.Game;
using PaperDoll.Tests.Gallery;
using Xunit.Abstractions;

namespace PaperDoll.Tests.Access;

public class FocusProbeTests(ITestOutputHelper output)
{
    [Fact]
    public void Probe()
    {
        using var run = new GameRun();
        var focus = UiSystem.For(run.Host.Loop).Focus;
        // A candidate out of view is marked with * after its name, before the = and its spoken
        // name.
        string Order() => string.Join(" | ", focus.Candidates().Select(c => c.Object.Name + (c.InView ? "" : "*") + "=" + PaperDoll.UI.Screens.ControlNames.Of(c.Object)));
        output.WriteLine("start: " + Order());
        run.StartAndLoad();
        run.TapNewDollAndSave("Anna");
        run.TapNewDollAndSave();
        output.WriteLine("main: " + Order());
        run.Host.PressKey(Key.Tab);
        output.WriteLine("focused " + focus.Focused?.Name);
        run.TapNewDoll();
        output.WriteLine("dress: " + Order());
        output.WriteLine("focused " + focus.Focused?.Name);
    }
}
