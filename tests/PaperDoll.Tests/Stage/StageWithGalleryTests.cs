/*
 * Plays the game headless through simulated clicks, drags and key presses, then reads the scene to
 * see what moved and which page is showing. A page counts as hidden at scale zero and as shown at
 * scale one, so most checks compare scales. Every test starts a GameRun of its own and must call
 * StartAndLoad before any other step. Some page changes are given Settle before the check, while
 * others are checked straight after the input.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

/// <summary>The stage controls over what the gallery puts on the stage and the dressing room's pages.</summary>
public class StageWithGalleryTests
{
    [Fact]
    public void A_placed_doll_drags_and_a_press_where_she_covers_the_stage_doll_takes_her()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        // Saving fills slot 0, which Place(0) then copies onto the stage, so two dolls overlap and
        // the press has to choose between them.
        run.TapNewDollAndSave();
        run.Place(0);
        var placed = run.PlacedDolls().Single().Transform;
        var stageDoll = run.Find(SceneNames.People).Transform;
        var (placedAt, stageAt) = (placed.Position, stageDoll.Position);
        // inside both dolls' outlines, where the placed one is drawn over the other
        var grip = run.Host.ScreenCentre(placed.SceneObject) + new Vector2(-60, 0);

        // The frames run while the pointer is still down at its new place, so the drag is carried
        // out before the release ends it.
        run.Host.PointerDown(grip);
        run.Host.PointerMove(grip + new Vector2(-300, 50));
        run.Host.Step(3);
        run.Host.PointerUp(grip + new Vector2(-300, 50));

        // The stage shows 100 pixels to a unit here, so a drag of (-300, 50) pixels must move the
        // doll by (-3, 0.5) units.
        Assert.True(Vector3.Distance(placedAt + new Vector3(-3, 0.5f, 0), placed.Position) < 1e-3f, $"placed doll at {placed.Position}");
        Assert.Equal(stageAt, stageDoll.Position);
    }

    [Fact]
    public void A_photo_taken_in_the_dressing_room_returns_to_the_dressing_room()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.TapNewDoll();
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.MainPage)));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.FirstMenu)));

        // The photo page also opens from the dressing room, so closing it has to bring back the
        // tabs and leave the main page hidden.
        run.Host.ClickCentre(run.Find(SceneNames.PhotoButton));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.FirstMenu)));
        run.Host.ClickCentre(run.Find("PhotoClose"));

        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.FirstMenu)));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.MainPage)));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.CommonButtons)));
    }

    [Fact]
    public void Escape_closes_the_save_page_once_its_name_field_is_left_and_the_clear_page_as_their_cancel_buttons_do()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.TapNewDoll();
        run.OpenSavePage();
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.SavePage)));
        // the name field has the keyboard: the first Escape is the field's, the second closes the page
        run.Host.PressKey(Key.Escape);
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.SavePage)));
        run.Host.PressKey(Key.Escape);
        run.Settle();
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.SavePage)));
        // The main page must be back before the next step, which clicks its delete button.
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.MainPage)));

        run.Host.ClickCentre(run.Find(SceneNames.MainPageDelete));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.ClearConfirmPage)));
        run.Host.PressKey(Key.Escape);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.ClearConfirmPage)));
        // Hiding the page is not enough: the ClcikEvent component on the manager must be enabled
        // once the clear page is closed.
        Assert.True(run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);
    }

    [Fact]
    public void Escape_steps_back_from_an_item_list_to_the_tabs_and_there_does_nothing()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        run.TapNewDoll();
        run.Host.ClickCentre(run.Find("BeginHairBtn"));
        run.Settle();
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.SecondMenu)));

        run.Host.PressKey(Key.Escape);
        run.Settle();
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.SecondMenu)));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.FirstMenu)));

        // With the tabs already in front, Escape must not leave the dressing room, so the same two
        // scales are read again.
        run.Host.PressKey(Key.Escape);
        run.Settle();
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.FirstMenu)));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.MainPage)));
    }
}
