/*
 * Checks which slot a save goes to and what it leaves there. GameManager.playIndex is the slot the
 * next save will fill, and the record keeps it as the now-player value. The tests begin with a
 * save file of known slots, edit, delete or add dolls through the gallery and the dressing room,
 * then compare the cards, playIndex and the file read back. Where the file is checked after a run,
 * an inner block disposes the run first so that its queued save has landed.
 */
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Scenes;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Gallery;

public class SaveSlotTests
{
    [Fact]
    public void A_new_doll_fills_the_lowest_free_slot_and_the_next_target_is_the_next_free_one()
    {
        // Slots 0, 1 and 3 are used and the target is 2, the gap. Once 2 is filled, 3 is taken, so
        // the next free slot is 4.
        using var dolls = new SavedDolls().With([0, 1, 3], r => r.SetNowPlayer(2));
        using (var run = dolls.Start())
        {
            // Cards are named after their slot number, and a free slot has no card.
            Assert.Equal(["0", "1", "3"], run.Cards().Select(c => c.Name));

            run.TapNewDollAndSave();

            Assert.Equal(["0", "1", "2", "3"], run.Cards().Select(c => c.Name));
            Assert.Equal(4, GameManager.playIndex);
            Assert.Equal("Player2", GallerySteps.Label(run.Card(2)));
        }
        var file = dolls.File;
        Assert.True(file.GetPlayer()![2]);
        Assert.Equal(4, file.GetNowPlayer());
    }

    [Fact]
    public void Saving_an_edited_doll_overwrites_its_own_slot_and_the_target_goes_back_to_the_first_free_slot()
    {
        // The coat value 3 marks slot 7, so the check after Edit can tell that this doll was
        // loaded and not another.
        using var dolls = new SavedDolls().With([0, 1, 3, 7], r => r.GetCoat()![7] = 3);
        using (var run = dolls.Start())
        {
            run.Edit(7);
            Assert.Equal(7, GameManager.playIndex);
            Assert.Equal(3, run.Manager.coatIndex);
            run.Save();
            // After the overwrite the target leaves slot 7 for the lowest gap in 0, 1, 3, 7, which
            // is 2.
            Assert.Equal(2, GameManager.playIndex);
            Assert.Equal(["0", "1", "3", "7"], run.Cards().Select(c => c.Name));
        }
        Assert.Equal(2, dolls.File.GetNowPlayer());
        // The target is stored as 2, but being the target does not mark a slot as used.
        Assert.False(dolls.File.GetPlayer()![2]);
    }

    [Fact]
    public void Deleting_frees_only_that_slot_keeps_the_target_and_a_new_doll_takes_the_freed_slot_and_its_old_name()
    {
        using var dolls = new SavedDolls().With([0, 1, 2], r => r.GetName()![1] = "Bea");
        using (var run = dolls.Start())
        {
            // Taken before the delete, because the check is that the target stays the same,
            // whatever its value is.
            var target = GameManager.playIndex;
            run.Delete(1);
            Assert.Equal(["0", "2"], run.Cards().Select(c => c.Name));
            Assert.Equal(target, GameManager.playIndex);
            Assert.False(dolls.File.GetPlayer()![1]);
            Assert.Equal(target, dolls.File.GetNowPlayer());

            run.TapNewDollAndSave();
            Assert.Equal(["0", "1", "2"], run.Cards().Select(c => c.Name));
            // the freed slot kept its name for the doll saved into it
            Assert.Equal("Bea", GallerySteps.Label(run.Card(1)));
        }
        // With 0, 1 and 2 filled again, the first free slot is 3.
        Assert.Equal(3, dolls.File.GetNowPlayer());
        // Prepared dolls have hair 1 and a new doll has hair 0. Slot 1 going from 1 to 0 shows the
        // new doll replaced the deleted one's looks, while slot 0 was left alone.
        Assert.Equal(1, dolls.File.GetHair()![0]);
        Assert.Equal(0, dolls.File.GetHair()![1]);
    }

    [Fact]
    public void The_dressing_rooms_clear_button_turns_an_edit_into_a_new_doll()
    {
        using var dolls = new SavedDolls().With([0, 1]);
        using var run = dolls.Start();
        run.Edit(0);
        run.Host.ClickCentre(run.Find(SceneNames.FirstMenuDelete));
        // Clearing moves the target from the edited slot 0 to the first free slot, so the save
        // that follows cannot overwrite the doll that was open.
        Assert.Equal(2, GameManager.playIndex);
        run.Save();
        Assert.Equal(["0", "1", "2"], run.Cards().Select(c => c.Name));
        Assert.Equal(1, dolls.File.GetHair()![0]);
        Assert.Equal(0, dolls.File.GetHair()![2]);
    }

    [Fact]
    public void Empty_hair_colour_names_are_stored_as_0_and_stay_the_current_names()
    {
        // The callback runs after the default "8" is set, so these empty names are what the game
        // loads.
        using var dolls = new SavedDolls().With([0], r =>
        {
            r.GetHairColor()![0] = "";
            r.GetBackHairColor()![0] = "";
        });
        using (var run = dolls.Start())
        {
            run.Edit(0);
            // Loading keeps the empty name as it is; it is the save that turns it into "0", in the
            // manager as well as in the file.
            Assert.Equal("", run.Manager.haircolorname);
            run.Save();
            Assert.Equal("0", run.Manager.haircolorname);
            Assert.Equal("0", run.Manager.backhaircolorname);
        }
        Assert.Equal("0", dolls.File.GetHairColor()![0]);
        Assert.Equal("0", dolls.File.GetBackHairColor()![0]);
    }

    [Fact]
    public void Opening_a_doll_and_saving_it_unchanged_leaves_its_slot_as_it_was_wings_and_colours_included()
    {
        // These values differ from the defaults of With, so a part that is lost or reset between
        // loading and saving changes the compared text.
        using var dolls = new SavedDolls().With([4], r =>
        {
            r.GetFly()![4] = 3;
            r.GetHairColor()![4] = "5";
            r.GetBackHairColor()![4] = "11";
            r.GetCoat()![4] = 2;
            r.GetOnepiece()![4] = 0;
            r.GetTire()![4] = 4;
            r.GetSkirtHand()![4] = 2;
        });
        var before = Slot(dolls.File, 4);
        using (var run = dolls.Start())
        {
            run.Edit(4);
            // Wing value 3 appears as sprite "fly00003", the number padded to five digits, so the
            // wings were really put on before the save.
            Assert.Equal("fly00003", run.Manager.fly.Sprite?.Name);
            run.Save();
        }
        Assert.Equal(before, Slot(dolls.File, 4));
    }

    [Fact]
    public void Leaving_the_save_page_stores_nothing_and_keeps_the_target()
    {
        using var dolls = new SavedDolls().With([0]);
        using var run = dolls.Start();
        run.Edit(0);
        // Taken after the doll is opened and before the save page, so a write caused by the page
        // would show up as a difference in slot 0.
        var bytes = File.ReadAllBytes(Path.Combine(dolls.Folder, "NewGameData.data"));
        run.OpenSavePage();
        run.Host.Type("Nope");
        run.Host.ClickCentre(run.Find("SaveCancel"));
        run.Settle();
        // The target stays at the edited slot 0; a completed save would have moved it on to 1.
        Assert.Equal(0, GameManager.playIndex);
        Assert.Equal(Vector3Zero, GameRun.Scale(run.Find(SceneNames.SavePage)));
        Assert.Equal(System.Numerics.Vector3.One, GameRun.Scale(run.Find(SceneNames.MainPage)));
        // The prepared doll has no name, so null means the typed "Nope" did not reach the record.
        Assert.Null(run.Record.GetName()![0]);
        Assert.True(run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);
        Assert.Equal(Slot(GameRun.ReadSaveFile(dolls.Folder), 0), Slot(RecordFrom(bytes), 0));
    }

    static readonly System.Numerics.Vector3 Vector3Zero = System.Numerics.Vector3.Zero;

    /// <summary>
    /// Reads a record from bytes held in memory. The reader takes a folder, so the bytes go into a
    /// temporary one under the save file's name, which is deleted even when reading fails.
    /// </summary>
    static GameData RecordFrom(byte[] bytes)
    {
        var copy = Directory.CreateTempSubdirectory("paperdoll-copy-").FullName;
        try
        {
            File.WriteAllBytes(Path.Combine(copy, "NewGameData.data"), bytes);
            return GameRun.ReadSaveFile(copy);
        }
        finally { Directory.Delete(copy, true); }
    }

    /// <summary>Everything the record holds for one slot, comparable as a whole.</summary>
    static string Slot(GameData r, int s) => string.Join(",",
        r.GetPlayer()![s], r.GetHair()![s], r.GetBackHair()![s], r.GetEye()![s], r.GetFace()![s], r.GetCoat()![s], r.GetFly()![s],
        r.GetBody()![s], r.GetUnderwear()![s], r.GetOnepiece()![s], r.GetSkirtHand()![s], r.GetSock()![s], r.GetShoe()![s],
        r.GetTrouser()![s], r.GetSkirt()![s], r.GetTire()![s], r.GetShipin()![s], r.GetBag()![s], r.GetNecklace()![s],
        r.GetCheek()![s], r.GetEyeBrow()![s], r.GetPet()![s], r.Getbgzs()![s], r.GetBodyColor()![s], r.GetHairColor()![s],
        r.GetBackHairColor()![s], r.GetName()![s]);

    [Fact]
    public void A_new_doll_after_a_coloured_one_is_saved_in_the_untinted_hair_it_showed()
    {
        using var dolls = new SavedDolls().With([0]);
        using (var run = dolls.Start())
        {
            // the first doll wears caramel hair; a new doll starts in the palette's first colour, as she is saved
            Assert.Equal("8", run.Manager.haircolorname);
            // The new doll must not inherit colour "8" from the doll shown before it. The same
            // colour is expected on the doll here, on her card, and as "0" in the file, for front
            // and back hair alike.
            run.TapNewDoll();
            Assert.Equal(Ui.Hex("#F6F6F6"), run.Manager.beforhair.Color);
            Assert.Equal(Ui.Hex("#F6F6F6"), run.Manager.backhair.Color);

            run.Save();
            var card = run.Card(1);
            Assert.Equal(Ui.Hex("#F6F6F6"), GallerySteps.Layer(card, p => p.beforhair).Color);
            Assert.Equal(Ui.Hex("#F6F6F6"), GallerySteps.Layer(card, p => p.backhair).Color);
        }
        Assert.Equal("0", dolls.File.GetHairColor()![1]);
        Assert.Equal("0", dolls.File.GetBackHairColor()![1]);
    }
}
