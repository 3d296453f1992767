using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>Clips the drawing and the pointer hits of everything under this object to its rectangle.</summary>
public sealed class RectMask2D : Component, IClipper
{
    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    RectF IClipper.ClipRect => ((RectTransform)Transform).WorldRect;
}
