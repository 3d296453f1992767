/*
 * Holds the doll's sprites to the rules of SpriteFit from two sides. The generated wardrobe is
 * measured through the trim rectangles that WardrobeFiles reads from each folder, and must raise
 * no problem. The two theories instead draw one pink ellipse each through Art.Render and check
 * that SpriteFit refuses the misplaced ones and accepts the others, so a rule that went slack
 * would show here even while the wardrobe itself is in order.
 */
using PaperDoll.ContentGen.Drawing;
using PaperDoll.ContentGen.Wardrobe;

namespace PaperDoll.ContentGen.Tests.Wardrobe;

[Collection(GeneratedContentCollection.Name)]
public sealed class SpriteFitTests(GeneratedContentFixture content)
{
    [Fact]
    public void The_generator_refuses_no_picture()
    {
        Assert.Empty(content.Faults);
    }

    [Fact]
    public void Every_doll_sprite_keeps_a_margin_and_stays_in_its_area()
    {
        // The count keeps the test from passing on nothing: if the folders held only entries
        // without a File, no assertion in the loop would run.
        int checkedSprites = 0;
        foreach (var folder in SpriteFit.Folders)
            foreach (var s in WardrobeFiles.Folder(content.Root, folder).Where(s => s.File != null))
            {
                checkedSprites++;
                // SKRectI takes left, top, right and bottom, so the size is added to the corner: a
                // trim at (100, 200) of 50 by 60 becomes (100, 200, 150, 260).
                var drawn = new SkiaSharp.SKRectI(s.TrimX, s.TrimY, s.TrimX + s.TrimWidth, s.TrimY + s.TrimHeight);
                Assert.Null(SpriteFit.Problem(folder, s.Name, drawn, s.Width, s.Height));
            }
        Assert.True(checkedSprites > 500, $"only {checkedSprites} sprites checked");
    }

    /// <summary>
    /// The complaint is a fragment the problem text must contain, and null means the picture is
    /// accepted. The bunny ear spans y -40 to 100 (30 minus and plus 70), so the canvas cuts it.
    /// The beret tip starts at y 6, inside the canvas, so only the area rule can catch it.
    /// </summary>
    public static TheoryData<string, string, float, float, float, float, string?> Pictures => new()
    {
        // folder, what, ellipse centre and radii, expected complaint
        { "Tire", "bunny ear cut at the top", 270, 30, 26, 70, "canvas edge" },
        { "Shoe", "platform sole cut at the bottom", 284, 980, 30, 20, "canvas edge" },
        { "Fly", "wing cut at the side", 20, 500, 60, 80, "canvas edge" },
        { "Tire", "hat at the feet", 320, 900, 60, 30, "leaves its area" },
        { "Pet", "pet between the doll's feet", 320, 900, 60, 60, "leaves its area" },
        { "Tire", "beret tip at the window's top edge", 320, 40, 120, 34, "leaves its area" },
        { "Tire", "hat on the head", 320, 110, 150, 50, null },
        { "Pet", "pet beside the right foot", 520, 900, 60, 60, null },
    };

    public static TheoryData<string, float, float, float, float, bool> Wings => new()
    {
        // what, ellipse centre and radii, whether it is refused
        { "lobe between the legs", 320, 740, 16, 30, true },
        { "lobe beside the hip, between arm and body", 228, 620, 12, 20, true },
        { "wing behind the shoulders", 150, 440, 100, 70, false },
        { "lower wing out beside the hand", 120, 640, 30, 40, false },
        { "wing root behind the back", 300, 600, 20, 20, false },
    };

    [Theory]
    [MemberData(nameof(Wings))]
    public void Wings_that_show_below_the_waist_near_the_body_are_refused(string what, float cx, float cy, float rx, float ry, bool refused)
    {
        using var picture = Art.Render(p => p.Piece(Geo.Ellipse(cx, cy, rx, ry), Palette.Pink));
        var problem = SpriteFit.Hidden("Fly", what, picture);
        // Comparing the two booleans checks both directions at once, a missed refusal and a
        // needless one, and the message carries the problem text if there was one.
        Assert.True(refused == (problem != null), $"{what}: {problem ?? "accepted"}");
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_cut_by_the_canvas_or_out_of_place_is_caught(string folder, string what, float cx, float cy, float rx, float ry, string? complaint)
    {
        using var picture = Art.Render(p => p.Piece(Geo.Ellipse(cx, cy, rx, ry), Palette.Pink));
        var problem = SpriteFit.Problem(folder, what, picture);
        if (complaint == null) Assert.Null(problem);
        else Assert.Contains(complaint, problem);
    }
}
