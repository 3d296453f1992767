using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Bags: a body at the right hip with a strap over the left shoulder, or carried in the right hand.</summary>
public static class BagArt
{
    public static void Strap(Painter p, SKColor c, float endX = 420, float endY = 590)
    {
        var strap = Geo.Line((262, 414), (330, 480), (endX, endY));
        p.Stroke(strap, Palette.Outline, 10);
        p.Stroke(strap, c, 6);
    }

    public static void Handle(Painter p, SKColor c, float cx, float top)
    {
        var h = Geo.Line((cx - 20, top + 4), (cx - 14, 646), (cx + 14, 646), (cx + 20, top + 4));
        p.Stroke(h, Palette.Outline, 10);
        p.Stroke(h, c, 6);
    }
}
