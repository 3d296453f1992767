/*
 * Runs the save manager against a folder of its own, changes the record or the manager's working
 * copy, saves, and then reads the file or starts the game again to see what persisted.
 * SaveManager.Instance and isFrist, ButtonManager.clicksave and GameManager.playIndex are static,
 * so they outlive a restart inside one test. A test that needs a doll save sets clicksave just
 * before SaveGame and clears it straight after.
 */
using PaperDoll.Data;
using PaperDoll.Dressing;

namespace PaperDoll.Tests.Save;

public class SaveManagerTests
{
    /// <summary>
    /// These have no open slot on a first run, while the categories in CloseClothesOrder open slots
    /// 0 to 9; a name in both lists would fail one of the two checks.
    /// </summary>
    static readonly string[] LockedAtStart = ["isclockbody", "isclockbgzs", "isclocktaozhuang"];

    [Fact]
    public void First_start_writes_a_first_run_record()
    {
        using var folder = new SaveTestFolder();
        var manager = folder.StartGame();

        Assert.Same(manager, SaveManager.Instance);
        Assert.True(SaveManager.isFrist);
        Assert.True(folder.LogLines.Contains(folder.SavePath));
        var saved = folder.ReadSaveFile();
        foreach (var name in WardrobeCategories.CloseClothesOrder)
        {
            var flags = GameDataMembers.Find(name)!.GetBooleanArray!(saved)!;
            Assert.All(flags[..10], f => Assert.True(f));
            Assert.All(flags[10..], f => Assert.False(f));
        }
        foreach (var name in LockedAtStart)
            Assert.DoesNotContain(true, GameDataMembers.Find(name)!.GetBooleanArray!(saved)!);
        Assert.DoesNotContain(true, saved.GetPlayer()!);
        Assert.All(saved.GetName()!, n => Assert.Null(n));
        Assert.Equal(0, saved.GetNowPlayer());
        Assert.True(saved.GetPlaySound());
        Assert.True(saved.GetPlayAudioClip());
        // The record's own flag is false even on the start where the static isFrist is true, so
        // the two can't stand in for each other.
        Assert.False(saved.IsFristGame());
        Assert.Equal((0, 0f, false), (saved.GetPlayCount(), saved.GetPlayTime(), saved.GetIsPlayOneTime()));
        foreach (var member in GameDataMembers.All)
            if (member.IsArray) Assert.Equal(100, member.GetArray(saved)!.Length);
    }

    [Fact]
    public void Playcount_counts_every_start()
    {
        using var folder = new SaveTestFolder();
        for (var start = 1; start <= 3; start++)
        {
            folder.StartAndCountLaunch();
            Assert.Equal(start == 1, SaveManager.isFrist);
            Assert.Equal(start, folder.ReadSaveFile().GetPlayCount());
        }
    }

    [Fact]
    public void Working_copy_shares_the_record_arrays()
    {
        using var folder = new SaveTestFolder();
        var manager = folder.StartGame();
        var data = manager.GetData();
        // Same rather than Equal: a write through the manager's field must land in the record's
        // array with no copy step, which the write to slot 15 below relies on.
        Assert.Same(data.GetIsClockCoat(), manager.isclockcoat);
        Assert.Same(data.GetName(), manager.playername);

        manager.isclockcoat![15] = true;
        manager.SaveGame();
        folder.StartGame();

        Assert.True(SaveManager.Instance.GetData().GetIsClockCoat()![15]);
        Assert.Same(SaveManager.Instance.GetData().GetHair(), SaveManager.Instance.hair);
    }

    /// <summary>
    /// Arrays are shared but nowplayer is not: 7 set only on the record reaches the file in a doll
    /// save, while a plain save writes 0 and leaves isFrist and playIndex as they were.
    /// </summary>
    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Only_a_doll_save_keeps_a_single_value_written_into_the_record(bool clicksave, int savedNowPlayer)
    {
        using var folder = new SaveTestFolder();
        var manager = folder.StartGame();
        manager.GetData().SetNowPlayer(7);

        ButtonManager.clicksave = clicksave;
        manager.SaveGame();
        ButtonManager.clicksave = false;

        Assert.Equal(savedNowPlayer, folder.ReadSaveFile().GetNowPlayer());
        Assert.Equal(!clicksave, SaveManager.isFrist);
        Assert.Equal(clicksave ? 7 : 0, GameManager.playIndex);
    }

    [Fact]
    public void The_background_is_one_value_and_survives_a_restart()
    {
        using var folder = new SaveTestFolder();
        var manager = folder.StartGame();
        // Unlike nowplayer, bg set on the record survives a plain save. The two values differ so
        // that a restart reading the durable 3 instead of the later timed 5 would fail.
        manager.GetData().SetBg(3);
        manager.SaveGame();
        manager.GetData().SetBg(5);
        manager.SaveGame(durable: false);

        folder.StartGame();

        Assert.Equal(5, SaveManager.Instance.GetData().GetBg());
        Assert.Equal(5, SaveManager.Instance.bg);
    }

    [Fact]
    public void Start_after_a_restart_resets_the_target_slot_from_the_record()
    {
        using var folder = new SaveTestFolder();
        var manager = folder.StartGame();
        manager.GetData().SetNowPlayer(12);
        ButtonManager.clicksave = true;
        manager.SaveGame();
        ButtonManager.clicksave = false;
        // Cleared because the static would still hold 12 from the save; after this, 12 can only
        // come from the file.
        GameManager.playIndex = 0;

        folder.StartGame();

        Assert.Equal(12, GameManager.playIndex);
        Assert.False(SaveManager.isFrist);
    }

    // about 1.2 MB of names, and more than a save file may hold
    [Theory]
    [InlineData(4_000, true)]
    [InlineData(NrbfRecordReader.MaxFileBytes / 300 + 100, false)]
    public void Long_names_survive_a_restart_or_leave_the_last_save_in_place(int charsPerName, bool fits)
    {
        using var folder = new SaveTestFolder();
        var manager = folder.StartGame();
        // The character takes 3 bytes in UTF-8, so 4,000 characters give 3,999 × 3 + 1 = 11,998
        // bytes a name, 1,199,800 for all 100 slots.
        for (var s = 0; s < 100; s++) manager.playername![s] = new string('长', charsPerName - 1) + s % 10;

        manager.SaveGame();
        var restarted = folder.StartGame();

        Assert.Empty(folder.SetAsideFiles());
        Assert.False(SaveManager.isFrist);
        // In the oversized case slot 37 is null again from the first start's save, and
        // null?.Length compares as false.
        Assert.Equal(fits, restarted.GetData().GetName()![37]?.Length == charsPerName);
        Assert.Equal(!fits, folder.LogLines.Lines.Any(l => l.Level == PaperDoll.Engine.Platform.LogLevel.Error));
    }
}
