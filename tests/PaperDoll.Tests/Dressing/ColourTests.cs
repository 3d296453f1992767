/*
 * Checks how hair colours and skin tones are picked, applied and marked. Swatches and body buttons
 * carry their number in the object's name, so the tests rename objects to reach numbers that have
 * no button of their own. HairColor and Bodycolor turn a number or stored name into a colour, with
 * a fallback for what is out of range. Expected colours are written as HTML codes and parsed by
 * Hex.
 */
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Tests.Dressing;

public class ColourTests
{
    /// <summary>
    /// The back hair's row colours both hair layers and the bangs' row just the front one, which is
    /// what the last column says. Numbers 16 and 25 give the same colour.
    /// </summary>
    [Theory]
    [InlineData("HairColorSwatches", "5", "#E2BD66", true)]
    [InlineData("BeforeHairColorSwatches", "7", "#C2D1E7", false)]
    [InlineData("HairColorSwatches", "16", "#8D3B33", true)]
    [InlineData("HairColorSwatches", "25", "#8D3B33", true)]
    [InlineData("BeforeHairColorSwatches", "0", "#F6F6F6", false)]
    public void Swatches_tint_the_hair_and_name_the_colour_by_its_palette_number(string row, string name, string html, bool wholeHair)
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        // Colour and name are kept together, since a bangs swatch must leave both unchanged on the
        // back hair.
        var backBefore = (gm.backhair.Color, gm.backhaircolorname);
        var swatch = Swatch(room, row, name);
        room.Tab(wholeHair ? "BackHairBtn" : "BeginHairBtn");
        room.Tap(swatch);

        var colour = Hex(html);
        Assert.Equal(colour, gm.beforhair.Color);
        // The name is kept as tapped, even where the colour is shared: "25" stays "25" and is not
        // turned into "16".
        Assert.Equal(name, gm.haircolorname);
        if (wholeHair)
        {
            Assert.Equal(colour, gm.backhair.Color);
            Assert.Equal(name, gm.backhaircolorname);
        }
        else Assert.Equal(backBefore, (gm.backhair.Color, gm.backhaircolorname));
        // the light layers are white highlights, never tinted
        Assert.Equal(Color.White, gm.beforhairlight.Color);
    }

    [Fact]
    public void A_swatch_whose_name_is_no_number_logs_and_changes_nothing()
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        // Takes the swatch found by number 3 and gives it a name that cannot be parsed.
        var swatch = Swatch(room, "HairColorSwatches", "3", rename: "three");
        var before = (gm.beforhair.Color, gm.haircolorname);
        room.Tab("BackHairBtn");
        room.Tap(swatch);
        Assert.Equal(before, (gm.beforhair.Color, gm.haircolorname));
        Assert.Contains(room.Host.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("three", StringComparison.Ordinal));
    }

    [Fact]
    public void Hair_icons_wear_the_hair_colour_and_the_chosen_swatch_and_the_worn_skin_tone_are_marked()
    {
        using var room = new DressingRoom();
        var gm = room.Gm;
        room.Host.Step();
        // a new doll: the palette's first colour on both lists' icons (the empty choice's glyph keeps its own), the first skin tone
        Assert.All(gm.beforhairButtonList.Skip(1).Concat(gm.backhairButtonList.Skip(1)), b => Assert.Equal(HairColor.ByIndex(0), Icon(b).Color));
        Assert.Equal(Color.White, Icon(gm.beforhairButtonList[0]).Color);
        Assert.Equal(["body00000"], Framed(gm.bodyButtonList, gm));

        // the back hair's swatches colour all the hair, and so its icons; the bangs' only the front
        room.Tab("BackHairBtn");
        // The two rows get different numbers, 14 and then 3, so the checks can tell which row
        // coloured which icons.
        room.Tap(Swatch(room, "HairColorSwatches", "14"));
        Assert.All(gm.beforhairButtonList.Skip(1).Concat(gm.backhairButtonList.Skip(1)), b => Assert.Equal(HairColor.ByIndex(14), Icon(b).Color));
        // Leaves the open tab first, so that the bangs' tab can be opened.
        room.Tap(room.Run.Find(Core.SceneNames.BackBtn));
        room.Tab("BeginHairBtn");
        room.Tap(Swatch(room, "BeforeHairColorSwatches", "3"));
        Assert.All(gm.beforhairButtonList.Skip(1), b => Assert.Equal(HairColor.ByIndex(3), Icon(b).Color));
        // The bangs' swatch must not reach these icons, which keep colour 14 from the earlier tap.
        Assert.All(gm.backhairButtonList.Skip(1), b => Assert.Equal(HairColor.ByIndex(14), Icon(b).Color));
        Assert.Equal("14", Ringed(room, "HairColorSwatches"));
        Assert.Equal("3", Ringed(room, "BeforeHairColorSwatches"));

        room.Tap("body00004");
        Assert.Equal(["body00004"], Framed(gm.bodyButtonList, gm));
    }

    static Engine.UI.Image Icon(SceneObject button) => button.GetComponent<Scenes.ItemButtonParts>()!.Icon;

    /// <summary>
    /// Names of the buttons whose frame is the selected sprite. It returns a list, so two marked
    /// buttons would fail a test that expects one.
    /// </summary>
    static string[] Framed(List<SceneObject> buttons, GameManager gm) =>
        buttons.Where(b => b.GetComponent<Scenes.ItemButtonParts>()!.Frame.Sprite == gm.SelectedFrameSprite).Select(b => b.Name).ToArray();

    /// <summary>The swatch the row's ring stands over.</summary>
    static string? Ringed(DressingRoom room, string row)
    {
        var swatches = room.Run.Find(row).Transform;
        var ring = swatches.Find(ColourMarks.RingName)!;
        // A hidden ring marks nothing. Otherwise the swatch at exactly the ring's position is
        // taken; two swatches there would throw, and none gives null.
        if (!ring.SceneObject.ActiveSelf) return null;
        return swatches.Children.Where(c => c != ring).SingleOrDefault(c => c.LocalPosition == ring.LocalPosition)?.SceneObject.Name;
    }

    [Theory]
    [InlineData("body00009", "#FFD3BA")]
    [InlineData("body00006", "#FFC6A5")]
    [InlineData("body00000", "#FFF7EF")]
    public void The_body_item_number_picks_the_arm_tint(string name, string html)
    {
        using var room = new DressingRoom();
        // a body button named past the eight tones, as the last tone's fallback needs
        room.Gm.bodyButtonList[1].Name = name;
        room.Tap(name);
        Assert.Equal(Hex(html), room.Gm.onepiecehand.Color);
    }

    /// <summary>
    /// Two fallbacks apply: a number outside the palette, such as -1 or 25, gives #8D3B33, while
    /// text that is no number, an empty name or null gives colour 0.
    /// </summary>
    [Theory]
    [InlineData("16", "#8D3B33")]
    [InlineData("25", "#8D3B33")]
    [InlineData("-1", "#8D3B33")]
    [InlineData("5", "#E2BD66")]
    // stored names that are no palette number fall back to the first colour
    [InlineData("", "#F6F6F6")]
    [InlineData(null, "#F6F6F6")]
    [InlineData("Red", "#F6F6F6")]
    [InlineData("#FFF7EF", "#F6F6F6")]
    public void Stored_colour_names_read_as_palette_colours(string? name, string html) => Assert.Equal(Hex(html), HairColor.ByName(name!));

    /// <summary>
    /// Index 7 is the last of the eight tones, and 9 and -2 both fall back to it, so a negative
    /// index does not give the first tone.
    /// </summary>
    [Theory]
    [InlineData(9, "#FFD3BA")]
    [InlineData(7, "#FFD3BA")]
    [InlineData(-2, "#FFD3BA")]
    [InlineData(0, "#FFF7EF")]
    public void Skin_palette_by_body_index(int index, string html) => Assert.Equal(Hex(html), Bodycolor.ByIndex(index));

    [Fact]
    public void A_named_colour_button_tints_its_layer_with_the_last_word_it_holds()
    {
        using var room = new DressingRoom();
        // The name holds two colour words, Red and Yellow; the later one must decide both the tint
        // and the stored name.
        var button = new SceneObject("RedYellowBtn");
        var colour = button.AddComponent<ColorBtn>();
        colour.ClickColor(room.Gm.backhair.SceneObject);
        // Yellow is 255, 235, 4 in bytes: 235 / 255 = 0.9215686 and 4 / 255 = 0.01568627.
        Assert.Equal(new Color(1, 0.9215686f, 0.01568627f, 1), room.Gm.backhair.Color);
        Assert.Equal("Yellow", room.Gm.backhaircolorname);
    }

    static SceneObject Swatch(DressingRoom room, string row, string name, string? rename = null)
    {
        var swatches = room.Run.Find(row).Transform;
        // A number beyond the row, such as 25, or a name that does not parse falls back to the
        // first swatch, which is then renamed. The tap thus carries the wanted name whichever
        // swatch was used.
        var index = int.TryParse(name, out var n) && n < swatches.ChildCount ? n : 0;
        var swatch = swatches.GetChild(index).SceneObject;
        swatch.Name = rename ?? name;
        return swatch;
    }

    /// <summary>
    /// Throws on a code that cannot be parsed, so a typing error in a test row fails by name and is
    /// not compared as some default colour.
    /// </summary>
    static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : throw new FormatException(html);
}
