using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Clothing shapes built on the doll's own lines: bodices, sleeves along the arm, skirts and
/// trouser legs. Bodies of garments are cut around the arms so the arms always hang in front.
/// </summary>
public static class Garment
{
    /// <summary>Upper-body piece from the neckline down to <paramref name="hem"/>; flare widens the hem.</summary>
    public static SKPath Bodice(Neckline neck, float hem, float flare = 0, float ease = 6)
    {
        var pts = new List<Pt>();
        switch (neck)
        {
            case Neckline.High: pts.Add((320, 372)); pts.Add((346, 374)); pts.Add((350, 402)); break;
            case Neckline.Vee: pts.Add(new Pt(320, 470, true)); pts.Add(new Pt(350, 404, true)); break;
            case Neckline.Square: pts.Add(new Pt(320, 440, true)); pts.Add(new Pt(362, 440, true)); pts.Add(new Pt(366, 412, true)); break;
            case Neckline.Wide: pts.Add((320, 432)); pts.Add((380, 424)); pts.Add(new Pt(408, 440, true)); break;
            case Neckline.Straps: pts.Add((320, 462)); pts.Add((370, 452)); pts.Add(new Pt(384, 428, true)); pts.Add(new Pt(396, 428, true)); break;
            case Neckline.Halter: pts.Add(new Pt(320, 470, true)); pts.Add(new Pt(340, 404, true)); pts.Add(new Pt(352, 406, true)); pts.Add(new Pt(398, 470, true)); break;
            // straight across below the collarbones, the band resting on the upper arms
            case Neckline.OffShoulder: pts.Add((320, 452)); pts.Add((372, 448)); pts.Add(new Pt(416 + ease, 446, true)); pts.Add((414 + ease, 470)); break;
            case Neckline.Tube: pts.Add((320, 450)); pts.Add(new Pt(392 + ease, 446, true)); break;
            default: pts.Add((320, 422)); pts.Add((348, 408)); break;
        }
        if (neck is not (Neckline.Wide or Neckline.Straps or Neckline.Halter or Neckline.OffShoulder or Neckline.Tube))
        {
            pts.Add((378, 410 - ease / 2)); pts.Add((404 + ease, 424 - ease / 2)); pts.Add((410 + ease, 447));
        }
        if (hem > 500) pts.Add((404 + ease, 492));
        if (hem > 548) pts.Add((394 + ease, 540));
        if (hem > 575) pts.Add((388 + ease, 575));
        if (hem > 610) pts.Add((392 + ease + flare * 0.5f, (575 + hem) / 2));
        pts.Add(new Pt(Math.Max(388, 388 + ease + flare + (hem > 620 ? 8 : 0)), hem, true));
        pts.Add(new Pt(320, hem + 2, true));
        return CutArms(Geo.Sym(pts.ToArray()));
    }

    /// <summary>A sleeve on one arm, from the shoulder to the sleeve kind's fraction of the arm.</summary>
    public static SKPath Sleeve(bool right, SleeveKind kind, float ease = 6)
    {
        var arm = Anatomy.Arm(right);
        float len = Length(kind);
        if (len <= 0) return new SKPath();
        return kind switch
        {
            SleeveKind.Puff => arm.Shape(0, len, ease, t => 14 * MathF.Sin(MathF.PI * MathF.Min(1, t * 1.05f))),
            SleeveKind.Bell => arm.Shape(0, len, ease, t => t * t * 16),
            SleeveKind.Cap => arm.Shape(0, len, ease, t => 6 * MathF.Sin(MathF.PI * t)),
            _ => arm.Shape(0, len, ease),
        };
    }

    public static float Length(SleeveKind kind) => kind switch
    {
        SleeveKind.Cap => 0.16f,
        SleeveKind.Puff => 0.28f,
        SleeveKind.Short => 0.3f,
        SleeveKind.Elbow => 0.55f,
        SleeveKind.Long or SleeveKind.Bell or SleeveKind.Cuffed => 0.98f,
        _ => 0,
    };

    public static SKPath Sleeves(SleeveKind kind, float ease = 6) => Geo.Union(Sleeve(false, kind, ease), Sleeve(true, kind, ease));

    /// <summary>Skirt from the waist to the hem; hem half-width may only exceed the arms' reach below y 690.</summary>
    public static SKPath Skirt(float waist, float hem, float hemHalf, float waistHalf = 72, float belly = 0)
    {
        float mid = (waist + hem) / 2;
        var s = Geo.Sym(new Pt(320, waist - 2, true), new Pt(320 + waistHalf, waist - 2, true),
            (320 + waistHalf + (hemHalf - waistHalf) * 0.45f + belly, mid), new Pt(320 + hemHalf, hem - 4, true), (320 + hemHalf * 0.5f, hem + 6), new Pt(320, hem + 4));
        return CutArms(s);
    }

    /// <summary>Trouser legs from the waist; <paramref name="end"/> is the fraction of the leg they cover.</summary>
    public static SKPath Trousers(float waist, float end, float ease = 7, float flare = 0)
    {
        var hips = Geo.Sym(new Pt(320, waist - 2, true), new Pt(394 + ease * 0.3f, waist - 2, true), (404 + ease, 640), (360, 680), (320, 682));
        var left = Anatomy.LegLeft.Shape(0, end, ease, t => flare * t * t, roundEnds: false);
        var right = Anatomy.LegRight.Shape(0, end, ease, t => flare * t * t, roundEnds: false);
        // keep a gap between the legs below the crotch so trousers never read as a skirt
        var gap = Geo.Poly((320, 688), (325, 760), (327, 1000), (313, 1000), (315, 760));
        return CutArms(Geo.Minus(Geo.Union(hips, left, right), gap));
    }

    public static SKPath CutArms(SKPath shape) => Geo.Minus(shape, Anatomy.ArmsClearance());

    /// <summary>Centre-front line for buttons and zips.</summary>
    public static SKPath FrontLine(float top, float bottom) => Geo.Line((320, top), (320, bottom));
}
