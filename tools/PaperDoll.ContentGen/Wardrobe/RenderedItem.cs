using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>What is kept of an item after its sprites are written: icons and the sheet thumbnail.</summary>
public sealed record RenderedItem(SKBitmap? Icon, SKBitmap? CompanionIcon, SKBitmap Thumbnail);
