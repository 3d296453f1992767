/*
 * Presses Escape on the main page, over pop-overs, in photo mode and in the full view, and checks
 * that one press closes one thing. Windows are counted through the UI manager, while pages inside
 * GameUI are judged by scale, zero being hidden and one shown. Layout turns those scales and the
 * panels' positions into one text, so a press that should do nothing can be checked by comparing
 * it before and after.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

public class BackKeyTests
{
    static GameRun OnMainPage()
    {
        var run = new GameRun();
        run.StartAndLoad();
        return run;
    }

    [Theory]
    [InlineData("settings")]
    [InlineData("shop")]
    [InlineData("no video")]
    public void Escape_closes_the_pop_over_and_nothing_under_it(string which)
    {
        using var run = OnMainPage();
        // Settings and the shop are opened by their buttons; the last case shows its window
        // directly through Open.
        switch (which)
        {
            case "settings": run.Host.ClickCentre(run.Find(SceneNames.Settings)); break;
            case "shop": run.Host.ClickCentre(run.Find(SceneNames.ShopButton)); break;
            default: Open<UnfinisheUI>(run); break;
        }
        // GameUI and the pop-over. Without this check the test would also pass if the pop-over had
        // never opened.
        Assert.Equal(2, run.Ui.GetAllShownWindows().Length);

        run.Host.PressKey(Key.Escape);

        Assert.Equal([typeof(GameUI)], run.Ui.GetAllShownWindows().Select(w => w.GetType()));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.MainPage)));
        // Both lie under the pop-over, so a press that went on to them would show here as a
        // changed scale.
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.CommonButtons)));
    }

    /// <summary>
    /// Loads the window before showing it, then steps one frame so that it is up when the caller
    /// looks.
    /// </summary>
    static void Open<T>(GameRun run) where T : BaseWindow
    {
        run.Ui.PreLoadWindow<T>();
        run.Ui.ShowWindow<T>(null);
        run.Host.Step();
    }

    [Fact]
    public void Escape_leaves_photo_mode_then_does_nothing_on_the_main_page()
    {
        using var run = OnMainPage();
        run.Host.ClickCentre(run.Find(SceneNames.PhotoButton));
        run.Host.PressKey(Key.Escape);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.MainPage)));

        var before = Layout(run);
        // Sounds are counted as well, because a press that changes nothing on screen could still
        // play a click.
        var sounds = run.Host.Audio.Played.Count;
        run.Host.PressKey(Key.Escape);
        // Half a second gives an animation started by the press time to move something.
        run.Host.RunSeconds(0.5);
        Assert.Equal(before, Layout(run));
        Assert.Equal(sounds, run.Host.Audio.Played.Count);
        Assert.Equal([typeof(GameUI)], run.Ui.GetAllShownWindows().Select(w => w.GetType()));
    }

    [Fact]
    public void Escape_ends_the_full_view()
    {
        using var run = OnMainPage();
        run.Host.ClickCentre(run.Find(SceneNames.FullView));
        // Waits for the slide into the full view to finish, so that Escape is pressed in the full
        // view and not on the way there.
        run.Host.RunSeconds(0.4);
        run.Host.PressKey(Key.Escape);
        run.Host.RunSeconds(0.4);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.Shrink)));
        // The photo button slides aside for the full view, so its X back at -447, to three
        // decimals, shows that the panel has returned.
        Assert.Equal(-447, run.Find(SceneNames.PhotoButton).Transform.LocalPosition.X, 3);
    }

    /// <summary>Every page's scale and the sliding panels' places: what a press of Escape could change.</summary>
    static string Layout(GameRun run) => string.Join(";",
        new[] { SceneNames.MainPage, SceneNames.FirstMenu, SceneNames.SecondMenu, SceneNames.SavePage, SceneNames.ClearConfirmPage, SceneNames.PhotoPanel, SceneNames.CommonButtons, SceneNames.Shrink, SceneNames.ButtonHolder, SceneNames.PhotoButton, SceneNames.Settings }
            .Select(n => $"{n}={run.Find(n).Transform.LocalScale}@{run.Find(n).Transform.LocalPosition.X}"));
}
