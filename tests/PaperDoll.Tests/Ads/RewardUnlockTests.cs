/*
 * Checks what an earned ad reward does to the item the game remembers as its target. The target is
 * a pair of static fields, GameManager.list for the lock array and GameManager.i for the index in
 * it, which each test sets after building its GameRun and before raising the reward. Results are
 * read from the live arrays, the padlock objects and the save file on disk. True in a lock array
 * means unlocked.
 */
using PaperDoll.Ads;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Scenes;
using PaperDoll.Tests.Game;
using PaperDoll.Tests.Save;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Ads;

public class RewardUnlockTests
{
    /// <summary>
    /// This index must start out false in each array the tests use it with; the theory over all
    /// lock arrays asserts that before it raises the reward.
    /// </summary>
    const int Locked = 15;

    public static TheoryData<string> LockArrays()
    {
        var data = new TheoryData<string>();
        foreach (var (member, _) in RewardLockArrays.InOrder) data.Add(member);
        return data;
    }

    static bool[] Held(string member) => RewardLockArrays.InOrder.Single(a => a.Member == member).Held(ButtonManager.Instance);

    /// <summary>
    /// Reads the save file afresh on each call, so it shows what was written and not what the game
    /// holds in memory.
    /// </summary>
    static bool[] InFile(GameRun run, string member) =>
        (bool[])GameDataMembers.All.Single(m => m.Name == member).GetArray(GameRun.ReadSaveFile(run.DataFolder))!;

    [Theory]
    [MemberData(nameof(LockArrays))]
    public void A_reward_unlocks_exactly_the_remembered_item_and_the_save_file_keeps_it(string member)
    {
        var ads = new FakeAdMediation();
        using var run = new GameRun(ads: ads);
        run.StartAndLoad();
        // Copies every boolean array of the save before the reward, so that the loop below can
        // also catch a flag changed in the wrong array.
        var before = GameDataMembers.All.Where(m => m.Kind == GameDataMemberKind.BooleanArray)
            .ToDictionary(m => m.Name, m => ((bool[])m.GetArray(GameRun.ReadSaveFile(run.DataFolder))!).ToArray());
        Assert.False(before[member][Locked]);
        GameManager.i = Locked;
        // This is the array ButtonManager itself holds, not a copy, so a flag set through
        // GameManager.list shows up in Held.
        GameManager.list = Held(member);

        // The label and amount are arbitrary: what gets unlocked depends on the remembered target
        // alone.
        ads.RaiseReward(label: "anything", amount: 7);

        Assert.True(Held(member)[Locked]);
        foreach (var (name, flags) in before)
        {
            var expected = flags.ToArray();
            if (name == member) expected[Locked] = true;
            Assert.Equal(expected, InFile(run, name));
        }
    }

    [Fact]
    public void An_unlocked_coat_loses_its_padlock_and_a_set_reward_refreshes_the_shop()
    {
        var ads = new FakeAdMediation();
        using var run = new GameRun(ads: ads);
        run.StartAndLoad();
        // the lock icons follow the last grid's 0.1 s wait
        run.Host.RunSeconds(0.2);
        // The children of CoatPos stand in item order, so the child index is also the index in the
        // lock array.
        var coatLock = run.Find("CoatPos").Transform.GetChild(Locked).SceneObject.GetComponent<ItemButtonParts>()!.Lock!;
        Assert.True(coatLock.ActiveSelf);
        GameManager.i = Locked;
        GameManager.list = ButtonManager.Instance.isclockcoat;
        ads.RaiseReward();
        Assert.False(coatLock.ActiveSelf);

        // The shop has to be shown before its entries are read through UpdateShopUI.instance. The
        // padlock must then change while the window is open, without showing it again.
        run.Ui.PreLoadWindow<ShopUI>();
        run.Ui.ShowWindow<ShopUI>(null);
        run.Host.Step();
        var set = UpdateShopUI.instance!.taozhuangList[3].GetComponent<ShopEntryParts>()!;
        Assert.True(set.Locked.ActiveSelf);
        GameManager.i = 3;
        GameManager.list = ButtonManager.Instance.isclocktaozhuang;
        ads.RaiseReward();
        Assert.False(set.Locked.ActiveSelf);
        Assert.True(set.Unlocked.ActiveSelf);
        Assert.True(GameRun.ReadSaveFile(run.DataFolder).GetIsClockTaozhuang()![3]);
    }

    [Fact]
    public void A_reward_delivered_twice_sets_the_same_flag_and_saves_twice()
    {
        var ads = new FakeAdMediation();
        var disk = new WatchedSaveFileSystem();
        var was = SaveManager.FileSystem;
        // Swapped in before the game is built, so that its writes are counted. The field is
        // static, so the finally block puts the old one back for later tests.
        SaveManager.FileSystem = disk;
        try
        {
            using var run = new GameRun(ads: ads);
            GameManager.i = Locked;
            GameManager.list = ButtonManager.Instance.isclockhair;
            // Taken after start-up, so writes made while the game was being built do not count
            // towards the two expected.
            var writes = disk.Writes;
            ads.RaiseReward();
            var once = GameRun.ReadSaveFile(run.DataFolder);
            ads.RaiseReward();
            Assert.Equal(writes + 2, disk.Writes);
            var twice = GameRun.ReadSaveFile(run.DataFolder);
            foreach (var m in GameDataMembers.All.Where(m => m.IsArray))
                Assert.Equal(m.GetArray(once), m.GetArray(twice));
            Assert.True(twice.GetIsClockHair()![Locked]);
        }
        finally { SaveManager.FileSystem = was; }
    }

    /// <summary>
    /// Three targets that name no item: no array at all, and a real array with index 100 or -1.
    /// Each must leave the save file the same byte for byte, log a message and let the next frame
    /// run.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    [InlineData(true, -1)]
    public void A_reward_with_no_locked_item_remembered_unlocks_nothing_and_does_not_stop_the_game(bool target, int index)
    {
        var ads = new FakeAdMediation();
        using var run = new GameRun(ads: ads);
        GameManager.list = target ? ButtonManager.Instance.isclockcoat : null!;
        GameManager.i = index;
        var before = File.ReadAllBytes(Path.Combine(run.DataFolder, SaveFileStore.FileName));

        ads.RaiseReward();
        run.Host.Step();

        Assert.Equal(before, File.ReadAllBytes(Path.Combine(run.DataFolder, SaveFileStore.FileName)));
        Assert.True(run.Host.Log.Contains("reward received with no item to unlock"));
    }

    [Fact]
    public void Closing_the_video_without_the_reward_keeps_the_item_locked_and_loads_the_next()
    {
        var ads = new FakeAdMediation();
        using var run = new GameRun(ads: ads);
        GameManager.i = Locked;
        GameManager.list = ButtonManager.Instance.isclockcoat;
        // A baseline is needed because the game has already asked for a video by itself; closing
        // one must add exactly one more request.
        var loads = ads.Count("load rewarded");
        ads.Rewarded.RaiseHidden(JL.adUnitId, FakeAdMediation.Info(JL.adUnitId));
        Assert.False(GameRun.ReadSaveFile(run.DataFolder).GetIsClockCoat()![Locked]);
        Assert.Equal(loads + 1, ads.Count("load rewarded"));
    }
}
