namespace PaperDoll.Engine.UI;

/// <summary>Direction in which a filled image grows; the origin is chosen with <see cref="Image.FillOrigin"/>.</summary>
public enum FillMethod
{
    /// <summary>Grows from the left edge (origin 0) or the right edge (origin 1).</summary>
    Horizontal,

    /// <summary>Grows from the bottom edge (origin 0) or the top edge (origin 1).</summary>
    Vertical,
}
