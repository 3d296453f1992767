using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// The skin-tinted arm layers. They repaint the lit part of the body's own arms in white, just
/// inside the body's outline, so the skin tint gives exactly the body's colour and the body's
/// outline and shade band below stay visible.
/// </summary>
public static class ArmLayerArt
{
    public static void Bare(Painter p, SKPath? covered = null, Action<Painter, bool>? extra = null)
    {
        foreach (bool right in new[] { false, true })
        {
            var area = Geo.Shrink(BodyArt.ArmLit(right), 2);
            if (covered != null) area = Geo.Minus(area, Geo.Grow(covered, 1));
            p.Fill(area, SKColors.White);
            p.Inside(area, () => BodyArt.ArmDetail(p, right));
            extra?.Invoke(p, right);
        }
    }

    /// <summary>Only the hands: for sleeves that reach the wrist.</summary>
    public static void HandsOnly(Painter p, SKPath sleeves) => Bare(p, Geo.Union(sleeves, Geo.Rect(0, 0, 640, 600)));
}
