/*
 * Feeds the game index and colour values that have no picture or palette entry and checks that
 * they are shown blank, logged as no error and not rewritten. The values come in three ways: from
 * a save file written before the game starts, from a GameManager field set by reflection, and from
 * a set or item number past its folder. Each test then acts through a DressingRoom and reads back
 * the fields, the sprites or the saved file.
 */
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.World;

namespace PaperDoll.Tests.Dressing;

/// <summary>Values in a save file that no sprite or palette colour answers to: shown blank, kept as they are.</summary>
public class StoredValueTests
{
    /// <summary>
    /// One index past the pictures and one below zero, so both ends of the range are covered.
    /// </summary>
    [Theory]
    [InlineData(57)]
    [InlineData(-3)]
    public void A_background_index_with_no_picture_shows_none_and_stays_stored_until_one_is_chosen(int stored)
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-badbg-").FullName;
        // The room is declared inside the try, so it is disposed before the finally block deletes
        // the folder it saves to.
        try
        {
            var record = FirstRunRecord.Create();
            record.SetBg(stored);
            record.GetHairColor()![0] = "Red";
            record.GetBackHairColor()![0] = "";
            record.GetBodyColor()![0] = "#FFF7EF";
            record.GetCoat()![0] = 57;
            record.GetSkirt()![0] = -4;
            record.GetPlayer()![0] = true;
            // The file must be complete before the room is built, because the game loads it during
            // construction.
            Assert.True(new SaveFileStore(folder, PhysicalSaveFileSystem.Instance).Write(record, durable: true));

            using var room = new DressingRoom(folder);
            Assert.Null(room.Run.Find(SceneNames.Background).GetComponent<SpriteRenderer>()!.Sprite);
            // Each tap makes the game write its whole record again, so the odd values below have
            // survived a real save and not just a load.
            room.Tap("coat00002");
            room.Tap("skirt00001");

            var saved = room.Saved();
            Assert.Equal(stored, saved.GetBg());
            Assert.Equal("Red", saved.GetHairColor()![0]);
            Assert.Equal("", saved.GetBackHairColor()![0]);
            Assert.Equal("#FFF7EF", saved.GetBodyColor()![0]);
            // Entry 0 keeps 57 and -4 although a coat and a skirt were just tapped: those taps
            // dress the new doll that the room made on entering.
            Assert.Equal(57, saved.GetCoat()![0]);
            Assert.Equal(-4, saved.GetSkirt()![0]);
            Assert.DoesNotContain(room.Host.Log.Lines, l => l.Level == LogLevel.Error);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Theory]
    [InlineData("skirtIndex", 57)]
    [InlineData("skirtIndex", -1)]
    [InlineData("trouserIndex", 99)]
    public void A_worn_index_with_no_sprite_is_left_alone_by_taps_on_other_layers(string field, int value)
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        // Set straight on the field, as no tap could choose such a number.
        typeof(GameManager).GetField(field)!.SetValue(gm, value);
        room.Tap("coat00001");
        room.Tap("underwear00001");
        // Neither clamped nor reset to 0, even though both taps redraw layers near the skirt and
        // trousers.
        Assert.Equal(value, (int)typeof(GameManager).GetField(field)!.GetValue(gm)!);
    }

    [Fact]
    public void An_item_or_set_number_past_its_folder_shows_a_blank_layer()
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        // set 90 asks for items far past every folder
        ButtonManager.Instance.isclocktaozhuang[90] = true;
        taozhuangbtn.Dress(gm, 90);
        // A set's eye number is counted on from the end of the eye atlas: if the atlas held 30
        // sprites, set 90 would give 120.
        Assert.Equal(90 + Resources.Load<SpriteAtlas>("Atlas/eye/eye")!.SpriteCount, gm.eyeIndex);
        Assert.Null(gm.eye.Sprite);
        Assert.Null(gm.onepiecehand.Sprite);

        var button = gm.coatButtonList[2];
        button.Name = "coat00099";
        // Opened first, because a locked item would lead to the reward offer and never reach the
        // missing sprite.
        ButtonManager.Instance.isclockcoat[99] = true;
        room.Tap("coat00099");
        Assert.Equal(99, gm.coatIndex);
        Assert.Null(gm.coat.Sprite);
        Assert.DoesNotContain(room.Host.Log.Lines, l => l.Level == LogLevel.Error);
    }
}
