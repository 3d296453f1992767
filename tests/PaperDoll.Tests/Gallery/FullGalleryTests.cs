/*
 * Covers a gallery whose 100 slots are all taken or one short of it: the last save, the refusal
 * that follows, and scrolling down to the last card. Each test seeds a save folder through
 * SavedDolls, starts the game on it and acts through the GallerySteps helpers or direct pointer
 * input. The two saving tests end the run before they read the file, so they check what was stored
 * as well as what was on screen.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Gallery;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Gallery;

public class FullGalleryTests
{
    static readonly int[] AllSlots = Enumerable.Range(0, 100).ToArray();

    [Fact]
    public void The_hundredth_doll_is_saved_then_the_new_doll_button_says_the_gallery_is_full()
    {
        // The range takes slots 0 to 98, which leaves 99 as the only free one.
        using var dolls = new SavedDolls().With(AllSlots[..99]);
        using (var run = dolls.Start())
        {
            run.TapNewDollAndSave("Last");
            Assert.Equal(100, run.Cards().Count);
            Assert.Equal("Last", GallerySteps.Label(run.Card(99)));

            run.TapNewDoll();
            Assert.Equal("main_gallery_full", GalleryNotice.Current);
            // still on the main page, nothing reset
            Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.MainPage)));
            Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.FirstMenu)));
        }
        var file = dolls.File;
        // Every one of the 100 flags must be set, and the refused new doll must leave None as the
        // current doll.
        Assert.All(file.GetPlayer()!, Assert.True);
        Assert.Equal(GallerySlots.None, file.GetNowPlayer());
        Assert.Equal("Last", file.GetName()![99]);
    }

    [Fact]
    public void With_every_slot_taken_a_doll_can_still_be_edited_and_a_cleared_doll_is_refused_instead_of_overwriting_slot_99()
    {
        using var dolls = new SavedDolls().With(AllSlots, r =>
        {
            r.SetNowPlayer(GallerySlots.None);
            r.GetName()![99] = "Ninety-nine";
            r.GetCoat()![5] = 1;
        });
        using (var run = dolls.Start())
        {
            // An edited doll goes back into its own slot, so this save works with no slot free.
            run.Edit(5);
            run.Save();
            Assert.Equal(1, run.Record.GetCoat()![5]);

            // Clearing the opened doll cuts its tie to slot 7, so saving it needs a free slot and
            // is refused. The save page stays open, and slot 7 keeps its stored doll, as the hair
            // check at the end shows.
            run.Edit(7);
            run.Host.ClickCentre(run.Find(SceneNames.FirstMenuDelete));
            run.Save();
            Assert.Equal("main_gallery_full", GalleryNotice.Current);
            Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.SavePage)));
            Assert.Equal(100, run.Cards().Count);

            // a slot freed meanwhile takes the doll
            run.Host.ClickCentre(run.Find("SaveCancel"));
            run.Settle();
            run.Delete(42);
            run.TapNewDollAndSave();
            Assert.Equal(100, run.Cards().Count);
        }
        var file = dolls.File;
        Assert.Equal("Ninety-nine", file.GetName()![99]);
        Assert.Equal(1, file.GetHair()![99]);
        Assert.Equal(1, file.GetHair()![7]);
        // Seeded dolls have hair 1 and the new doll has hair 0, so this value tells that slot 42
        // was refilled and not merely left alone.
        Assert.Equal(0, file.GetHair()![42]);
        Assert.True(file.GetPlayer()![42]);
    }

    [Fact]
    public void A_full_gallery_scrolls_by_wheel_and_by_its_bar_to_the_last_doll()
    {
        using var dolls = new SavedDolls().With(AllSlots);
        using var run = dolls.Start();
        var scroll = run.Find(SceneNames.PlayerBtnHolder).GetComponent<PaperDoll.Engine.UI.ScrollRect>()!;
        var thumb = run.Find("GalleryScrollBar").Transform.GetChild(0).SceneObject;
        // A position of 1 is the top of the list and 0 the bottom.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition, 2);
        var top = run.Host.ScreenCentre(thumb);

        // The wheel acts on what lies under the pointer, so the pointer is first put over the list
        // without a press.
        run.Host.Loop.Input.SetPointer(run.Host.ScreenCentre(run.Find(SceneNames.PlayerBtnHolder)), false);
        for (var k = 0; k < 10; k++) run.Host.Scroll(-1);
        run.Host.Step();
        // Ten notches must move the list, but only a small part of its length: a position still at
        // 1 or already below 0.9 fails.
        Assert.InRange(scroll.VerticalNormalizedPosition, 0.9f, 0.995f);
        Assert.True(run.Host.ScreenCentre(thumb).Y < top.Y, "the thumb did not follow the list");

        // drag the thumb to the bottom of its track
        var track = run.Find("GalleryScrollBar").RectTransform!.WorldRect;
        var from = run.Host.ScreenCentre(thumb);
        run.Host.PointerDown(from);
        // Ten even moves make this a drag and not a jump; at k = 5 the pointer is halfway. The end
        // point lies 20 below the track's lower edge, so the thumb is pulled fully to its end.
        for (var k = 1; k <= 10; k++) run.Host.PointerMove(from + (new Vector2(from.X, track.Y - 20) - from) * (k / 10f));
        run.Host.PointerUp(new Vector2(from.X, track.Y - 20));
        run.Host.RunSeconds(0.3);
        Assert.Equal(0f, scroll.VerticalNormalizedPosition, 2);
        var view = run.Find(SceneNames.PlayerBtnHolder).RectTransform!.WorldRect;
        var last = run.Card(99).RectTransform!.WorldRect;
        // One unit of slack on both edges absorbs rounding in the layout.
        Assert.True(last.Y >= view.Y - 1 && last.YMax <= view.YMax + 1, "the last card is not in view");
    }
}
