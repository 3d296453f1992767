using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>A component that clips everything under its object to a rectangle.</summary>
internal interface IClipper
{
    /// <summary>Clip rectangle in UI world space (design pixels, y up).</summary>
    RectF ClipRect { get; }
}
