/*
 * Checks that the generated wardrobe is laid out so that an item can be found by its number alone.
 * Names must count up without gaps, atlas icons must follow the same order as the sprites, and
 * companion folders such as sleeves or hair lights must run parallel to their main folder. Other
 * tests hold the trim rectangles to the shared canvas and to the areas allowed for some folders.
 * Everything is read through WardrobeFiles from the fixture's content root, and no pixels are
 * decoded here.
 */
namespace PaperDoll.ContentGen.Tests.Wardrobe;

[Collection(GeneratedContentCollection.Name)]
public sealed class WardrobeLayoutTests(GeneratedContentFixture content)
{
    // folder, sprite-name key, atlas key, least button items (blank included), outfit-set pieces after them
    public static TheoryData<string, string, string, int, int> Categories => new()
    {
        { "Beforhair", "beforhair", "beforhair", 25, 8 }, { "BackHair", "backhair", "backhair", 25, 8 },
        { "Eyes", "eye", "eye", 16, 8 }, { "Face", "face", "face", 16, 8 }, { "Coat", "coat", "coat", 25, 0 },
        { "Body", "body", "body", 8, 0 }, { "Underwear", "underwear", "underwear", 25, 0 },
        { "onepiece", "onepiece", "onepiece", 25, 8 }, { "Sock", "socks", "sock", 16, 0 }, { "Shoe", "shoes", "shoe", 25, 8 },
        { "Trouser", "trouser", "trouser", 25, 0 }, { "Skirt", "skirt", "skirt", 25, 0 }, { "Tire", "tire", "tire", 25, 8 },
        { "Shipin", "shipin", "shipin", 16, 0 }, { "Bag", "bag", "bag", 16, 0 }, { "Necklace", "necklace", "necklace", 16, 0 },
        { "Cheek", "cheek", "cheek", 16, 0 }, { "Eyebrow", "eyebrow", "eyebrow", 16, 8 }, { "Pet", "pet", "pet", 13, 0 },
        { "Fly", "fly", "fly", 13, 0 },
    };

    [Theory]
    [MemberData(nameof(Categories))]
    public void Names_number_the_items_and_the_atlas_gives_the_buttons(string folder, string key, string atlas, int least, int setPieces)
    {
        var sprites = WardrobeFiles.Folder(content.Root, folder);
        var icons = WardrobeFiles.Atlas(content.Root, atlas);
        // Names carry five digits, as in "coat00007", and start at 0. Because the folder is sorted
        // by number, one missing or doubled number shifts the rest and fails the comparison.
        Assert.Equal(Enumerable.Range(0, sprites.Count).Select(i => key + i.ToString("D5")), sprites.Select(s => s.Name));
        // Ties the position in the list to the index the game works out from the name, so the two
        // can't drift apart.
        Assert.All(sprites, (s, i) => Assert.Equal(i, WardrobeFiles.IndexFromName(s.Name, key)));
        // At most 100 sprites keeps the highest number at 99, the last one IndexFromName can turn
        // back correctly.
        Assert.InRange(sprites.Count, 1, 100);
        Assert.True(icons.Count >= least, $"{atlas}: {icons.Count} buttons");
        // The outfit-set pieces come after the items that have buttons: with 25 buttons and 8 set
        // pieces the folder must hold exactly 33 sprites, and the last 8 have no icon.
        Assert.Equal(icons.Count + setPieces, sprites.Count);
        // The atlas is compared in its own file order, so button i must stand for sprite i and not
        // merely share a set of names with the folder.
        Assert.Equal(sprites.Take(icons.Count).Select(s => s.Name), icons.Select(i => i.Name));
        Assert.All(icons, i => Assert.Equal((128, 128), (i.W, i.H)));
        // In other folders entry 0 means nothing worn and has no picture. Body has no such entry:
        // its eight sprites are all skin tones, the first included.
        if (folder == "Body") Assert.Equal(8, sprites.Count);
        else Assert.Null(sprites[0].File);
        Assert.All(sprites.Skip(1), s => Assert.NotNull(s.File));
    }

    [Theory]
    [InlineData("Beforhair"), InlineData("Beforhairlight"), InlineData("BackHair"), InlineData("BackHairlight"), InlineData("Coat"),
     InlineData("Hand"), InlineData("onepiece"), InlineData("onepiecehand"), InlineData("SkirtHand"), InlineData("Body"), InlineData("Pet"),
     InlineData("Fly"), InlineData("Tire"), InlineData("Shoe"), InlineData("Bag"), InlineData("Shipin")]
    public void Every_sprite_lies_on_the_shared_doll_canvas(string folder)
    {
        // Entries without a picture are not filtered out, so they too must state the full canvas
        // size and a trim rectangle inside it.
        Assert.All(WardrobeFiles.Folder(content.Root, folder), s =>
        {
            Assert.Equal((640, 1000), (s.Width, s.Height));
            Assert.True(s.TrimX >= 0 && s.TrimY >= 0 && s.TrimX + s.TrimWidth <= 640 && s.TrimY + s.TrimHeight <= 1000, s.Name);
        });
    }

    // the art guide's areas: pets stand at one of the doll's feet, wings stay behind the shoulders,
    // front hair (and its light) ends above the shoulders so necklaces and collars stay visible
    public static TheoryData<string, int[][]> Areas => new()
    {
        { "Pet", [[20, 760, 230, 995], [410, 760, 620, 995]] },
        { "Fly", [[40, 330, 600, 780]] },
        { "Beforhair", [[0, 0, 640, 420]] },
        { "Beforhairlight", [[0, 0, 640, 420]] },
    };

    [Theory]
    [MemberData(nameof(Areas))]
    public void Pieces_keep_to_their_area_of_the_canvas(string folder, int[][] areas)
    {
        // Each area is left, top, right, bottom, and a piece must lie wholly inside one of them. A
        // pet from x 200 to 450 fails both pet areas: it passes the right edge of the first at 230
        // and starts before the second at 410.
        Assert.All(WardrobeFiles.Folder(content.Root, folder).Where(s => s.File != null), s =>
            Assert.True(areas.Any(a => s.TrimX >= a[0] && s.TrimY >= a[1] && s.TrimX + s.TrimWidth <= a[2] && s.TrimY + s.TrimHeight <= a[3]),
                $"{s.Name} at x {s.TrimX}-{s.TrimX + s.TrimWidth}, y {s.TrimY}-{s.TrimY + s.TrimHeight}"));
    }

    [Theory]
    [InlineData("Beforhair", "Beforhairlight", "beforhairlight")]
    [InlineData("BackHair", "BackHairlight", "backhairlight")]
    [InlineData("onepiece", "onepiecehand", "onepiecehand")]
    [InlineData("Coat", "Hand", "hand")]
    public void Parallel_lists_have_one_sprite_per_main_item(string main, string companion, string key)
    {
        var items = WardrobeFiles.Folder(content.Root, main);
        var follow = WardrobeFiles.Folder(content.Root, companion);
        // The companion is matched to its main item by index, so it needs the same count, set
        // pieces included, under its own key: beforhair00003 goes with beforhairlight00003.
        Assert.Equal(Enumerable.Range(0, items.Count).Select(i => key + i.ToString("D5")), follow.Select(s => s.Name));
        // Entry 0 of the main list draws nothing, so its companion must draw nothing either.
        Assert.Null(follow[0].File);
    }

    [Fact]
    public void Coat_hands_have_an_icon_per_coat_button()
    {
        var coats = WardrobeFiles.Atlas(content.Root, "coat");
        var hands = WardrobeFiles.Atlas(content.Root, "hand");
        // Swapping the key turns "coat00003" into "hand00003", so this compares count, numbering
        // and order in one go.
        Assert.Equal(coats.Select(c => c.Name.Replace("coat", "hand")), hands.Select(h => h.Name));
    }

    [Fact]
    public void Skirt_hands_are_numbered_without_padding_and_hand1_is_the_bare_arms()
    {
        var sprites = WardrobeFiles.Folder(content.Root, "SkirtHand");
        Assert.True(sprites.Count >= 4);
        // With no padding the order depends on Folder comparing numbers as numbers; by plain text
        // "hand10" would come before "hand2".
        Assert.Equal(Enumerable.Range(0, sprites.Count).Select(i => "hand" + i), sprites.Select(s => s.Name));
        Assert.Null(sprites[0].File);
        Assert.NotNull(sprites[1].File);
        // both arms: the picture spans from the left hand to the right hand
        Assert.True(sprites[1].TrimX < 180 && sprites[1].TrimX + sprites[1].TrimWidth > 460);
        // This atlas lists its icons in plain text order, unlike the folder, so the sprite names
        // are sorted again as text before the comparison.
        Assert.Equal(sprites.Select(s => s.Name).Order(StringComparer.Ordinal), WardrobeFiles.Atlas(content.Root, "skirthand").Select(i => i.Name));
    }

    [Fact]
    public void Each_outfit_set_has_a_shop_preview()
    {
        // The Shop folder may hold other pictures as well, so only names starting with "set" are
        // taken.
        var previews = WardrobeFiles.Folder(content.Root, "Shop").Where(s => s.Name.StartsWith("set", StringComparison.Ordinal)).ToList();
        // Previews use two digits, set00 to set07, and there must be exactly eight, the same
        // number as the set pieces expected in the clothing folders.
        Assert.Equal(Enumerable.Range(0, 8).Select(i => "set" + i.ToString("D2")), previews.Select(s => s.Name));
        Assert.All(previews, p => Assert.True(p.TrimWidth > 100 && p.TrimHeight > 300, p.Name));
    }
}
