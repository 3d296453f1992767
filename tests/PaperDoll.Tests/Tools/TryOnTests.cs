/*
 * Drives a headless dressing room with pointer moves, clicks and keys, and checks the preview that
 * a resting pointer starts on a locked item or set. Whether the preview runs is read from
 * TryOn.instance; what the doll wears is read from the GameManager. Where the doll must come back
 * unchanged, a Look string of its layers, colours and selections is taken before the preview and
 * compared once it has ended. Saving is covered through the file's bytes and the stored record,
 * since a preview changes the live doll while it lasts.
 */
using PaperDoll.Data;
using PaperDoll.Engine.UI;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;
using PaperDoll.Tools;
using PaperDoll.UI.Screens;
using static PaperDoll.Tests.Tools.ToolSteps;

namespace PaperDoll.Tests.Tools;

/// <summary>Resting the pointer on a locked item or set tries it on; moving away puts the doll back exactly; nothing of it is saved.</summary>
public class TryOnTests
{
    [Fact]
    public void A_locked_top_goes_on_faded_in_with_its_tag_and_comes_off_when_the_pointer_moves_away()
    {
        using var room = new DressingRoom();
        room.Tap("onepiece00002");
        room.OpenList("coat");
        // Opening the list leaves the pointer where it last clicked, so it is parked on the empty
        // stage before the snapshot; an item under it could otherwise start a preview and end up
        // in the "before" string.
        room.Host.PointerToStage();
        var before = Look(room.Gm);
        var locked = room.Button(WardrobeCategories.ByKey("coat"), "coat00012");

        // Just past the threshold: the preview has begun but its fade has not finished, so the
        // alpha below 1 can still be seen. The further 0.4 s below lets the fade reach exactly 1.
        room.Host.Rest(locked, TryOn.RestSeconds + 0.05);
        Assert.True(TryOn.instance!.IsOn);
        // by the tap's own rules: the top on, the dress off, faded in
        Assert.Same(room.Gm.coats[12], room.Gm.coat.Sprite);
        Assert.False(Wears(room.Gm, "onepiece"));
        Assert.True(room.Gm.coat.Color.A < 1, "the top did not fade in");
        // The tag's object can be found whether or not a preview runs, so its scale tells the
        // state: one while shown, zero while hidden.
        Assert.Equal(System.Numerics.Vector3.One, Game.GameRun.Scale(room.Run.Find("PreviewTag")));
        room.Host.RunSeconds(0.4);
        Assert.Equal(1, room.Gm.coat.Color.A);

        room.Host.PointerToStage();
        Assert.False(TryOn.instance.IsOn);
        Assert.Equal(before, Look(room.Gm));
        Assert.Equal(System.Numerics.Vector3.Zero, Game.GameRun.Scale(room.Run.Find("PreviewTag")));
        // not a step: the undo takes back the dress, not the try-on
        room.Host.UndoKey();
        Assert.False(Wears(room.Gm, "onepiece"));
    }

    [Fact]
    public void A_list_that_slides_away_under_a_still_pointer_ends_the_try_on()
    {
        using var room = new DressingRoom();
        room.Tab("CoatBtn");
        room.Host.PointerToStage();
        var before = Look(room.Gm);
        room.Host.Rest(room.Button(WardrobeCategories.ByKey("coat"), "coat00011"));
        Assert.True(TryOn.instance!.IsOn);
        // Escape steps back to the tabs; the pointer never moves
        room.Host.PressKey(Engine.Core.Key.Escape);
        // Time for the list to slide out from under the pointer, which gets no move event here;
        // the preview has to end without one.
        room.Host.RunSeconds(0.5);
        Assert.False(TryOn.instance.IsOn);
        Assert.Equal(before, Look(room.Gm));
    }

    [Fact]
    public void Sweeping_over_locked_items_and_resting_on_unlocked_ones_try_nothing_on()
    {
        using var room = new DressingRoom();
        room.Tab("CoatBtn");
        var before = Look(room.Gm);
        foreach (var name in new[] { "coat00010", "coat00011", "coat00012" })
        {
            room.Host.PointerMove(room.Host.ScreenCentre(room.Button(WardrobeCategories.ByKey("coat"), name)));
            // Three stops of a third each add up to one whole RestSeconds. A timer that ran on
            // from item to item would come due by the third; one that starts over at each item
            // gets only a third of the way.
            room.Host.RunSeconds(TryOn.RestSeconds / 3);
        }
        room.Host.PointerToStage();
        room.Host.Rest(room.Button(WardrobeCategories.ByKey("coat"), "coat00004"));
        Assert.False(TryOn.instance!.IsOn);
        Assert.Equal(before, Look(room.Gm));
    }

    [Fact]
    public void The_save_file_is_byte_for_byte_the_same_after_trying_on_even_when_a_save_falls_during_it()
    {
        using var room = new DressingRoom();
        room.Tab("CoatBtn");
        room.Host.PointerToStage();
        var file = Path.Combine(room.Run.DataFolder, "NewGameData.data");
        // This baseline is written before the preview, with a fixed play time. The later call must
        // pass the same 30, or the bytes would differ by play time alone.
        var bytes = Written(room, playtime: 30);

        // Longer than the default 0.6 s, to leave room for the periodic save to fall while the top
        // is on.
        room.Host.Rest(room.Button(WardrobeCategories.ByKey("coat"), "coat00014"), 1.5);
        Assert.True(TryOn.instance!.IsOn);
        // the once-a-second save ran while the top was on
        SaveManager.Instance.SaveGame();
        room.Host.PointerToStage();

        Assert.Equal(bytes, Written(room, playtime: 30));
        Assert.True(File.Exists(file));
    }

    /// <summary>The file as a save writes it now, with the play time (which runs on by itself) set to <paramref name="playtime"/>.</summary>
    static byte[] Written(DressingRoom room, float playtime)
    {
        // Play time is set on the manager and in the record, so the save writes the same number
        // whichever of the two it takes it from.
        room.Gm.playtime = playtime;
        SaveManager.Instance.GetData().SetPlayTime(playtime);
        SaveManager.Instance.SaveGame();
        return File.ReadAllBytes(Path.Combine(room.Run.DataFolder, "NewGameData.data"));
    }

    [Fact]
    public void A_tap_during_a_try_on_offers_the_video_and_a_save_stores_the_doll_not_the_try_on()
    {
        using var room = new DressingRoom();
        room.Tap("coat00003");
        var locked = room.Button(WardrobeCategories.ByKey("coat"), "coat00013");
        room.Host.Rest(locked);
        Assert.True(TryOn.instance!.IsOn);

        room.Host.ClickCentre(locked);
        room.Host.Step();
        Assert.False(TryOn.instance.IsOn);
        Assert.True(room.Run.Shown<UnfinisheUI>());
        // The top tapped at the start is number 3, so reading 3 and not 13 shows that the click
        // ended the preview before anything was kept from it.
        Assert.Equal(3, room.Gm.coatIndex);
        room.Host.ClickCentre(room.Run.Find("OK"));
        // the pointer comes back to rest on it: tried on again; the way to the save button ends it
        room.Host.PointerToStage();
        room.Host.Rest(locked);
        Assert.True(TryOn.instance.IsOn);
        // Saving starts with the preview still on, so the stored 3 depends on the preview being
        // undone on the way to the save.
        room.Run.Save("Kit");
        Assert.Equal(3, room.Saved().GetCoat()![0]);
    }

    [Fact]
    public void Resting_on_a_locked_set_in_the_shop_tries_it_on_behind_a_see_through_shop()
    {
        using var room = new DressingRoom();
        var before = Look(room.Gm);
        room.Tap(room.Run.Find("商城"));
        var card = room.Run.Find("TaozhuangList").Transform.GetChild(2).SceneObject;
        room.Host.Rest(card);
        Assert.True(TryOn.instance!.IsOn);
        var count = PaperDoll.Engine.Assets.Resources.Load<PaperDoll.Engine.Assets.SpriteAtlas>("Atlas/onepiece/onepiece")!.SpriteCount;
        // Sets are numbered after the atlas's own dresses, so the card at child index 2 is
        // expected at 2 plus the sprite count: with 20 sprites that would be 22.
        Assert.Equal(2 + count, room.Gm.onepieceIndex);
        var shop = room.Run.Find("ShopUI").Transform;
        Assert.True(shop.SceneObject.GetComponent<CanvasGroup>()!.Alpha < 0.5f, "the shop hides the doll it tries the set on");

        // Moves onto the close button without pressing it, so the preview's end and the shop's
        // return to full opacity come from leaving the card and not from closing the shop.
        room.Host.PointerMove(room.Host.ScreenCentre(room.Run.Find("Close")));
        room.Host.Step();
        Assert.False(TryOn.instance.IsOn);
        Assert.Equal(1, shop.SceneObject.GetComponent<CanvasGroup>()!.Alpha);
        room.Tap(room.Run.Find("Close"));
        Assert.Equal(before, Look(room.Gm));
    }
}
