/*
 * Checks choosing a background and wearing a complete set from the shop, through taps in a
 * DressingRoom. A set's pieces share each category's sprite list with the ordinary items and come
 * after them, so a set's index is its number plus the count of ordinary sprites. The tests compare
 * indices, drawn sprites, the save file and the tracked events. Snapshots taken before a tap show
 * what it must leave alone.
 */
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Dressing;

public class BackgroundAndSetTests
{
    [Fact]
    public void A_chosen_background_is_shown_framed_stored_and_back_after_a_restart()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-bgpick-").FullName;
        try
        {
            // The block ends the first room before the second opens on the same folder, so the
            // background can come back from stored data alone.
            using (var room = new DressingRoom(folder, enter: false))
            {
                room.Tab(SelectClothesBtn.BackgroundTab);
                var button = room.Button(WardrobeCategories.ByKey("bg"), "bg00012");
                room.Tap("bg00012");
                Assert.Equal("bg00012", room.Run.Find(SceneNames.Background).GetComponent<SpriteRenderer>()!.Sprite!.Name);
                Assert.Equal(12, room.Gm.bgIndex);
                Assert.Equal(12, room.Run.Record.GetBg());
                Assert.Equal(12, room.Saved().GetBg());
                // The two sprite names mean "selected frame" and "unselected frame"; exactly one
                // background button may wear the first.
                Assert.Equal("选中框", Frame(button));
                Assert.All(room.Gm.bgButtonList.Where(b => b != button), b => Assert.Equal("未选中框", Frame(b)));
            }
            using var again = new DressingRoom(folder, enter: false);
            Assert.Equal("bg00012", again.Run.Find(SceneNames.Background).GetComponent<SpriteRenderer>()!.Sprite!.Name);
        }
        finally { Directory.Delete(folder, recursive: true); }

        static string Frame(SceneObject b) => b.GetComponent<ItemButtonParts>()!.Frame.Sprite!.Name;
    }

    [Fact]
    public void An_unlocked_set_dresses_its_pieces_after_the_button_items_and_closes_the_shop()
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        // Two earlier choices with different fates: the set replaces the back hair, while the
        // trousers stay chosen but are no longer drawn.
        room.Tap("trouser00002");
        room.Tap("backhair00003");
        // Unlocks set 2 in memory, without the ad and without a save, so the save count taken next
        // is a clean baseline.
        ButtonManager.Instance.isclocktaozhuang[2] = true;
        var saves = LayeringTests.Saves(room);

        room.Tap(room.Run.Find(SceneNames.ShopButton));
        Assert.True(room.Run.Shown<ShopUI>());
        room.Tap(WearButton(room, 2));

        // The number of sprites in a category's atlas, which is where the set pieces begin. If an
        // atlas held 20 sprites, set 0 would be at index 20 and set 2 at 22.
        int Count(string key) => Resources.Load<SpriteAtlas>($"Atlas/{key}/{key}")!.SpriteCount;
        foreach (var key in new[] { "beforhair", "backhair", "eyebrow", "tire", "eye", "face", "shoe", "onepiece" })
        {
            var c = WardrobeCategories.ByKey(key);
            Assert.Equal(2 + Count(key), c.Index(gm));
            // Compares by reference: the layer must show the very sprite object from the
            // category's list.
            Assert.Same(c.Sprites(gm)[2 + Count(key)], c.Layer!(gm)!.Sprite);
        }
        // the lights and the arms follow the set's hair and dress
        Assert.Same(gm.beforhairlights[gm.beforhairIndex], gm.beforhairlight.Sprite);
        Assert.Same(gm.backhairlights[gm.backhairIndex], gm.backhairlight.Sprite);
        Assert.Same(gm.onepiecehands[gm.onepieceIndex], gm.onepiecehand.Sprite);
        // Index 0 is the empty choice: the coat is taken off and nothing is drawn for it.
        Assert.Equal(0, gm.coatIndex);
        Assert.Null(DressingRoom.Drawn(gm.coat));
        // what a set does not name stays chosen, under the set's dress, and nothing is written
        Assert.Equal(2, gm.trouserIndex);
        Assert.Null(DressingRoom.Drawn(gm.trouser));
        Assert.Equal(saves, LayeringTests.Saves(room));
        Assert.False(room.Run.Shown<ShopUI>());
    }

    [Fact]
    public void A_locked_set_with_no_video_ready_counts_the_taps_and_says_so()
    {
        using var room = new DressingRoom();
        // A copy of the chosen indices, compared at the end to show that tapping a locked set
        // changes nothing on the doll.
        var layers = ItemClickTests.Indices(room.Gm);
        room.Tap(room.Run.Find(SceneNames.ShopButton));
        for (var n = 1; n <= 2; n++)
        {
            room.Tap(WearButton(room, 3));
            Assert.Equal(3, GameManager.i);
            Assert.True(room.Run.Shown<UnfinisheUI>());
            // The newest event carries the running count, 1 after the first tap and 2 after the
            // second.
            Assert.Equal(n, room.Tracked("s_tzjlggnotplay")[^1].GetProperty("params").GetProperty("type").GetInt32());
            // The message has to be closed before the set's button can be tapped again.
            room.Tap(room.Run.Find("OK"));
        }
        // a first run that has saved no doll yet
        Assert.Equal(2, room.Tracked("s_ggnotfirstplay").Count);
        Assert.Equal(layers, ItemClickTests.Indices(room.Gm));
        Assert.True(room.Run.Shown<ShopUI>());
        Assert.False(ButtonManager.Instance.isclocktaozhuang[3]);
    }

    [Fact]
    public void A_locked_set_with_a_video_ready_becomes_the_reward_target_and_its_reward_lets_it_dress_the_doll()
    {
        var ads = new Ads.FakeAdMediation { RewardedReady = true };
        using var room = new DressingRoom(ads: ads);
        var before = ItemClickTests.Indices(room.Gm);
        room.Tap(room.Run.Find(SceneNames.ShopButton));
        room.Tap(WearButton(room, 1));
        Assert.Equal(1, GameManager.i);
        // The remembered array is the live one, so the reward below unlocks the set that was
        // tapped.
        Assert.Same(ButtonManager.Instance.isclocktaozhuang, GameManager.list);
        Assert.Equal(1, ads.Count("show rewarded"));
        Assert.Equal(before, ItemClickTests.Indices(room.Gm));

        ads.RaiseReward();
        room.Host.Step();
        Assert.True(room.Saved().GetIsClockTaozhuang()![1]);
        // The reward only unlocks; it takes a second tap to dress the doll and close the shop.
        room.Tap(WearButton(room, 1));
        Assert.Equal(1 + Resources.Load<SpriteAtlas>("Atlas/face/face")!.SpriteCount, room.Gm.faceIndex);
        Assert.False(room.Run.Shown<ShopUI>());
    }

    /// <summary>
    /// Finds the button of a set by its place in the list. The name check stops the test if the
    /// list's order no longer matches the set numbers.
    /// </summary>
    static SceneObject WearButton(DressingRoom room, int set)
    {
        var entry = room.Run.Find("TaozhuangList").Transform.GetChild(set).SceneObject;
        Assert.Equal(set.ToString(), entry.Name);
        return entry.GetComponentInChildren<taozhuangbtn>()!.SceneObject;
    }
}
