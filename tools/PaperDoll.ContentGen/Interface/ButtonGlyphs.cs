/*
 * Builds the white button pictograms as SKPath geometry, with no canvas or colour involved, so the
 * caller decides scale and paint, as CardArt.LockedBadge does with Play. Simple shapes from Geo
 * are merged with Union and pierced with Minus, which makes the gaps real holes that show whatever
 * lies behind. Order matters in these combinations: a part that must survive inside a hole is
 * added after the cut. The methods share no state and can be called in any order.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>White pictograms of the round buttons, as shapes in a 100 x 100 box.</summary>
public static class ButtonGlyphs
{
    /// <summary>
    /// The stroke width is baked into the returned outline, so the result is a filled shape that
    /// can go into Union like the solid parts.
    /// </summary>
    static SKPath Line(float w, params Pt[] pts) => Geo.Stroke(Geo.Line(pts), w);
    static SKPath Seg(float w, float x0, float y0, float x1, float y1) => Geo.Stroke(Geo.Poly((x0, y0), (x1, y1)), w);

    public static SKPath NewDoll()
    {
        var doll = Geo.Union(Geo.Circle(40, 28, 15), Geo.Smooth([(40, 44, true), (60, 88, true), (20, 88, true)]));
        var badge = Geo.Circle(74, 70, 20);
        var plus = Geo.Union(Geo.Rect(71, 58, 77, 82, 3), Geo.Rect(62, 67, 86, 73, 3));
        // The doll is cut with a circle of radius 25 around the badge's own centre, while the
        // badge has radius 20, so a clear gap of 5 separates them even where they would overlap.
        return Geo.Union(Geo.Minus(doll, Geo.Circle(74, 70, 25)), Geo.Minus(badge, plus));
    }

    public static SKPath Delete()
    {
        var lid = Geo.Union(Geo.Rect(16, 20, 84, 30, 4), Geo.Rect(38, 10, 62, 24, 5));
        var can = Geo.Smooth([(22, 36, true), (78, 36, true), (72, 90, true), (28, 90, true)]);
        var slots = Geo.Union(Geo.Rect(36, 46, 42, 80, 3), Geo.Rect(47, 46, 53, 80, 3), Geo.Rect(58, 46, 64, 80, 3));
        return Geo.Union(lid, Geo.Minus(can, slots));
    }

    public static SKPath Edit()
    {
        var pencil = Geo.Union(Geo.Poly((20, 66), (64, 22), (78, 36), (34, 80)), Geo.Poly((20, 66), (34, 80), (12, 88)));
        // The cap repeats the barrel's upper edge moved by (4, -4), which leaves a slit of about
        // 5.7 between the two parts.
        var cap = Geo.Poly((68, 18), (76, 10), (90, 24), (82, 32));
        return Geo.Union(pencil, cap);
    }

    public static SKPath Settings()
    {
        var gear = new SKPath();
        for (int i = 0; i < 8; i++)
        {
            var tooth = Geo.Rect(43, 4, 57, 24, 4);
            // Transform changes the path in place, so a fresh upright tooth is made for each turn.
            // The tooth ends at y 24, 26 from the centre, well inside the hub of radius 34, so
            // teeth and hub fuse.
            tooth.Transform(SKMatrix.CreateRotationDegrees(i * 45, 50, 50));
            gear = Geo.Union(gear, tooth);
        }
        gear = Geo.Union(gear, Geo.Circle(50, 50, 34));
        return Geo.Minus(gear, Geo.Circle(50, 50, 14));
    }

    public static SKPath Background()
    {
        var frame = Geo.Rect(8, 16, 92, 84, 12);
        var inner = Geo.Rect(17, 25, 83, 75, 6);
        var hills = Geo.Smooth([(17, 76, true), (17, 64), (38, 44), (56, 62), (68, 54), (83, 64), (83, 76, true)]);
        // The hills run down to y 76, one past the window's edge at 75, and Intersect trims them
        // flush. They join after the window has been cut out, or the cut would remove them too.
        return Geo.Union(Geo.Minus(frame, inner), Geo.Intersect(hills, inner), Geo.Circle(66, 38, 7));
    }

    public static SKPath Shop()
    {
        var bag = Geo.Smooth([(16, 34, true), (84, 34, true), (90, 90, true), (10, 90, true)]);
        var handle = Geo.Stroke(Geo.Line((34, 42), (34, 26), (50, 12), (66, 26), (66, 42)), 8);
        return Geo.Union(Geo.Minus(bag, Shapes.Heart(50, 62, 13)), handle);
    }

    public static SKPath Photo()
    {
        var body = Geo.Union(Geo.Rect(8, 28, 92, 84, 14), Geo.Rect(32, 16, 68, 34, 6));
        var lens = Geo.Circle(50, 56, 19);
        // The small disc goes back in after the lens hole of radius 19 is cut, leaving a clear
        // ring 8 wide around it.
        return Geo.Union(Geo.Minus(body, lens, Geo.Circle(78, 40, 4)), Geo.Circle(50, 56, 11));
    }

    public static SKPath FullView() => Corners(outward: true);

    public static SKPath Shrink() => Corners(outward: false);

    /// <summary>Four corner arrows pointing out (full view) or in (back from full view).</summary>
    static SKPath Corners(bool outward)
    {
        // Both variants describe the top left arrow. Outward has its tip at (14, 14) and inward at
        // (40, 40), with the diagonal shaft running into that tip.
        var one = outward
            ? Geo.Union(Line(10, (14, 40), (14, 14), (40, 14)), Seg(10, 16, 16, 38, 38))
            : Geo.Union(Line(10, (40, 14), (40, 40), (14, 40)), Seg(10, 14, 14, 36, 36));
        var all = new SKPath(one);
        // Starts at 1 because the unturned arrow is already in the result. The turns are 90, 180
        // and 270 degrees about the box centre, so a tip at (14, 14) lands next at (86, 14).
        for (int i = 1; i < 4; i++)
            all = Geo.Union(all, Geo.Transformed(one, SKMatrix.CreateRotationDegrees(90 * i, 50, 50)));
        return all;
    }

    public static SKPath Back() => Line(14, (62, 16), (30, 50), (62, 84));

    public static SKPath Home()
    {
        var house = Geo.Union(Geo.Poly((50, 10), (92, 48), (80, 48), (80, 88), (20, 88), (20, 48), (8, 48)));
        // The door reaches y 89, one past the wall's foot at 88, so it opens through the base
        // instead of leaving a thin strip.
        return Geo.Minus(house, Geo.Rect(40, 58, 60, 89, 6));
    }

    public static SKPath Save()
    {
        var arrow = Geo.Union(Geo.Rect(43, 8, 57, 50, 4), Geo.Poly((26, 42), (74, 42), (50, 66)));
        var tray = Line(10, (12, 60), (12, 86), (88, 86), (88, 60));
        return Geo.Union(arrow, tray);
    }

    public static SKPath Clear()
    {
        var eraser = Geo.Rect(20, 30, 80, 66, 10);
        eraser.Transform(SKMatrix.CreateRotationDegrees(-35, 50, 50));
        var band = Geo.Rect(46, 26, 54, 70);
        // Same angle and pivot as the eraser, so the band stays square to it. The band is 4 longer
        // at both ends and therefore cuts the eraser fully in two.
        band.Transform(SKMatrix.CreateRotationDegrees(-35, 50, 50));
        var dust = Geo.Union(Geo.Circle(16, 86, 5), Geo.Circle(32, 90, 4), Geo.Rect(44, 86, 92, 92, 3));
        return Geo.Union(Geo.Minus(eraser, band), dust);
    }

    public static SKPath Confirm() => Line(14, (18, 52), (40, 74), (82, 28));

    public static SKPath Cross(float w = 14) => Geo.Union(Seg(w, 24, 24, 76, 76), Seg(w, 76, 24, 24, 76));

    public static SKPath Play() => Geo.Smooth([(32, 16, true), (84, 50, true), (32, 84, true)]);
}
