using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Interface;

/// <summary>White pictograms of the dressing room's tools (undo, redo, dice, zoom, lock), as shapes in a 100 x 100 box.</summary>
public static class ToolGlyphs
{
    /// <summary>An arrow that turns back on itself, its head at the upper left.</summary>
    public static SKPath Undo()
    {
        var bend = new SKPath();
        bend.MoveTo(34, 36);
        bend.LineTo(56, 36);
        bend.ArcTo(new SKRect(34, 36, 80, 82), -90, 180, false);
        bend.LineTo(30, 82);
        var head = Geo.Smooth([(10, 36, true), (38, 14, true), (38, 58, true)]);
        return Geo.Union(Geo.Stroke(bend, 13), head);
    }

    public static SKPath Redo() => Geo.Transformed(Undo(), SKMatrix.CreateScale(-1, 1, 50, 0));

    /// <summary>A die showing five, tipped a little, its pips cut out so the button shows through.</summary>
    public static SKPath Dice()
    {
        var die = Geo.Rect(16, 16, 84, 84, 16);
        var pips = Geo.Union(Geo.Circle(33, 33, 7.5f), Geo.Circle(67, 33, 7.5f), Geo.Circle(50, 50, 7.5f),
            Geo.Circle(33, 67, 7.5f), Geo.Circle(67, 67, 7.5f));
        return Geo.Transformed(Geo.Minus(die, pips), SKMatrix.CreateRotationDegrees(-12, 50, 50));
    }

    public static SKPath ZoomIn() => Magnifier(plus: true);

    public static SKPath ZoomOut() => Magnifier(plus: false);

    static SKPath Magnifier(bool plus)
    {
        var ring = Geo.Minus(Geo.Circle(42, 42, 30), Geo.Circle(42, 42, 20));
        var handle = Geo.Stroke(Geo.Line((64, 64), (86, 86)), 16);
        var bar = Geo.Rect(29, 38, 55, 46, 4);
        var sign = plus ? Geo.Union(bar, Geo.Rect(38, 29, 46, 55, 4)) : bar;
        return Geo.Union(ring, handle, sign);
    }

    /// <summary>A padlock, shut or with its shackle lifted open.</summary>
    public static SKPath Padlock(bool shut)
    {
        var body = Geo.Minus(Geo.Rect(22, 46, 78, 88, 10), Geo.Union(Geo.Circle(50, 62, 6), Geo.Rect(47, 62, 53, 76, 3)));
        // open, the shackle rises and its left end comes out of the body
        var lift = shut ? 0 : 12;
        var shackle = new SKPath();
        shackle.MoveTo(34, shut ? 48 : 34);
        shackle.LineTo(34, 30 - lift);
        shackle.ArcTo(new SKRect(34, 14 - lift, 66, 46 - lift), 180, 180, false);
        shackle.LineTo(66, 48);
        return Geo.Union(body, Geo.Stroke(shackle, 9));
    }
}
