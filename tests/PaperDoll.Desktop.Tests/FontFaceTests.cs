using PaperDoll.Engine.Desktop.Text;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests;

/// <summary>The game's own faces: shipped with the build, the display face for titles and buttons, and a word when no font is there at all.</summary>
public class FontFaceTests
{
    [Fact]
    public void The_build_ships_its_display_and_text_faces_with_their_licence_and_the_game_finds_them_there()
    {
        var root = PaperDoll.Engine.Assets.ResourceStore.DiscoverRoot();
        foreach (var file in new[] { FontLocator.TextFaceFile, FontLocator.DisplayFaceFile })
            Assert.Equal(Path.Combine(root, "Fonts", file), FontLocator.Shipped(file));
        Assert.Contains("SIL Open Font License", File.ReadAllText(Path.Combine(root, "Fonts", "Comfortaa-OFL.txt")));
        Assert.Equal(FontLocator.Shipped(FontLocator.TextFaceFile), FontLocator.FindChain()[0]);
        Assert.Equal(FontLocator.Shipped(FontLocator.DisplayFaceFile), FontLocator.FindDisplay());
    }

    [Fact]
    public void Display_texts_use_the_display_face_where_it_has_the_letters_and_the_chain_elsewhere()
    {
        using var text = new DesktopTextMeasurer();
        Assert.True(text.DisplayFonts.HasFonts);
        // the bold face is wider than the regular one for the same Latin and Cyrillic words
        foreach (var word in new[] { "Outfit Shop", "Наряды", "Phụ kiện tóc" })
            Assert.True(text.Measure(word, 40, TextFace.Display).X > text.Measure(word, 40, TextFace.Text).X, $"{word}: {text.Measure(word, 40, TextFace.Display).X} against {text.Measure(word, 40, TextFace.Text).X}");
        // Japanese is not in the display face: it keeps the chain's face, letter for letter
        Assert.Equal(text.Measure("コーデ", 40, TextFace.Text).X, text.Measure("コーデ", 40, TextFace.Display).X, 0.01f);
        // both faces share one line height, so a button's word sits where a label's would
        Assert.Equal(text.Measure("", 40, TextFace.Text).Y, text.Measure("", 40, TextFace.Display).Y);
    }

    [Fact]
    public void With_no_font_at_all_the_player_is_told_once_and_with_fonts_not_at_all()
    {
        var told = new List<(string Title, string Message)>();
        using (var none = new FontStack([]))
            Assert.True(MissingFontNotice.TellIfMissing(none, (t, m) => told.Add((t, m))));
        Assert.Single(told);
        Assert.Contains("fontconfig", told[0].Message);
        using var text = new DesktopTextMeasurer();
        Assert.False(MissingFontNotice.TellIfMissing(text.Fonts, (t, m) => told.Add((t, m))));
        Assert.Single(told);
    }
}
