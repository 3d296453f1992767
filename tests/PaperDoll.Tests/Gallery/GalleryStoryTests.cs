using PaperDoll.Dressing;
using PaperDoll.Gallery;
using PaperDoll.Tests.Dressing;

namespace PaperDoll.Tests.Gallery;

/// <summary>A new player's first dolls, from the first save to a restart, through taps only.</summary>
public class GalleryStoryTests
{
    [Fact]
    public void Dress_save_rename_save_more_delete_refill_edit_place_clear_and_restart()
    {
        using var dolls = new SavedDolls();
        using (var room = new DressingRoom(dolls.Folder, enter: false))
        {
            var run = room.Run;

            // dress a doll and save it
            room.Enter();
            room.Tap("beforhair00002");
            room.Tap(run.Find("HairHolder").Transform.Find("BeforeHairColorSwatches/5")!.SceneObject);
            room.Tap("coat00003");
            room.Tap("body00004");
            run.Save();
            var first = run.Card(0);
            Assert.Equal("Player0", GallerySteps.Label(first));
            Assert.Equal("coat00003", GallerySteps.Layer(first, p => p.coat).Sprite!.Name);
            Assert.Equal("beforhair00002", GallerySteps.Layer(first, p => p.beforhair).Sprite!.Name);
            Assert.Equal(HairColor.ByIndex(5), GallerySteps.Layer(first, p => p.beforhair).Color);
            Assert.Equal(Bodycolor.ByIndex(4), GallerySteps.Layer(first, p => p.onepiecehand).Color);

            // rename it, save two more, delete the middle one
            run.Rename(0, "Ann");
            run.TapNewDollAndSave();
            run.TapNewDollAndSave();
            Assert.Equal(["0", "1", "2"], run.Cards().Select(c => c.Name));
            run.Delete(1);
            Assert.Equal(["0", "2"], run.Cards().Select(c => c.Name));

            // a new doll goes into the freed slot
            room.Enter();
            room.Tap("shoes00002");
            run.Save();
            Assert.Equal(["0", "1", "2"], run.Cards().Select(c => c.Name));
            Assert.Equal("shoes00002", GallerySteps.Layer(run.Card(1), p => p.shoe).Sprite!.Name);

            // open the first doll, change its coat, save: its card changes, its name stays
            run.Edit(0);
            room.Tap("coat00005");
            run.Save();
            Assert.Equal("coat00005", GallerySteps.Layer(run.Card(0), p => p.coat).Sprite!.Name);
            Assert.Equal("beforhair00002", GallerySteps.Layer(run.Card(0), p => p.beforhair).Sprite!.Name);
            Assert.Equal(HairColor.ByIndex(5), GallerySteps.Layer(run.Card(0), p => p.beforhair).Color);
            Assert.Equal("Ann", GallerySteps.Label(run.Card(0)));
            Assert.Equal(3, GameManager.playIndex);

            // copies on the stage, then cleared
            PlayerBtn.i = 0;
            run.Place(0);
            run.Place(2);
            Assert.Equal(2, run.PlacedDolls().Count);
            run.ClearStage();
            Assert.Empty(run.PlacedDolls());
        }

        // everything as it was after a restart
        using var again = dolls.Start();
        Assert.Equal(["0", "1", "2"], again.Cards().Select(c => c.Name));
        Assert.Equal(["Ann", "Player1", "Player2"], again.Cards().Select(GallerySteps.Label));
        Assert.Equal("coat00005", GallerySteps.Layer(again.Card(0), p => p.coat).Sprite!.Name);
        Assert.Equal(HairColor.ByIndex(5), GallerySteps.Layer(again.Card(0), p => p.beforhair).Color);
        Assert.Equal(3, GameManager.playIndex);
    }
}
