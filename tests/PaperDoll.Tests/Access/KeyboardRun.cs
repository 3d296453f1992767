using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Access;

/// <summary>The game played with the keys alone: the focus and its ring, Tab to a control, keys that press.</summary>
static class KeyboardRun
{
    public static FocusNavigator Focus(this GameRun run) => UiSystem.For(run.Host.Loop).Focus;

    public static string? Focused(this GameRun run) => run.Focus().Focused?.Name;

    /// <summary>The names of the controls Tab goes through now, in order.</summary>
    public static string Order(this GameRun run) => string.Join(" ", run.Focus().Candidates().Select(c => c.Object.Name));

    /// <summary>Presses a key, then lets the screen settle (slides, pop-ups, follow-ups).</summary>
    public static void Hit(this GameRun run, Key key, double settle = 0.6)
    {
        run.Host.PressKey(key);
        run.Host.RunSeconds(settle);
    }

    /// <summary>Tab until <paramref name="name"/> has the focus; fails when Tab never gets there.</summary>
    public static void TabTo(this GameRun run, string name)
    {
        for (var k = 0; k < 150 && run.Focused() != name; k++) run.Host.PressKey(Key.Tab);
        Assert.Equal(name, run.Focused());
    }

    /// <summary>Tab to a control and press Enter on it.</summary>
    public static void Press(this GameRun run, string name, double settle = 0.6)
    {
        run.TabTo(name);
        run.Hit(Key.Enter, settle);
    }
}
