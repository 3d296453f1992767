using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Moves a content rectangle inside a viewport by dragging and by the mouse wheel, kept within the
/// content's bounds (elastic by default, with inertia after a flick). Presses on buttons inside the
/// content still click unless the press turns into a drag. Works in unrotated hierarchies.
/// <para>
/// The content is shown on whole window pixels from where it rests at the start: moving, it moves as one
/// picture, so every cell keeps its pixel phase (text and pictures as crisp as at rest) and the window can
/// move the pixels it shows instead of drawing them again. The glide and the spring run on the exact
/// position; rounding never shows it past an end, from which the spring would pull it back.
/// </para>
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    RectTransform? viewport;
    bool dragging;
    Vector2 pointerStart, contentStart, previousPosition;
    Vector2 velocity;
    Vector2 exact, shownAt;
    readonly FlingTracker fling = new();

    public RectTransform? Content { get; set; }

    /// <summary>The visible area; this object's own rectangle when not set.</summary>
    public RectTransform Viewport { get => viewport ?? (RectTransform)Transform; set => viewport = value; }

    public bool Horizontal { get; set; } = true;
    public bool Vertical { get; set; } = true;
    public ScrollMovementType MovementType { get; set; } = ScrollMovementType.Elastic;

    /// <summary>Seconds an elastic overshoot takes to settle.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>Fraction of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Design pixels moved per unit of mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    public Vector2 Velocity { get => velocity; set => velocity = value; }

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    public bool IsDragging => dragging;

    protected internal override void Awake() => UiComponents.EnsureRectTransform(this);

    protected internal override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>0..1 per axis: x 0 shows the content's left edge, y 0 its bottom edge, y 1 its top.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalized(value, 0); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalized(value, 1); }

    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        dragging = true;
        // the content follows the pointer from where it pressed, so a jump of any size scrolls all of it
        pointerStart = eventData.PressPosition;
        contentStart = Exact;
        velocity = Vector2.Zero;
        fling.Reset();
        fling.Add(Scene.Loop.Time.Now, contentStart);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || Content == null) return;
        var position = contentStart + ToContentLocal(eventData.Position - pointerStart);
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovementType.Elastic)
        {
            var view = ViewBounds();
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.Width);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Height);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!dragging) return;
        dragging = false;
        // the list glides on at the speed it had as it was let go, and slows down
        if (Inertia && Content != null) velocity = fling.Velocity(Scene.Loop.Time.Now, Content.AnchoredPosition) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null || !IsActiveAndEnabled) return;
        var delta = WheelDelta(eventData.ScrollDelta);
        if (delta == Vector2.Zero) return;
        // Every notch moves the same distance and the wheel stops at the ends: a fast burst neither flies
        // past an end and springs back nor adds to a glide, so it lands exactly where its notches say.
        velocity = Vector2.Zero;
        Content.SceneObject.GetComponent<LayoutGroup>()?.LayoutIfDirty();
        var position = Exact + delta * ScrollSensitivity;
        position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    // Wheel notches to a content move: up shows what lies above, right what lies to the right; a list
    // that only scrolls sideways takes the up-and-down wheel too, up towards its start.
    Vector2 WheelDelta(Vector2 notches)
    {
        if (Vertical) return new Vector2(Horizontal ? -notches.X : 0, -notches.Y);
        if (Horizontal) return new Vector2(notches.X != 0 ? -notches.X : notches.Y, 0);
        return Vector2.Zero;
    }

    /// <summary>
    /// Scrolls at once, as little as it takes, so that <paramref name="target"/> (a rectangle in the content)
    /// shows whole with <paramref name="margin"/> design pixels round it, never past the content's ends.
    /// </summary>
    public void ScrollIntoView(RectTransform target, float margin = 16)
    {
        if (Content == null || !target.IsChildOf(Content)) return;
        Content.SceneObject.GetComponent<LayoutGroup>()?.LayoutIfDirty();
        var view = ViewBounds();
        var r = target.WorldRect;
        var shift = Vector2.Zero;
        if (Horizontal) shift.X = Into(r.X - margin, r.XMax + margin, view.X, view.XMax, startIsMax: false);
        if (Vertical) shift.Y = Into(r.Y - margin, r.YMax + margin, view.Y, view.YMax, startIsMax: true);
        if (shift == Vector2.Zero) return;
        velocity = Vector2.Zero;
        var position = Content.AnchoredPosition + ToContentLocal(shift);
        position += CalculateOffset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    // How far the content moves (world units) to bring [min, max] inside [viewMin, viewMax]. A span larger
    // than the view shows its start: its top in a list that scrolls up and down, its left edge sideways.
    static float Into(float min, float max, float viewMin, float viewMax, bool startIsMax)
    {
        if (max - min > viewMax - viewMin) return startIsMax ? viewMax - max : viewMin - min;
        if (max > viewMax) return viewMax - max;
        if (min < viewMin) return viewMin - min;
        return 0;
    }

    /// <summary>Stops any glide.</summary>
    public void StopMovement() => velocity = Vector2.Zero;

    protected internal override void LateUpdate()
    {
        if (Content == null) return;
        Content.SceneObject.GetComponent<LayoutGroup>()?.LayoutIfDirty();
        float dt = Scene.Loop.Time.DeltaTime;
        if (dt <= 0) return;
        var position = Exact;
        // from the exact position: the spring aims at the end itself, not at the end less a pixel's rounding
        var offset = CalculateOffset(position - Content.AnchoredPosition);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            for (int axis = 0; axis < 2; axis++)
            {
                float off = axis == 0 ? offset.X : offset.Y;
                float v = axis == 0 ? velocity.X : velocity.Y;
                float p = axis == 0 ? position.X : position.Y;
                if (MovementType == ScrollMovementType.Elastic && off != 0)
                {
                    float target = p + off;
                    p = SmoothDamp(p, target, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    // the spring only nears its end: land on it, so the list rests exactly there and stops redrawing
                    if (v == 0 && MathF.Abs(target - p) < 0.5f) p = target;
                }
                else if (Inertia)
                {
                    v *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(v) < 1) v = 0;
                    p += v * dt;
                }
                else v = 0;
                if (axis == 0) { position.X = p; velocity.X = v; }
                else { position.Y = p; velocity.Y = v; }
            }
            if (MovementType == ScrollMovementType.Clamped) position += CalculateOffset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging) fling.Add(Scene.Loop.Time.Now, Content.AnchoredPosition);
        if (Content.AnchoredPosition != previousPosition) OnValueChanged.Invoke(NormalizedPosition);
        previousPosition = Content.AnchoredPosition;
    }

    void SetContentPosition(Vector2 position)
    {
        var current = Content!.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        var shown = OnWholePixels(position);
        // rounded past an end, the content would spring back from it: there it is shown as it is
        if (CalculateOffset(position - current) == Vector2.Zero && CalculateOffset(shown - current) != Vector2.Zero) shown = position;
        Content.AnchoredPosition = shown;
        (exact, shownAt) = (position, shown);
    }

    /// <summary>Where the content is, unrounded: what this scroll last put there, unless something else moved it since.</summary>
    Vector2 Exact => Content!.AnchoredPosition == shownAt ? exact : Content.AnchoredPosition;

    // the content's position rounded to whole window pixels on the axes that scroll
    Vector2 OnWholePixels(Vector2 local)
    {
        var perLocal = Screen.PixelsPerDesignPixel * ParentScale();
        if (Horizontal && perLocal.X != 0) local.X = MathF.Round(local.X * perLocal.X) / perLocal.X;
        if (Vertical && perLocal.Y != 0) local.Y = MathF.Round(local.Y * perLocal.Y) / perLocal.Y;
        return local;
    }

    RectF ViewBounds() => Viewport.WorldRect;

    // Content bounds in world space, grown to at least the view's size around the content's pivot.
    RectF ContentBounds()
    {
        var b = Content!.WorldRect;
        var view = ViewBounds();
        var pivot = Content.Pivot;
        float x = b.X, y = b.Y, w = b.Width, h = b.Height;
        if (w < view.Width) { x -= (view.Width - w) * pivot.X; w = view.Width; }
        if (h < view.Height) { y -= (view.Height - h) * pivot.Y; h = view.Height; }
        return new RectF(x, y, w, h);
    }

    // How far the content (moved by a local delta) must move back to sit inside the view, in local units.
    Vector2 CalculateOffset(Vector2 localDelta)
    {
        if (MovementType == ScrollMovementType.Unrestricted || Content == null) return Vector2.Zero;
        var view = ViewBounds();
        var content = ContentBounds();
        var d = ToWorld(localDelta);
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            float minOffset = view.X - (content.X + d.X), maxOffset = view.XMax - (content.XMax + d.X);
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            float minOffset = view.Y - (content.Y + d.Y), maxOffset = view.YMax - (content.YMax + d.Y);
            if (minOffset < -0.001f) offset.Y = minOffset;
            else if (maxOffset > 0.001f) offset.Y = maxOffset;
        }
        return ToContentLocal(offset);
    }

    float GetNormalized(int axis)
    {
        if (Content == null) return 0;
        var view = ViewBounds();
        var content = ContentBounds();
        float viewMin = axis == 0 ? view.X : view.Y, contentMin = axis == 0 ? content.X : content.Y;
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        if (hidden <= 0.001f) return viewMin > contentMin + 0.001f ? 1 : 0;
        return (viewMin - contentMin) / hidden;
    }

    /// <summary>Moves the content the least that shows <paramref name="child"/> whole (vertically), or its top when it is taller than the view.</summary>
    public void ScrollIntoView(RectTransform child)
    {
        if (Content == null) return;
        Content.SceneObject.GetComponent<LayoutGroup>()?.ForceLayout();
        var view = ViewBounds();
        var r = child.WorldRect;
        float shift = r.YMax > view.YMax || r.Height > view.Height ? view.YMax - r.YMax : r.Y < view.Y ? view.Y - r.Y : 0;
        if (shift == 0) return;
        Content.AnchoredPosition += ToContentLocal(new Vector2(0, shift));
        velocity = Vector2.Zero;
    }

    void SetNormalized(float value, int axis)
    {
        if (Content == null) return;
        Content.SceneObject.GetComponent<LayoutGroup>()?.LayoutIfDirty();
        var view = ViewBounds();
        var content = ContentBounds();
        float viewMin = axis == 0 ? view.X : view.Y, contentMin = axis == 0 ? content.X : content.Y;
        float hidden = axis == 0 ? content.Width - view.Width : content.Height - view.Height;
        float worldShift = viewMin - value * hidden - contentMin;
        var local = ToContentLocal(axis == 0 ? new Vector2(worldShift, 0) : new Vector2(0, worldShift));
        Content.AnchoredPosition += local;
        velocity = Vector2.Zero;
    }

    Vector2 ParentScale()
    {
        var s = Content!.Parent?.LossyScale ?? Vector3.One;
        return new Vector2(s.X == 0 ? 1 : s.X, s.Y == 0 ? 1 : s.Y);
    }

    Vector2 ToContentLocal(Vector2 world) => world / ParentScale();

    Vector2 ToWorld(Vector2 local) => local * ParentScale();

    static float RubberDelta(float overStretching, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (MathF.Abs(overStretching) * 0.55f / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    // Critically damped spring towards target, as game code has long used for smooth follow.
    static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        float result = target + (change + temp) * exp;
        if ((target - current > 0) == (result > target))
        {
            result = target;
            velocity = (result - target) / dt;
        }
        return result;
    }
}
