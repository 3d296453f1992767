using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Scenes;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Names a control that shows only a picture once the pointer has rested on it for half a second, or the
/// keyboard's focus has: a small pill with its name in the current language, beside or under the control. Moving
/// off the control, pressing, or the control going away takes the tooltip down.
/// </summary>
public class Tooltip : Component
{
    /// <summary>How long the pointer rests on a control before its name shows.</summary>
    public const float RestSeconds = 0.5f;

    /// <summary>Pointer travel, in design pixels, that still counts as resting.</summary>
    const float Jitter = 3, Gap = 10, Margin = 8;

    /// <summary>Controls this close to a side edge stand in a column there; their names show beside them.</summary>
    const float SideColumn = 200;

    SceneObject pill = null!;
    LocalizationText label = null!;
    SceneObject? over;
    Vector2 restingAt;
    float rested;

    /// <summary>The control whose name shows now; null while none does.</summary>
    public SceneObject? Showing { get; private set; }

    protected override void Awake() => (pill, label) = TooltipTemplate.Build();

    protected override void Update()
    {
        var pointer = Input.PointerPosition;
        var control = ControlNames.ControlAt(EventSystem.Current.CurrentPointerObject);
        if (control != null && ControlNames.Of(control) is not { IconOnly: true }) control = null;
        // with the keys in use, the control the focus ring stands round is named the same way
        var focus = UiSystem.For(Scene.Loop).Focus;
        if (control == null && focus.RingVisible && focus.Focused is { } focused && ControlNames.Of(focused) is { IconOnly: true }) control = focused;
        if (control != over || Input.GetPointer() || Input.GetPointerUp() || (Showing != null && !Visible(Showing)))
        {
            over = control;
            rested = 0;
            restingAt = pointer;
            Hide();
            return;
        }
        if (over == null || Showing != null) return;
        if (Vector2.Distance(pointer, restingAt) > Jitter)
        {
            rested = 0;
            restingAt = pointer;
            return;
        }
        rested += Time.DeltaTime;
        if (rested >= RestSeconds) Show(over, ControlNames.Of(over)!.Value.Key);
        else Time.WakeIn(RestSeconds - rested);
    }

    void Show(SceneObject control, string key)
    {
        label.keyString = key;
        var width = Math.Clamp(label.PreferredSize.X + TooltipTemplate.Padding, 2 * TooltipTemplate.Height, TooltipTemplate.MaxWidth);
        pill.RectTransform!.SetSize(new Vector2(width, TooltipTemplate.Height));
        label.RectTransform!.SetSize(new Vector2(width - TooltipTemplate.Padding, TooltipTemplate.Height - 8));

        var rect = control.RectTransform!.WorldRect;
        var half = new Vector2(width, TooltipTemplate.Height) / 2;
        pill.Transform.Position = new Vector3(Place(rect, half), 0);
        pill.Transform.LocalScale = Vector3.One;
        Showing = control;
    }

    /// <summary>
    /// Where the pill's centre goes: beside a control in a column at the screen's side (towards the middle,
    /// clear of its neighbours above and below), else under it, or over it where under would leave the
    /// screen or run under a banner's strip; always wholly on the screen.
    /// </summary>
    static Vector2 Place(RectF control, Vector2 half)
    {
        Vector2 at;
        if (control.X < SideColumn) at = new Vector2(control.XMax + Gap + half.X, control.Center.Y);
        else if (control.XMax > Screen.DesignWidth - SideColumn) at = new Vector2(control.X - Gap - half.X, control.Center.Y);
        else
        {
            at = new Vector2(control.Center.X, control.Y - Gap - half.Y);
            if (at.Y - half.Y < SafeArea.Bottom + Margin) at.Y = control.YMax + Gap + half.Y;
        }
        return new Vector2(
            Math.Clamp(at.X, half.X + Margin, Screen.DesignWidth - half.X - Margin),
            Math.Clamp(at.Y, SafeArea.Bottom + half.Y + Margin, Screen.DesignHeight - half.Y - Margin));
    }

    void Hide()
    {
        if (Showing == null) return;
        pill.Transform.LocalScale = Vector3.Zero;
        Showing = null;
    }

    static bool Visible(SceneObject control) => !control.IsDestroyed && control.ActiveInHierarchy && control.Transform.LocalScale.X > 0;
}
