/*
 * Checks which buttons a pointer click can reach, and how overlap, canvas order and the held state
 * affect the result. Tests build their scene through UiFixture and run a frame so that layout is
 * current before a button's centre is read. Presses then go in at that point, and the click
 * counter handed back by NewButton shows whether the button was hit. Colours are read from the
 * draw list that Draw returns.
 */
using System.Numerics;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class ButtonClickTests
{
    public enum Setup { Plain, ReleaseOutside, ZeroScale, ParentZeroScale, Inactive, CoveredByHigherCanvas, UnderLowerCanvas, NotInteractable, NotRaycastTarget, ClippedByMask }

    [Theory]
    [InlineData(Setup.Plain, 1)]
    [InlineData(Setup.ReleaseOutside, 0)]
    [InlineData(Setup.ZeroScale, 0)]
    [InlineData(Setup.ParentZeroScale, 0)]
    [InlineData(Setup.Inactive, 0)]
    [InlineData(Setup.CoveredByHigherCanvas, 0)]
    [InlineData(Setup.UnderLowerCanvas, 1)]
    [InlineData(Setup.NotInteractable, 0)]
    [InlineData(Setup.NotRaycastTarget, 0)]
    [InlineData(Setup.ClippedByMask, 0)]
    public void A_press_and_release_at_the_centre_clicks_only_a_reachable_button(Setup setup, int expectedClicks)
    {
        var ui = new UiFixture();
        var panel = ui.NewRect("Panel", ui.Canvas.Transform, new Vector2(0, 0), new Vector2(800, 600));
        var (obj, button, clicks) = ui.NewButton("Button", panel.Transform, new Vector2(100, -50), new Vector2(200, 80));
        // Plain and ReleaseOutside match no case here: the first leaves the scene as built, and
        // the second differs just in where the pointer is let go.
        switch (setup)
        {
            case Setup.ZeroScale: obj.Transform.LocalScale = Vector3.Zero; break;
            case Setup.ParentZeroScale: panel.Transform.LocalScale = Vector3.Zero; break;
            case Setup.Inactive: obj.SetActive(false); break;
            case Setup.NotInteractable: button.Interactable = false; break;
            case Setup.NotRaycastTarget: obj.GetComponent<Image>()!.RaycastTarget = false; break;
            case Setup.CoveredByHigherCanvas:
            case Setup.UnderLowerCanvas:
                // Order 5 puts the full-screen blocker in front of the button's canvas and -5
                // behind it, so the same blocker gives 0 clicks or 1.
                var cover = ui.NewCanvas("Cover", setup == Setup.CoveredByHigherCanvas ? 5 : -5);
                var blocker = ui.NewRect("Blocker", cover.Transform, Vector2.Zero, new Vector2(1920, 1080));
                // A fully transparent image still catches the pointer, which is what the covered
                // case relies on.
                blocker.AddComponent<Image>().Color = Color.Clear;
                break;
            case Setup.ClippedByMask:
                // The button lies inside the panel's content but outside the masked viewport.
                var viewport = ui.NewRect("Viewport", ui.Canvas.Transform, new Vector2(-500, 0), new Vector2(100, 100));
                viewport.AddComponent<RectMask2D>();
                panel.Transform.SetParent(viewport.Transform);
                break;
        }
        ui.Frame();

        var centre = UiFixture.CentreOf(obj);
        ui.Press(centre);
        // The button is 200 wide, so its edge is 100 from the centre and an offset of 300 lands
        // well outside it.
        ui.Release(setup == Setup.ReleaseOutside ? centre + new Vector2(300, 0) : centre);

        Assert.Equal(expectedClicks, clicks.Count);
    }

    [Fact]
    public void A_tap_within_one_frame_clicks_once_and_the_topmost_of_overlapping_siblings_wins()
    {
        var ui = new UiFixture();
        var (_, _, below) = ui.NewButton("Below", ui.Canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        var (above, _, top) = ui.NewButton("Above", ui.Canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        ui.Frame();

        // Both pointer changes arrive before the next frame, so the click is counted just if the
        // input keeps the press as well as the final released state.
        ui.Loop.Input.SetPointer(UiFixture.CentreOf(above), true);
        ui.Loop.Input.SetPointer(UiFixture.CentreOf(above), false);
        ui.Frame();

        Assert.Equal((1, 0), (top.Count, below.Count));
    }

    [Fact]
    public void The_pressed_button_darkens_until_released_and_a_window_canvas_over_it_takes_the_click()
    {
        var ui = new UiFixture();
        var (obj, _, clicks) = ui.NewButton("Button", ui.Canvas.Transform, Vector2.Zero, new Vector2(200, 200));
        obj.GetComponent<Image>()!.Color = new Color(1, 0.5f, 0, 1);
        ui.Frame();
        var centre = UiFixture.CentreOf(obj);

        ui.Press(centre);
        // The button's image is the sole graphic in the scene, so it is item 0. Holding multiplies
        // its colour by 0.85: red 1 becomes 0.85 and green 0.5 becomes 0.425.
        var held = ui.Draw().Items[0].Color;
        ui.Release(centre);
        var released = ui.Draw().Items[0].Color;

        Assert.Equal(0.85f, held.R, 3);
        Assert.Equal(0.425f, held.G, 3);
        Assert.Equal(new Color(1, 0.5f, 0, 1), released);
        Assert.Equal(1, clicks.Count);

        // A window's own canvas nested under the screen canvas, sorted above it.
        var window = ui.NewCanvas("Window", 0, ui.Canvas.Transform);
        window.GetComponent<Canvas>()!.OverrideSorting = true;
        window.GetComponent<Canvas>()!.SortingOrder = 100;
        // As first sibling the window comes before the button in the hierarchy, so its sorting
        // order of 100 has to be what puts it on top.
        window.Transform.SetAsFirstSibling();
        var (_, _, windowClicks) = ui.NewButton("WindowButton", window.Transform, Vector2.Zero, new Vector2(300, 300));
        ui.Frame();
        ui.Tap(centre);
        Assert.Equal((1, 1), (clicks.Count, windowClicks.Count));
    }
}
