/*
 * Builds a save file in the .NET binary serialization format byte by byte and checks that the game
 * shows its dolls and keeps them. Fixture writes the root object first, whose members point by id
 * to the arrays that follow, while IntArray, I32 and Str write the repeated pieces. The test puts
 * those bytes in the save folder, runs the game twice, and then reads the file once more to
 * compare the stored values with those that went in.
 */
using System.Text;
using PaperDoll.Scenes;

namespace PaperDoll.Tests.Gallery;

/// <summary>
/// Dolls in a save file from another writer of the format: another library name, a few members in their
/// own order, strings shared within and across arrays, single nulls and both kinds of null runs.
/// </summary>
public class ForeignSaveFileTests
{
    static byte[] Fixture()
    {
        var b = new List<byte>();
        b.Add(0x00); b.AddRange(I32(1)); b.AddRange(I32(-1)); b.AddRange(I32(1)); b.AddRange(I32(0));
        b.Add(0x0C); b.AddRange(I32(100)); b.AddRange(Str("DollKeeper.Core, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null"));
        b.Add(0x05); b.AddRange(I32(1)); b.AddRange(Str("GameData")); b.AddRange(I32(7));
        foreach (var m in new[] { "nowPlayer", "player", "playername", "haircolor", "backhaircolor", "hair", "coat" }) b.AddRange(Str(m));
        b.AddRange([0x00, 0x07, 0x06, 0x06, 0x06, 0x07, 0x07]); // primitive, bool[], three string[], two int[]
        b.AddRange([0x08, 0x01, 0x08, 0x08]); // Int32; Boolean array; Int32 arrays
        b.AddRange(I32(100)); // library id
        b.AddRange(I32(1)); // nowPlayer
        // Only nowPlayer is written in place. The other six members hold ids 2 to 7, which must
        // match the ids of the arrays below in member order: 2 is player, 7 is coat.
        foreach (var id in new[] { 2, 3, 4, 5, 6, 7 }) { b.Add(0x09); b.AddRange(I32(id)); }

        b.Add(0x0F); b.AddRange(I32(2)); b.AddRange(I32(100)); b.Add(0x01); // player: bool[100]
        // Slots 0, 2 and 5 hold dolls, so the arrays below give real values at these indexes and
        // leave gaps between them.
        for (var s = 0; s < 100; s++) b.Add(s is 0 or 2 or 5 ? (byte)1 : (byte)0);

        b.Add(0x11); b.AddRange(I32(3)); b.AddRange(I32(100)); // playername
        b.Add(0x06); b.AddRange(I32(10)); b.AddRange(Str("Ann")); //   [0]
        b.Add(0x0A); //   [1] null
        b.Add(0x09); b.AddRange(I32(10)); //   [2] the same string again
        // This null run has a one-byte count, the one at the end a four-byte count. Together the
        // entries must fill the array: 1 + 1 + 1 + 2 + 1 + 94 = 100.
        b.Add(0x0D); b.Add(2); //   [3..4]
        b.Add(0x06); b.AddRange(I32(11)); b.AddRange(Str("Kit")); //   [5]
        b.Add(0x0E); b.AddRange(I32(94)); //   [6..99]

        b.Add(0x11); b.AddRange(I32(4)); b.AddRange(I32(100)); // haircolor
        b.Add(0x06); b.AddRange(I32(12)); b.AddRange(Str("5"));
        b.Add(0x0A);
        b.Add(0x09); b.AddRange(I32(12));
        b.Add(0x0D); b.Add(2);
        b.Add(0x06); b.AddRange(I32(13)); b.AddRange(Str("16"));
        b.Add(0x0E); b.AddRange(I32(94));

        b.Add(0x11); b.AddRange(I32(5)); b.AddRange(I32(100)); // backhaircolor: a string from the other array
        // Id 13 is the "16" first written at haircolor[5], so slot 0 gets back hair colour 16 only
        // if strings are looked up across arrays. The other 99 entries are null.
        b.Add(0x09); b.AddRange(I32(13));
        b.Add(0x0E); b.AddRange(I32(99));

        IntArray(b, 6, new() { [0] = 3, [2] = 4, [5] = 5 }); // hair
        IntArray(b, 7, new() { [5] = 2 }); // coat
        b.Add(0x0B);
        return b.ToArray();
    }

    [Fact]
    public void Its_dolls_show_in_the_gallery_and_are_all_still_there_after_the_game_closes_and_starts_again()
    {
        using var dolls = new SavedDolls();
        File.WriteAllBytes(Path.Combine(dolls.Folder, "NewGameData.data"), Fixture());
        // The second start reads what the first one left on disk, so a doll lost on closing would
        // show as a missing card.
        for (var start = 0; start < 2; start++)
        {
            using var run = dolls.Start();
            Assert.Equal(["0", "2", "5"], run.Cards().Select(c => c.Name));
            Assert.Equal(["Ann", "Ann", "Kit"], run.Cards().Select(GallerySteps.Label));
            Assert.Equal("beforhair00003", GallerySteps.Layer(run.Card(0), p => p.beforhair).Sprite!.Name);
            Assert.Equal("coat00002", GallerySteps.Layer(run.Card(5), p => p.coat).Sprite!.Name);
            Assert.Equal(Ui.Hex("#E2BD66"), GallerySteps.Layer(run.Card(2), p => p.beforhair).Color);
            Assert.Equal(Ui.Hex("#8D3B33"), GallerySteps.Layer(run.Card(0), p => p.backhair).Color);
            // a colour name the file left out shows the first colour
            Assert.Equal(Ui.Hex("#F6F6F6"), GallerySteps.Layer(run.Card(2), p => p.backhair).Color);
        }
        var file = dolls.File;
        Assert.Equal([0, 2, 5], Enumerable.Range(0, 100).Where(s => file.GetPlayer()![s]));
        // Empty slots must come back as null, not as an empty or default name, and the shared
        // "Ann" must be in both of its places.
        Assert.Equal(["Ann", null, "Ann", null, null, "Kit"], file.GetName()!.Take(6));
        Assert.Equal(["5", null, "5", null, null, "16"], file.GetHairColor()!.Take(6));
        Assert.Equal(5, file.GetHair()![5]);
        Assert.Equal(2, file.GetCoat()![5]);
    }

    static void IntArray(List<byte> b, int id, Dictionary<int, int> values)
    {
        // Slots missing from the dictionary are written as 0, because the header promises 100
        // values and the reader would otherwise run into the next record.
        b.Add(0x0F); b.AddRange(I32(id)); b.AddRange(I32(100)); b.Add(0x08);
        for (var s = 0; s < 100; s++) b.AddRange(I32(values.GetValueOrDefault(s)));
    }

    static byte[] I32(int value) => BitConverter.GetBytes(value);

    static byte[] Str(string value)
    {
        // The length takes a single byte, which the format's seven-bit length prefix allows up to
        // 127 UTF-8 bytes. The longest string here, the library name, has 70.
        var utf8 = Encoding.UTF8.GetBytes(value);
        return [(byte)utf8.Length, .. utf8];
    }
}
