using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>The plainly dressed doll that contact sheets and previews put items on.</summary>
public sealed class Mannequin
{
    readonly DollPicture basic = new();

    public Mannequin(IReadOnlyList<WardrobeCategory> categories)
    {
        basic.Set(DollLayer.Shadow, Shadow);
        foreach (var (layer, index) in Defaults)
        {
            var cat = categories.FirstOrDefault(c => c.Layer == layer);
            if (cat == null || index >= cat.All.Count) continue;
            var piece = cat.All[index];
            basic.Set(layer == DollLayer.SkirtHand ? DollLayer.Arm : layer, Art.Render(piece.Draw, cat.Ink), cat.PreviewTint);
            if (cat.Companion is { } comp && piece.Companion != null)
                basic.Set(comp.Layer, Art.Render(piece.Companion, comp.Ink));
        }
    }

    /// <summary>Default choice per layer: body tone 0, a friendly face, simple hair, underwear and bare arms.</summary>
    static readonly (DollLayer Layer, int Index)[] Defaults =
    [
        (DollLayer.Body, 0), (DollLayer.Eyes, 1), (DollLayer.Eyebrow, 1), (DollLayer.Face, 1), (DollLayer.Cheek, 1),
        (DollLayer.FrontHair, 1), (DollLayer.BackHair, 1), (DollLayer.Underwear, 1), (DollLayer.SkirtHand, 1),
    ];

    public DollPicture Dressed()
    {
        // the bare arms sit on the arm layer, as the game shows them with underwear only
        return basic.Copy();
    }

    public static SKColor HairTint => Palette.DefaultHair;

    /// <summary>The stage shadow under the feet, the same picture the game draws behind the doll.</summary>
    public static readonly SKBitmap Shadow = Art.Render(ShadowArt.Draw);
}
