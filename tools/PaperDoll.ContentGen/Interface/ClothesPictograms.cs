/*
 * Paints the garment tab icons through a Painter, one method for each garment. A large outlined
 * piece goes down first, then trims, seams and ornaments on top, so the order of calls is the
 * layering. Nothing is kept between calls, and the caller supplies the Painter with its canvas
 * already placed for the 100 unit box.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>Tab pictograms for the garments, drawn in a 100 x 100 box.</summary>
public static class ClothesPictograms
{
    public static void Coat(Painter p)
    {
        // The outline is mirrored about x = 50; a point moved on one side needs its partner moved
        // to 100 minus that x.
        var body = Geo.Poly((34, 12), (50, 22), (66, 12), (90, 26), (96, 58), (80, 62), (78, 90), (22, 90), (20, 62), (4, 58), (10, 26));
        p.Piece(body, Palette.Sky, shade: 6, line: 3.5f);
        // The collar halves reuse the body's neck points (34, 12), (50, 22) and (66, 12), so they
        // must follow if the neckline changes.
        var collarL = Geo.Poly((34, 12), (50, 22), (42, 36));
        var collarR = Geo.Poly((66, 12), (50, 22), (58, 36));
        p.Piece(collarL, SKColors.White, shade: 0, line: 3);
        p.Piece(collarR, SKColors.White, shade: 0, line: 3);
        p.Detail(Geo.Line((50, 24), (50, 90)), 2.5f);
        // The buttons sit 6 to the right of the front seam at x 50, like a coat whose one side
        // laps over the other.
        foreach (var y in new[] { 44f, 60, 76 }) Shapes.Button(p, 56, y, 3.5f, UiKit.Butter);
    }

    public static void Dress(Painter p)
    {
        var dress = Geo.Smooth([(38, 8, true), (44, 16), (56, 16), (62, 8, true), (68, 40, true), (92, 86), (50, 94), (8, 86), (32, 40, true)]);
        p.Piece(dress, Palette.Pink, shade: 6, line: 3.5f);
        // The sash is laid over the dress at its narrowest part, and the bow follows because its
        // centre at y 40 lies on the sash.
        p.Piece(Geo.Rect(31, 36, 69, 45, 3), UiKit.Rose, shade: 0, line: 3);
        Shapes.Bow(p, 50, 40, 20, UiKit.Rose, 2.5f, tails: false);
        foreach (var (x, y) in new[] { (36f, 64f), (58f, 58f), (66f, 78f), (28f, 82f), (48f, 80f) })
            p.Dot(x, y, 3, SKColors.White);
    }

    public static void Underwear(Painter p)
    {
        var cami = Geo.Smooth([(30, 10, true), (34, 10, true), (40, 30), (60, 30), (66, 10, true), (70, 10, true), (74, 40), (78, 90, true), (22, 90, true), (26, 40)]);
        p.Piece(cami, SKColor.Parse("#FFF6FA"), shade: 6, line: 3.5f);
        // The lace spans x 22 to 78, the same as the hem corners, and sits 2 above the hem at y
        // 90.
        Shapes.Lace(p, 22, 78, 88, 5, SKColors.White);
        Shapes.Bow(p, 50, 38, 16, Palette.Pink, 2, tails: false);
    }

    public static void Trousers(Painter p)
    {
        var pants = Geo.Poly((24, 10), (76, 10), (86, 92), (58, 92), (50, 40), (42, 92), (14, 92));
        p.Piece(pants, Palette.Denim, shade: 6, line: 3.5f);
        // The waistband covers the top 10 units of the trousers, so the fly starts at y 20 and the
        // pocket lines at 22, just below it.
        p.Piece(Geo.Rect(24, 10, 76, 20), Ink.Shade(Palette.Denim, 0.9f), shade: 0, line: 3);
        p.Detail(Geo.Line((50, 20), (50, 38)), 2);
        p.Detail(Geo.Line((30, 22), (36, 34)), 2);
        p.Detail(Geo.Line((70, 22), (64, 34)), 2);
    }

    public static void Skirt(Painter p)
    {
        var skirt = Geo.Poly((28, 18), (72, 18), (92, 80), (8, 80));
        p.Piece(skirt, Palette.Lavender, shade: 6, line: 3.5f);
        // Pleats fan out from the middle: the foot moves by 0.6 of the distance from x 50. So 36
        // ends at 27.6, 50 stays straight and 64 ends at 72.4.
        foreach (var x in new[] { 36f, 50, 64 }) p.Detail(Geo.Line((x, 26), (x + (x - 50) * 0.6f, 78)), 2);
        p.Piece(Geo.Rect(26, 12, 74, 24, 3), Ink.Shade(Palette.Lavender, 0.88f), shade: 0, line: 3);
        Shapes.Lace(p, 8, 92, 80, 5, SKColors.White);
    }

    public static void Sock(Painter p)
    {
        var sock = Geo.Smooth([(30, 8, true), (62, 8, true), (62, 62), (86, 72), (88, 88), (72, 94), (38, 90), (28, 74)]);
        p.Piece(sock, SKColors.White, shade: 6, line: 3.5f);
        // The stripes run from x 20 to 70, wider than the leg at 30 to 62, and rely on Inside to
        // keep them within the sock.
        p.Inside(sock, () =>
        {
            foreach (var y in new[] { 30f, 46 }) p.Fill(Geo.Rect(20, y, 70, y + 7), Palette.Pink);
            p.Fill(Geo.Circle(80, 84, 12), Palette.Pink);
        });
        // The stripes have painted over the inner part of the first outline, so it is drawn again
        // before the cuff goes on top.
        p.Outline(sock, 3.5f);
        p.Piece(Geo.Rect(28, 8, 64, 20, 3), Palette.Pink, shade: 0, line: 3);
    }

    public static void Shoe(Painter p)
    {
        var shoe = Geo.Smooth([(10, 56), (34, 48), (58, 54), (84, 60), (94, 74), (90, 84, true), (12, 84, true), (6, 70)]);
        p.Piece(shoe, UiKit.Rose, shade: 6, gloss: true, line: 3.5f);
        p.Piece(Geo.Rect(6, 80, 94, 88, 4), Ink.Shade(UiKit.Rose, 0.75f), shade: 0, line: 3);
        // The strap is the same line stroked twice: dark at 7, then coloured at 3.5, which leaves
        // a dark edge of 1.75 on both sides. The two point lists must stay equal.
        p.Stroke(Geo.Line((30, 50), (50, 36), (66, 56)), Palette.Outline, 7);
        p.Stroke(Geo.Line((30, 50), (50, 36), (66, 56)), Ink.Shade(UiKit.Rose, 0.8f), 3.5f);
        Shapes.Button(p, 50, 36, 4.5f, UiKit.Butter);
    }

    public static void OutfitSet(Painter p)
    {
        var hook = Geo.Line((50, 28), (50, 20), (56, 12), (50, 6), (44, 11));
        // The hook is stroked before the hanger, whose peak at y 26 then covers the hook's lower
        // end at 28.
        p.Stroke(hook, Palette.Outline, 4);
        var hanger = Geo.Poly((50, 26), (90, 52), (86, 58), (14, 58), (10, 52));
        p.Piece(hanger, SKColor.Parse("#E8C9A0"), shade: 0, line: 3.5f);
        // The shoulders start at y 56, above the hanger's lower edge at 58, so the dress overlaps
        // the bar and seems to hang from it.
        var dress = Geo.Smooth([(34, 56, true), (66, 56, true), (70, 66), (88, 94, true), (12, 94, true), (30, 66)]);
        p.Piece(dress, Palette.Mint, shade: 5, line: 3.5f);
        Shapes.Bow(p, 50, 30, 26, UiKit.Rose, 2.5f, tails: false);
        p.Fill(Shapes.Star(50, 80, 7, 3), SKColors.White);
    }
}
