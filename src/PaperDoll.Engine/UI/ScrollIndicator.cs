using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// A vertical scroll bar for a <see cref="ScrollRect"/>: the thumb's length shows how much of the content is
/// in view and its place where the view is. Dragging the thumb scrolls; the bar hides while everything fits.
/// Put it on the track; the thumb is a child rectangle anchored to the track's top.
/// </summary>
public sealed class ScrollIndicator : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    float grabOffset;
    bool dragging;

    public ScrollRect? Scroll { get; set; }
    public RectTransform? Thumb { get; set; }

    /// <summary>Shortest thumb, in the track's units, so it stays easy to grab.</summary>
    public float MinThumbLength { get; set; } = 40;

    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    protected internal override void LateUpdate()
    {
        if (Scroll?.Content is not { } content || Thumb == null) return;
        var track = (RectTransform)Transform;
        float view = Scroll.Viewport.Rect.Height, whole = content.Rect.Height;
        var visible = whole > view + 0.5f;
        Thumb.SceneObject.Transform.LocalScale = visible ? Vector3.One : Vector3.Zero;
        if (!visible) return;
        float length = MathF.Max(MathF.Min(MinThumbLength, track.Rect.Height), track.Rect.Height * view / whole);
        float travel = track.Rect.Height - length;
        float fromTop = (1 - Math.Clamp(Scroll.VerticalNormalizedPosition, 0, 1)) * travel;
        Thumb.AnchorMin = new Vector2(0, 1);
        Thumb.AnchorMax = new Vector2(1, 1);
        Thumb.Pivot = new Vector2(0.5f, 1);
        Thumb.SizeDelta = new Vector2(0, length);
        Thumb.AnchoredPosition = new Vector2(0, -fromTop);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Thumb == null) return;
        dragging = true;
        var thumbTop = Thumb.WorldRect.YMax;
        // where it was pressed, not where the drag was noticed: a pointer that jumped keeps its grip too
        var pressed = eventData.PressPosition;
        var inThumb = Thumb.WorldRect.Contains(pressed);
        // a press on the thumb keeps its grip point; a press on the track takes the thumb's middle there
        grabOffset = inThumb ? thumbTop - pressed.Y : Thumb.WorldRect.Height / 2;
        OnDrag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Scroll == null || Thumb == null) return;
        var track = ((RectTransform)Transform).WorldRect;
        float travel = track.Height - Thumb.WorldRect.Height;
        if (travel <= 0) return;
        float fromTop = track.YMax - (eventData.Position.Y + grabOffset);
        Scroll.StopMovement();
        Scroll.VerticalNormalizedPosition = 1 - Math.Clamp(fromTop / travel, 0, 1);
    }

    public void OnEndDrag(PointerEventData eventData) => dragging = false;
}
