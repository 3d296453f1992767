/*
 * Checks how a wardrobe button's name becomes an item number and what a tap then does: wear the
 * item, offer a reward video, or log an error. The name tests call ClothesButton directly; the
 * others start a DressingRoom, act on its buttons and compare the doll's state before and after.
 * Layers and Indices take those snapshots by reflection over GameManager's fields. The lock tests
 * depend on the static GameManager.list and GameManager.i, which a tap on a locked item points at
 * that item's flag, so that an unlock knows what to set.
 */
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Dressing;

public class ItemClickTests
{
    [Theory]
    [InlineData("coat00012", "coat", 12)]
    [InlineData("coat00005", "coat", 5)]
    [InlineData("coat00000", "coat", 0)]
    [InlineData("shoes00010", "shoes", 10)]
    [InlineData("socks00003", "socks", 3)]
    [InlineData("eyebrow00003", "eyebrow", 3)]
    [InlineData("eye00021", "eye", 21)]
    [InlineData("bg00099", "bg", 99)]
    // the fillers go in their order, each over what the last left: "9000" first
    [InlineData("coat09000", "coat", 0)]
    // and "00" goes last, wherever it stands
    [InlineData("coat00100", "coat", 1)]
    public void Names_give_their_item_number(string name, string key, int index) =>
        Assert.Equal(index, ClothesButton.NameToIndex(name, key));

    /// <summary>
    /// The two entry points must agree on a bad name: the Try form returns false, while the other
    /// throws for the same input.
    /// </summary>
    [Theory]
    // the shoe folder's names begin with "shoes": "shoe" leaves an "s" that is no number
    [InlineData("shoes00012", "shoe")]
    [InlineData("socks00001", "sock")]
    [InlineData("coatxx", "coat")]
    [InlineData("coat", "coat")]
    public void Names_without_a_number_after_the_key_are_refused(string name, string key)
    {
        Assert.False(ClothesButton.TryNameToIndex(name, key, out _));
        Assert.Throws<FormatException>(() => ClothesButton.NameToIndex(name, key));
    }

    [Fact]
    public void A_locked_item_sets_the_reward_target_offers_the_video_and_changes_nothing_on_the_doll()
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        // A coat takes a one-piece off when it is worn, so starting in one makes a wrongly worn
        // coat show in two places of the snapshots.
        room.Tap("onepiece00002");
        var layers = Layers(gm);
        var indices = Indices(gm);
        // The frame pictures are kept in list order, so a selection frame that moves to another
        // button fails the comparison below.
        var frames = gm.coatButtonList.Select(b => b.GetComponent<PaperDoll.Engine.UI.Image>()!.Sprite).ToList();

        room.Tap("coat00012");
        room.Host.Step();

        Assert.Equal(12, GameManager.i);
        // Same reference, not equal content: the button manager, the loaded record and the reward
        // target share one array, so a single write unlocks the item for all three.
        Assert.Same(ButtonManager.Instance.isclockcoat, GameManager.list);
        Assert.Same(room.Run.Record.GetIsClockCoat(), GameManager.list);
        Assert.Equal(layers, Layers(gm));
        Assert.Equal(indices, Indices(gm));
        Assert.Equal(frames, gm.coatButtonList.Select(b => b.GetComponent<PaperDoll.Engine.UI.Image>()!.Sprite));
        // the network never fills here: the not-ready pop-over and its tracking point
        Assert.True(room.Run.Shown<UnfinisheUI>());
        Assert.Single(room.Tracked("s_yfjlggnotplay"));
        // still locked in the file, which the tap wrote
        var saved = room.Saved();
        // Item 12 stayed locked while item 9 is open, which shows that the file holds real flags
        // and not one value throughout.
        Assert.False(saved.GetIsClockCoat()![12]);
        Assert.True(saved.GetIsClockCoat()![9]);

        // unlocked (as a reward does), the next tap wears it
        room.Host.ClickCentre(room.Run.Find("OK"));
        // Writes through the target that the refused tap left behind, so this also proves that
        // list and i still point at coat 12.
        GameManager.list![GameManager.i] = true;
        room.Tap("coat00012");
        Assert.Equal(12, gm.coatIndex);
        Assert.Same(gm.coats[12], gm.coat.Sprite);
    }

    [Fact]
    public void A_locked_item_with_a_video_ready_plays_it_and_the_reward_lets_the_next_tap_wear_it()
    {
        var ads = new Ads.FakeAdMediation { RewardedReady = true };
        using var room = new DressingRoom(ads: ads);
        var gm = room.Gm;
        // With a video ready the tap shows it at once and the not-ready pop-over stays away; the
        // coat index remains 0 until a later tap.
        room.Tap("coat00014");
        Assert.Equal(1, ads.Count("show rewarded"));
        Assert.False(room.Run.Shown<UnfinisheUI>());
        Assert.Equal(0, gm.coatIndex);
        var padlock = room.Button(WardrobeCategories.ByKey("coat"), "coat00014").GetComponent<ItemButtonParts>()!.Lock!;
        Assert.True(padlock.ActiveSelf);

        // No frame runs between the reward and the checks, so the padlock must go and the flag
        // must be set inside the callback itself. Saved flushes the writer before reading the
        // file.
        ads.RaiseReward();
        Assert.False(padlock.ActiveSelf);
        Assert.True(room.Saved().GetIsClockCoat()![14]);
        room.Tap("coat00014");
        Assert.Equal(14, gm.coatIndex);
        Assert.Same(gm.coats[14], gm.coat.Sprite);
        // Still one video: the second tap found the item open and wore it without asking for
        // another.
        Assert.Equal(1, ads.Count("show rewarded"));
    }

    [Fact]
    public void Body_items_are_worn_whatever_their_lock_flag()
    {
        using var room = new DressingRoom();
        // The flag has to be false here, or wearing the item would prove nothing about locks being
        // ignored.
        Assert.False(ButtonManager.Instance.isclockbody[5]);
        room.Tap("body00005");
        Assert.Equal(5, room.Gm.bodyIndex);
        Assert.False(room.Run.Shown<UnfinisheUI>());
    }

    [Fact]
    public void A_name_with_a_key_but_no_number_logs_an_error_and_stops_before_the_save()
    {
        using var room = new DressingRoom();
        var button = room.Gm.coatButtonList[3];
        // The room looks buttons up by object name, and this one still starts with "coat", so the
        // tap opens the coat grid and reaches the renamed button.
        button.Name = "coat0000x";
        var coat = room.Gm.coatIndex;
        // Saves also holds off the play-time save, so from here the count can rise only through
        // the tap.
        var saves = LayeringTests.Saves(room);
        room.Tap("coat0000x");
        Assert.Equal(saves, LayeringTests.Saves(room));
        Assert.Contains(room.Host.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("coat0000x", StringComparison.Ordinal));
        Assert.Equal(coat, room.Gm.coatIndex);
    }

    [Fact]
    public void A_name_with_no_key_changes_nothing_but_is_saved()
    {
        using var room = new DressingRoom();
        var indices = Indices(room.Gm);
        // no tab shows the skirt-hand grid, so its button's handler is run as its click would
        var hand = room.Gm.skirthandPos.GetChild(1).SceneObject;
        Assert.StartsWith("hand", hand.Name);
        var saves = LayeringTests.Saves(room);
        hand.GetComponent<ClothesButton>()!.Click(hand.Name);
        Assert.Equal(indices, Indices(room.Gm));
        // Exactly one more save and no error: a name that matches no key passes through to the
        // save, unlike a key with a bad number, which stops before it.
        Assert.Equal(saves + 1, LayeringTests.Saves(room));
        Assert.DoesNotContain(room.Host.Log.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Picture name of each public SpriteRenderer field, null where the renderer or its sprite is
    /// missing. Two results are compared position by position; a layer's Enabled flag is not part
    /// of them.
    /// </summary>
    internal static List<string?> Layers(GameManager gm) => typeof(GameManager).GetFields()
        .Where(f => f.FieldType == typeof(SpriteRenderer)).Select(f => ((SpriteRenderer?)f.GetValue(gm))?.Sprite?.Name).ToList();

    /// <summary>
    /// Values of the public instance int fields whose names end in "Index". The static i is left
    /// out, since a tap on a locked item changes it without changing the doll.
    /// </summary>
    internal static List<int> Indices(GameManager gm) => typeof(GameManager).GetFields()
        .Where(f => f.FieldType == typeof(int) && !f.IsStatic && f.Name.EndsWith("Index", StringComparison.Ordinal)).Select(f => (int)f.GetValue(gm)!).ToList();
}
