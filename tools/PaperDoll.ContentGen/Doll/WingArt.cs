using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Wings behind the shoulders, within x 40 to 600 and y 330 to 780; each is drawn for the doll's
/// left and mirrored, with its root hidden behind the back near (300, 480).
/// </summary>
public static class WingArt
{
    public static void Draw(Painter p, string kind, SKColor c, SKColor accent)
    {
        foreach (bool right in new[] { false, true })
        {
            p.Canvas.Save();
            if (right) p.Canvas.Scale(-1, 1, 320, 0);
            Left(p, kind, c, accent);
            p.Canvas.Restore();
        }
    }

    static void Left(Painter p, string kind, SKColor c, SKColor a)
    {
        switch (kind)
        {
            case "fairy": InsectWings.Fairy(p, c, a); break;
            case "butterfly": InsectWings.Butterfly(p, c, a); break;
            case "dragonfly": InsectWings.Dragonfly(p, c, a); break;
            case "bee": InsectWings.Bee(p, c, a); break;
            case "angel": FeatherWings.Angel(p, c, a); break;
            case "bird": FeatherWings.Bird(p, c, a); break;
            case "bat": ShapeWings.Bat(p, c, a); break;
            case "heart": ShapeWings.Heart(p, c, a); break;
            case "star": ShapeWings.Star(p, c, a); break;
            case "ribbon": ShapeWings.Ribbon(p, c, a); break;
            case "crystal": ShapeWings.Crystal(p, c, a); break;
            case "leaf": ShapeWings.Leaf(p, c, a); break;
        }
    }

    /// <summary>A four-point twinkle, the sparkle that fairy-like wings scatter.</summary>
    public static void Twinkle(Painter p, float x, float y, float r, SKColor colour)
    {
        var s = Shapes.Star(x, y, r, r * 0.28f, 4);
        p.Fill(s, colour);
    }
}
