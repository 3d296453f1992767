using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>What is kept of an item after its sprites are written: icons, the sheet thumbnail and, for small items, the doll at window size.</summary>
public sealed record RenderedItem(SKBitmap? Icon, SKBitmap? CompanionIcon, SKBitmap Thumbnail, SKBitmap? Worn = null);
