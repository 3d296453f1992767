/*
 * Paints the tab icons for accessories, pets, wings and backgrounds through the Painter it is
 * given. Each icon is layered back to front, with parts that should look attached placed beneath
 * the piece that hides their ends. Where fills must stay within a shape, the method paints the
 * base, fills it through Inside and draws the outline afterwards. No state is shared between the
 * icons.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Tab pictograms for accessories, pets, wings and backgrounds, drawn in a 100 x 100 box.</summary>
public static class ExtraPictograms
{
    public static void Crown(Painter p)
    {
        var crown = Geo.Poly((12, 78), (8, 30), (30, 52), (50, 18), (70, 52), (92, 30), (88, 78));
        p.Piece(crown, UiKit.Gold, shade: 6, gloss: true, line: 3.5f);
        // The band starts at y 72, above the crown's lower edge at 78, and so covers that edge.
        p.Piece(Geo.Rect(12, 72, 88, 86, 4), Ink.Shade(UiKit.Gold, 0.88f), shade: 0, line: 3);
        p.Piece(Geo.Circle(50, 60, 7), UiKit.Rose, shade: 0, line: 2.5f);
        // The three balls belong on the crown's peaks at (8, 30), (50, 18) and (92, 30); move them
        // together with the outline.
        p.Piece(Geo.Circle(8, 30, 5), Palette.Pink, shade: 0, line: 2.5f);
        p.Piece(Geo.Circle(50, 16, 5), Palette.Sky, shade: 0, line: 2.5f);
        p.Piece(Geo.Circle(92, 30, 5), Palette.Pink, shade: 0, line: 2.5f);
    }

    public static void Glasses(Painter p)
    {
        // The bridge goes down before the lenses, so they lie on top of it wherever they meet.
        p.Stroke(Geo.Line((40, 46), (50, 40), (60, 46)), Palette.Outline, 4);
        foreach (var x in new[] { 26f, 74 })
        {
            var lens = Shapes.Heart(x, 48, 22);
            p.Piece(lens, SKColor.Parse("#F58AA3"), shade: 0, line: 4);
            // The highlight is 7 to the left in both lenses, not mirrored, so the light seems to
            // come from one side.
            p.Inside(lens, () => p.Fill(Geo.Ellipse(x - 7, 40, 7, 4), SKColors.White.WithAlpha(170)));
        }
        p.Stroke(Geo.Line((6, 40), (2, 34)), Palette.Outline, 4);
        p.Stroke(Geo.Line((94, 40), (98, 34)), Palette.Outline, 4);
    }

    public static void Bag(Painter p)
    {
        var strap = Geo.Line((28, 44), (32, 16), (50, 8), (68, 16), (72, 44));
        // Dark at 9 under peach at 4 gives the strap an edge of 2.5 on each side. Its ends at y 44
        // vanish behind the bag, which starts at 40 and is painted next.
        p.Stroke(strap, Palette.Outline, 9);
        p.Stroke(strap, Palette.Peach, 4);
        var bag = Geo.Smooth([(14, 40, true), (86, 40, true), (92, 88), (80, 94, true), (20, 94, true), (8, 88)]);
        p.Piece(bag, Palette.Peach, shade: 7, gloss: true, line: 3.5f);
        // The flap shares the bag's top corners and dips to y 68 in the middle, where the heart at
        // y 62 acts as its clasp.
        var flap = Geo.Smooth([(14, 40, true), (86, 40, true), (84, 58), (50, 68), (16, 58)]);
        p.Piece(flap, Ink.Shade(Palette.Peach, 0.9f), shade: 0, line: 3);
        p.Piece(Shapes.Heart(50, 62, 8), UiKit.Rose, shade: 0, line: 2.5f);
    }

    public static void Necklace(Painter p)
    {
        var chain = Geo.Line((12, 10), (22, 42), (50, 60), (78, 42), (88, 10));
        p.Stroke(chain, Palette.Outline, 6);
        p.Stroke(chain, UiKit.Gold, 3);
        // Mirrored pairs about x = 50, placed by hand close to the chain; they don't follow if the
        // chain's points change.
        foreach (var t in new[] { (20f, 34f), (32f, 50f), (68f, 50f), (80f, 34f) })
            p.Piece(Geo.Circle(t.Item1, t.Item2, 4.5f), SKColors.White, shade: 0, line: 2.5f);
        p.Piece(Shapes.Heart(50, 76, 16), UiKit.Rose, shade: 3, gloss: true, line: 3.5f);
    }

    public static void Pet(Painter p)
    {
        var fur = SKColor.Parse("#FFE9C7");
        // The ears are painted before the head, and their lower corners fall inside the head
        // ellipse, so the head hides the joins.
        var ears = Geo.Union(Geo.Poly((14, 44), (18, 8), (44, 28)), Geo.Poly((86, 44), (82, 8), (56, 28)));
        p.Piece(ears, fur, shade: 0, line: 3.5f);
        p.Fill(Geo.Poly((22, 36), (23, 18), (36, 29)), Palette.Pink);
        p.Fill(Geo.Poly((78, 36), (77, 18), (64, 29)), Palette.Pink);
        var head = Geo.Ellipse(50, 58, 40, 34);
        p.Piece(head, fur, shade: 6, line: 3.5f);
        p.Dot(34, 56, 5, Palette.Outline);
        p.Dot(66, 56, 5, Palette.Outline);
        // Both glints are offset by (-2, -2) from their pupils, so the two eyes catch the light
        // from the same side.
        p.Dot(32, 54, 1.8f, SKColors.White);
        p.Dot(64, 54, 1.8f, SKColors.White);
        p.Fill(Shapes.Heart(50, 66, 4), UiKit.Rose);
        p.Stroke(Geo.Line((42, 72), (46, 76), (50, 72), (54, 76), (58, 72)), Palette.Outline, 2.5f);
        p.Fill(Geo.Ellipse(24, 70, 7, 4), Palette.Pink);
        p.Fill(Geo.Ellipse(76, 70, 7, 4), Palette.Pink);
    }

    public static void Wings(Painter p)
    {
        var wing = Geo.Smooth([(50, 50), (30, 14), (8, 14), (6, 40), (28, 56), (10, 70), (18, 92), (44, 78)]);
        // The scale of -1 about x = 50 maps x to 100 - x, so the wing point (8, 14) becomes (92,
        // 14).
        var both = Geo.Union(wing, Geo.Transformed(wing, SKMatrix.CreateScale(-1, 1, 50, 0)));
        p.Piece(both, Palette.Sky, shade: 0, line: 0);
        p.Inside(both, () =>
        {
            p.Fill(Geo.Ellipse(22, 30, 14, 10), SKColors.White.WithAlpha(150));
            p.Fill(Geo.Ellipse(78, 30, 14, 10), SKColors.White.WithAlpha(150));
        });
        // The wings are outlined one by one because the union has no line where they run together.
        // This comes after the highlights so they can't cover it, and the body then hides the
        // join.
        p.Outline(wing, 3.5f);
        p.Outline(Geo.Transformed(wing, SKMatrix.CreateScale(-1, 1, 50, 0)), 3.5f);
        p.Piece(Geo.Ellipse(50, 54, 5, 14), UiKit.Lavender, shade: 0, line: 3);
        FrameArt.Sparkle(p.Canvas, 50, 16, 8, UiKit.Butter);
    }

    public static void Scene(Painter p)
    {
        var frame = Geo.Rect(8, 16, 92, 86, 10);
        p.Piece(frame, Palette.Sky, shade: 0, line: 0);
        p.Inside(frame, () =>
        {
            p.Fill(Geo.Circle(72, 36, 9), UiKit.Butter);
            // The hills run from x 0 to 100 and down to 90, beyond the frame at 8 to 92 and 86, so
            // that the frame's own edge shapes them.
            p.Fill(Geo.Smooth([(0, 90), (0, 66), (30, 48), (56, 70), (78, 58), (100, 68), (100, 90)]), Palette.Mint);
            p.Fill(Geo.Ellipse(30, 34, 12, 5), SKColors.White);
        });
        p.Outline(frame, 4);
        p.Stroke(Geo.Rect(14, 22, 86, 80, 6), SKColors.White.WithAlpha(160), 2);
    }
}
