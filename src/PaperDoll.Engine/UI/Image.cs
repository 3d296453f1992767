using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A sprite (or, without one, a plain rectangle of <see cref="Graphic.Color"/>) drawn over the object's
/// rectangle. The rectangle stands for the sprite's logical size; a trimmed sprite's pixels are drawn
/// where its trim offset puts them inside it.
/// </summary>
public sealed class Image : Graphic
{
    float fillAmount = 1;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>0: from the left (or bottom), 1: from the right (or top).</summary>
    public int FillOrigin { get; set; }

    /// <summary>Drawn fraction of a <see cref="ImageType.Filled"/> image, clamped to 0..1.</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Whether a sliced image draws its middle cell.</summary>
    public bool FillCenter { get; set; } = true;

    /// <summary>Sizes the rectangle to the sprite's logical size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null) RectTransform.SetSize(Sprite.Size);
    }

    internal override void Populate(ref UiDrawContext ctx)
    {
        var rect = ((RectTransform)Transform).Rect;
        var sprite = Sprite;
        if (sprite == null)
        {
            var dest = Type == ImageType.Filled ? FillRect(rect) : rect;
            ctx.Quad(Texture.White, new RectF(0, 0, 1, 1), dest);
            return;
        }
        if (sprite.IsBlank) return;
        var whole = new RectF(0, 0, sprite.Size.X, sprite.Size.Y);
        switch (Type)
        {
            case ImageType.Sliced when sprite.Border != Vector4.Zero:
                SlicedImage.Draw(ref ctx, sprite, rect, FillCenter);
                break;
            case ImageType.Filled:
                var area = PreserveAspect ? FitAspect(rect, sprite.Size) : rect;
                DrawPart(ref ctx, sprite, FillRect(whole, topDown: true), FillRect(area));
                break;
            default:
                DrawPart(ref ctx, sprite, whole, PreserveAspect ? FitAspect(rect, sprite.Size) : rect);
                break;
        }
    }

    // The filled part of r; logical sprite rectangles run top-down, local rectangles bottom-up.
    RectF FillRect(RectF r, bool topDown = false)
    {
        float f = fillAmount;
        if (FillMethod == FillMethod.Horizontal)
        {
            float w = r.Width * f;
            return FillOrigin == 1 ? new RectF(r.XMax - w, r.Y, w, r.Height) : new RectF(r.X, r.Y, w, r.Height);
        }
        float h = r.Height * f;
        bool fromBottom = FillOrigin != 1;
        bool atLowY = fromBottom != topDown;
        return atLowY ? new RectF(r.X, r.Y, r.Width, h) : new RectF(r.X, r.YMax - h, r.Width, h);
    }

    static RectF FitAspect(RectF rect, Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0 || rect.Width <= 0 || rect.Height <= 0) return rect;
        float spriteRatio = size.X / size.Y, rectRatio = rect.Width / rect.Height;
        if (spriteRatio > rectRatio)
        {
            float h = rect.Width / spriteRatio;
            return new RectF(rect.X, rect.Y + (rect.Height - h) / 2, rect.Width, h);
        }
        float w = rect.Height * spriteRatio;
        return new RectF(rect.X + (rect.Width - w) / 2, rect.Y, w, rect.Height);
    }

    /// <summary>
    /// Draws the logical part <paramref name="logical"/> of a sprite (top-left origin, logical pixels) into
    /// the local rectangle <paramref name="dest"/>, keeping only what the trimmed pixels cover.
    /// </summary>
    internal static void DrawPart(ref UiDrawContext ctx, Sprite sprite, RectF logical, RectF dest)
    {
        if (logical.Width <= 0 || logical.Height <= 0) return;
        var region = sprite.TextureRegion;
        var trimmed = new RectF(sprite.TrimOffset.X, sprite.TrimOffset.Y, region.Width, region.Height);
        var s = logical.Intersect(trimmed);
        if (s.Width <= 0 || s.Height <= 0) return;
        float kx = dest.Width / logical.Width, ky = dest.Height / logical.Height;
        var part = new RectF(
            dest.X + (s.X - logical.X) * kx,
            dest.YMax - (s.Y - logical.Y) * ky - s.Height * ky,
            s.Width * kx,
            s.Height * ky);
        var source = new RectF(region.X + s.X - trimmed.X, region.Y + s.Y - trimmed.Y, s.Width, s.Height);
        ctx.Quad(sprite.Texture, source, part);
    }
}
