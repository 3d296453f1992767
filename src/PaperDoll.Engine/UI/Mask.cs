using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Clips everything under this object to its rectangle, like <see cref="RectMask2D"/>; the object's own
/// graphic is the mask's backing and is drawn only with <see cref="ShowMaskGraphic"/>.
/// </summary>
public sealed class Mask : Component, IClipper
{
    public bool ShowMaskGraphic { get; set; } = true;

    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    RectF IClipper.ClipRect => ((RectTransform)Transform).WorldRect;
}
