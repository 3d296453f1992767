using PaperDoll.ContentGen.Drawing;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>One wardrobe item: its main picture and, for categories with a parallel list, the companion picture.</summary>
public sealed record Piece(Action<Painter> Draw, Action<Painter>? Companion = null)
{
    public static readonly Piece None = new(_ => { });
}
