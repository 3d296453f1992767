using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// One wardrobe category: its folder, names, layer and items. Items 0 up to the button count get
/// icons; the outfit-set pieces follow them in set order.
/// </summary>
public abstract class WardrobeCategory
{
    public abstract string AtlasKey { get; }
    public abstract string Folder { get; }
    public abstract string Prefix { get; }
    public abstract DollLayer Layer { get; }
    public virtual Ink Ink => LayerOrder.IsTinted(Layer) ? Ink.Tinted : Ink.Colour;
    public virtual Companion? Companion => null;

    /// <summary>Items with buttons; element 0 is the empty choice unless the category says otherwise.</summary>
    public abstract IReadOnlyList<Piece> Buttons { get; }

    /// <summary>Pieces only outfit sets put on: set s is at index Buttons.Count + s.</summary>
    public virtual IReadOnlyList<Piece> SetPieces => [];

    public IReadOnlyList<Piece> All => [.. Buttons, .. SetPieces];

    public virtual string NameOf(int index) => Prefix + index.ToString("D5");

    /// <summary>Colour used to show tinted items in icons and sheets.</summary>
    public virtual SKColor? PreviewTint => Layer switch
    {
        DollLayer.FrontHair or DollLayer.BackHair => Palette.DefaultHair,
        DollLayer.Arm or DollLayer.SkirtHand => Palette.SkinTone(0),
        _ => null,
    };

    /// <summary>Puts item pictures on a copy of the sheet doll; categories whose rules clear other layers say so here.</summary>
    public virtual void Dress(DollPicture doll, int index, SKBitmap main, SKBitmap? companion)
    {
        doll.Set(Layer, main, PreviewTint);
        if (Companion is { } c && companion != null)
            doll.Set(c.Layer, companion, LayerOrder.IsTinted(c.Layer) ? Palette.SkinTone(0) : null);
    }

    public virtual float IconZoom => 2.2f;

    /// <summary>For face parts: the area of the face their icons show.</summary>
    public virtual SKRect? FaceCrop => null;

    /// <summary>The button icon of this piece: over its own part of the head when it names one.</summary>
    public SKBitmap IconOf(Piece piece, SKBitmap main, SKBitmap? companion) =>
        piece.IconCrop is { } crop ? IconMaker.OfFaceArea(main, crop) : Icon(main, companion);

    /// <summary>The button icon of an item; hair shows its light on top so it reads as shiny hair.</summary>
    public virtual SKBitmap Icon(SKBitmap main, SKBitmap? companion)
    {
        if (FaceCrop is { } crop) return IconMaker.OfFaceArea(main, crop);
        // hair icons stay light grey: the game tints them with the doll's hair colour of the moment
        var hair = Layer is DollLayer.FrontHair or DollLayer.BackHair;
        var layers = new List<(SKBitmap, SKColor?)> { (main, hair ? null : PreviewTint) };
        if (companion != null && Companion?.Layer is DollLayer.FrontHairLight or DollLayer.BackHairLight)
            layers.Add((companion, null));
        using var full = Compose(layers);
        return IconMaker.FromPicture(full, IconZoom);
    }

    protected static SKBitmap Compose(IEnumerable<(SKBitmap Picture, SKColor? Tint)> layers)
    {
        var full = new SKBitmap(Art.Width, Art.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.Erase(SKColors.Transparent);
        using var c = new SKCanvas(full);
        foreach (var (pic, tint) in layers)
        {
            using var paint = new SKPaint();
            if (tint is { } t) paint.ColorFilter = SKColorFilter.CreateBlendMode(t, SKBlendMode.Modulate);
            c.DrawBitmap(pic, 0, 0, paint);
        }
        return full;
    }
}
