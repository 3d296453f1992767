using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// The keyboard's and the gamepad's way round the interface: one focused control of the topmost page,
/// shown by a ring (<see cref="FocusRing"/>) once a key is used and hidden again by a press of the pointer.
/// Tab and Shift+Tab go through the page's controls in hierarchy order; the arrows and the gamepad's
/// directions move by place (<see cref="DirectionalNavigation"/>), and Left/Right set a slider. Enter, Space
/// and the gamepad's A press the control as the pointer would, by a tap at its middle; Escape keeps its
/// own meaning. While a text field is typed in, it keeps Left, Right, Enter and Space; typing on a field
/// the focus rests on starts typing there. A page may keep Left and Right for itself (<see cref="SideKeysClaim"/>).
/// </summary>
/// <remarks>
/// When the focused control can no longer be reached (its page closed or another page covers it), the
/// focus waits until the controls on the screen stop moving (<see cref="SettleSeconds"/> at least), then goes back to the control that opened
/// the page now showing again, or else to the first control of what appeared (<see cref="FocusStart"/>
/// says which), or else to the nearest one.
/// </remarks>
public sealed class FocusNavigator
{
    const int StableFrames = 3, MaxReturns = 16;

    /// <summary>
    /// Game seconds after the key or tap that changed the page that a lost focus waits at least: the
    /// page's slide (0.3 s) and the follow-up that ends it (a menu's backdrop taken away 0.3 s after the
    /// tap) are over by then.
    /// </summary>
    public const double SettleSeconds = 0.35;

    readonly UiSystem ui;
    readonly FocusCandidates candidates;
    readonly EventSystem events;
    readonly List<FocusCandidate> list = new();
    readonly List<SceneObject> returns = new();
    readonly HashSet<Selectable> known = new();
    readonly List<(Selectable Control, RectF Rect)> lastSeen = new();
    readonly PointerEventData scrollData = new();
    Selectable? focused;
    bool ring;
    bool lost;
    RectF lostRect;
    double lostAt;
    double lastInputAt = double.NegativeInfinity;
    int stable;
    int tapFrames;

    internal FocusNavigator(UiSystem ui, UiRaycaster raycaster, EventSystem events)
    {
        this.ui = ui;
        candidates = new FocusCandidates(raycaster);
        this.events = events;
        Ring = new FocusRing(this);
        Loop = ui.Loop;
    }

    GameLoop Loop { get; }

    /// <summary>Draws the ring; the game sets its picture.</summary>
    public FocusRing Ring { get; }

    /// <summary>The control with the focus, if any.</summary>
    public SceneObject? Focused => focused is { IsDestroyed: false } f ? f.SceneObject : null;

    /// <summary>Whether the ring shows: a key moved or showed the focus, and the control can be reached.</summary>
    public bool RingVisible => ring && !lost && Focused != null;

    /// <summary>Whether a press made by a key is still reaching the control (its pointer events are the keyboard's, not the player's pointer).</summary>
    public bool IsPressing => tapFrames > 0;

    /// <summary>Raised when the focus moves to another control (or to none), with whether the ring shows.</summary>
    public event Action<SceneObject?, bool>? FocusChanged;

    /// <summary>The controls the focus can reach now, in the order Tab goes through them.</summary>
    public IReadOnlyList<FocusCandidate> Candidates()
    {
        candidates.Collect(Loop.Scene, list);
        return list;
    }

    /// <summary>Forgets the focus, its ring and the pages' openers: a new scene starts with nothing focused.</summary>
    public void Reset()
    {
        focused = null;
        ring = false;
        lost = false;
        tapFrames = 0;
        returns.Clear();
        known.Clear();
        lastSeen.Clear();
    }

    /// <summary>Moves the focus to <paramref name="control"/> (a usable control on the topmost page), showing the ring or not.</summary>
    public bool Focus(SceneObject control, bool showRing = true)
    {
        var s = control.GetComponent<Selectable>();
        if (s == null || candidates.Check(s) is not { } found) return false;
        Candidates();
        Take(found, showRing);
        return true;
    }

    internal void Run(GameLoop loop, SceneObject? hovered)
    {
        var input = loop.Input;
        if (input.PointerDown || input.PointerUp || input.AnyKeyDown) lastInputAt = loop.Time.Now;
        if (tapFrames > 0)
        {
            if (!input.HasPendingPointerEvents) tapFrames--;
        }
        else if (input.PointerDown) PointerPressed(hovered);

        if (events.CurrentSelected?.GetComponent<InputField>() is { IsFocused: true } editing && editing != focused)
            Follow(editing);

        // only while the keys are in use is the focus followed from page to page; the pointer's player
        // pays nothing for it, and the next key finds the focus a home at once
        if (ring && focused != null && !lost && (focused.IsDestroyed || candidates.Check(focused) == null)) Lose();
        if (lost) Settle(force: false);
        Keys(input);
    }

    void PointerPressed(SceneObject? hovered)
    {
        ring = false;
        lost = false;
        var control = hovered == null ? null : Owner(hovered);
        if (control == null || control == focused) return;
        // only the pressed control is looked at, so a tap costs no walk over the page
        if (candidates.Check(control) is { } found) Take(found, false, pageSeen: false);
    }

    /// <summary>A field that took the keyboard by itself (a page that opens ready for typing) has the focus.</summary>
    void Follow(InputField field)
    {
        if (candidates.Check(field) is not { } found) return;
        if (focused != null && !focused.IsDestroyed) Remember(focused.SceneObject);
        if (ring) Candidates();
        Take(found, ring, pageSeen: ring);
    }

    void Lose()
    {
        lost = true;
        lostAt = Loop.Time.Now;
        stable = 0;
        lastSeen.Clear();
        if (focused is { IsDestroyed: false } f && f.SceneObject.RectTransform is { } r) lostRect = r.WorldRect;
    }

    /// <summary>Finds the focus a new home once the screen has stopped moving (or at once, for a key).</summary>
    void Settle(bool force)
    {
        Candidates();
        if (!force && !Still()) return;
        lost = false;
        var from = focused;
        int index = ReturnTarget();
        if (index < 0)
        {
            index = Appeared();
            if (from is { IsDestroyed: false } && index >= 0 && !known.Contains(list[index].Control)) Remember(from.SceneObject);
        }
        if (index < 0) index = NearestTo(lostRect);
        if (index >= 0) Take(list[index], ring);
        else SetFocused(null);
    }

    // the same controls at the same places for a few frames: slides and pop-up animations are over
    bool Still()
    {
        bool same = lastSeen.Count == list.Count;
        for (int i = 0; same && i < list.Count; i++)
            same = lastSeen[i].Control == list[i].Control && Near(lastSeen[i].Rect, list[i].Rect);
        lastSeen.Clear();
        foreach (var c in list) lastSeen.Add((c.Control, c.Rect));
        stable = same ? stable + 1 : 0;
        return stable >= StableFrames && Loop.Time.Now >= Math.Max(lostAt, lastInputAt + SettleSeconds) - 1e-6;
    }

    static bool Near(RectF a, RectF b) =>
        MathF.Abs(a.X - b.X) < 0.5f && MathF.Abs(a.Y - b.Y) < 0.5f && MathF.Abs(a.Width - b.Width) < 0.5f && MathF.Abs(a.Height - b.Height) < 0.5f;

    /// <summary>The latest remembered opener that can be reached again; it and those above it are dropped.</summary>
    int ReturnTarget()
    {
        for (int r = returns.Count - 1; r >= 0; r--)
        {
            int index = IndexOf(returns[r]);
            if (index < 0) continue;
            returns.RemoveRange(r, returns.Count - r);
            return index;
        }
        return -1;
    }

    /// <summary>The first control of what appeared since the focus last stood: a marked start, else the first new one.</summary>
    int Appeared()
    {
        int first = -1;
        for (int i = 0; i < list.Count; i++)
        {
            if (known.Contains(list[i].Control)) continue;
            if (first < 0) first = i;
            if (IsStart(list[i].Control.Transform)) return i;
        }
        return first;
    }

    static bool IsStart(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.SceneObject.GetComponent<FocusStart>() is { } s && UiComponents.IsLive(s)) return true;
        return false;
    }

    int NearestTo(RectF rect)
    {
        int best = -1;
        float d = float.MaxValue;
        for (int i = 0; i < list.Count; i++)
        {
            float di = Vector2.DistanceSquared(list[i].Centre, rect.Center);
            if (di < d) { best = i; d = di; }
        }
        return best;
    }

    void Remember(SceneObject opener)
    {
        returns.Remove(opener);
        returns.Add(opener);
        if (returns.Count > MaxReturns) returns.RemoveAt(0);
        returns.RemoveAll(static o => o.IsDestroyed);
    }

    int IndexOf(SceneObject obj)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Object == obj) return i;
        return -1;
    }

    /// <param name="pageSeen">The candidate list was just gathered: it is the page the focus stands on now.</param>
    void Take(FocusCandidate c, bool showRing, bool pageSeen = true)
    {
        if (pageSeen)
        {
            known.Clear();
            foreach (var k in list) known.Add(k.Control);
        }
        known.Add(c.Control);
        ring = showRing;
        lost = false;
        if (showRing && !c.InView && c.Scroll != null) c.Scroll.ScrollIntoView(c.Control.SceneObject.RectTransform!);
        // a field being typed in gives up the keyboard when the focus moves on
        if (events.CurrentSelected is { } selected && selected != c.Object) events.SetSelected(null);
        SetFocused(c.Control);
    }

    void SetFocused(Selectable? control)
    {
        bool changed = control != focused;
        focused = control;
        if (changed || control == null) FocusChanged?.Invoke(Focused, RingVisible);
    }

    void ShowRing()
    {
        ring = true;
        FocusChanged?.Invoke(Focused, RingVisible);
    }

    // ---- keys ------------------------------------------------------------------------------------

    void Keys(InputState input)
    {
        var editing = focused is InputField { IsFocused: true };
        // typing on a field the ring rests on starts it afresh; a lone Space still presses it
        if (!editing && ring && !lost && focused is InputField field && Typed(input))
        {
            field.ActivateReplacing();
            editing = true;
        }
        int tabs = input.KeyPresses(Key.Tab);
        if (tabs > 0)
        {
            input.ConsumeKey(Key.Tab);
            int step = input.GetKeyDownShifted(Key.Tab) ? -1 : 1;
            for (int i = 0; i < tabs; i++) Step(step);
        }

        bool sidesTaken = editing || SideKeysClaim.AnyShown(ui);
        for (int d = 0; d < Directions.Length; d++)
        {
            var (key, button, dir) = Directions[d];
            bool byKey = input.GetKeyDown(key) && !(sidesTaken && key is Key.Left or Key.Right);
            bool byPad = input.GetButtonDown(button);
            if (!byKey && !byPad) continue;
            if (byKey) input.ConsumeKey(key);
            if (byPad) input.ConsumeButton(button);
            Move(dir);
        }

        bool press = !editing && (input.GetKeyDown(Key.Enter) || input.GetKeyDown(Key.Space));
        if (input.GetButtonDown(GamepadButton.A)) press = true;
        if (!press) return;
        input.ConsumeKey(Key.Enter);
        input.ConsumeKey(Key.Space);
        input.ConsumeButton(GamepadButton.A);
        Press(input);
    }

    static bool Typed(InputState input)
    {
        var text = input.TypedText;
        if (text.Length == 0) return false;
        return !input.GetKeyDown(Key.Space) || !string.IsNullOrWhiteSpace(text);
    }

    static readonly (Key Key, GamepadButton Button, NavigationDirection Dir)[] Directions =
    [
        (Key.Up, GamepadButton.DPadUp, NavigationDirection.Up),
        (Key.Down, GamepadButton.DPadDown, NavigationDirection.Down),
        (Key.Left, GamepadButton.DPadLeft, NavigationDirection.Left),
        (Key.Right, GamepadButton.DPadRight, NavigationDirection.Right),
    ];

    /// <summary>The focused control if it stands; else the focus is settled at once. False when nothing can take it.</summary>
    bool Ready()
    {
        if (lost || focused == null || focused.IsDestroyed || candidates.Check(focused) == null)
        {
            if (focused != null && !lost) Lose();
            Settle(force: true);
        }
        else Candidates();
        return focused != null && IndexOf(focused.SceneObject) >= 0;
    }

    void Step(int step)
    {
        bool hadRing = ring;
        if (!Ready() && list.Count == 0) return;
        int at = focused == null ? -1 : IndexOf(focused.SceneObject);
        if (at >= 0 && !hadRing) { ShowRing(); return; }
        int next = at < 0 ? (step > 0 ? 0 : list.Count - 1) : ((at + step) % list.Count + list.Count) % list.Count;
        Take(list[next], true);
    }

    /// <summary>
    /// Whether a key may act on the focused control: the ring already showed it. Otherwise this key only
    /// shows where the focus is (or puts it on the page's first control when it had none).
    /// </summary>
    bool Shown()
    {
        bool hadRing = ring;
        if (!Ready())
        {
            if (list.Count > 0) Take(list[0], true);
            return false;
        }
        if (hadRing) return true;
        ShowRing();
        return false;
    }

    void Move(NavigationDirection dir)
    {
        if (!Shown()) return;
        if (focused is Slider slider && dir is NavigationDirection.Left or NavigationDirection.Right)
        {
            scrollData.ScrollDelta = new Vector2(dir == NavigationDirection.Right ? 1 : -1, 0);
            slider.OnScroll(scrollData);
            return;
        }
        int next = DirectionalNavigation.Find(list, IndexOf(focused!.SceneObject), dir);
        if (next >= 0) Take(list[next], true);
    }

    void Press(InputState input)
    {
        if (!Shown()) return;
        if (focused is Slider || input.PointerHeld || tapFrames > 0) return;
        var c = list[IndexOf(focused!.SceneObject)];
        if (!c.InView && c.Scroll != null) c.Scroll.ScrollIntoView(c.Control.SceneObject.RectTransform!);
        if (candidates.PressPoint(c.Control) is not { } at) return;
        // a tap at the control's middle, then the pointer back where the player left it: the press takes
        // the very path a pointer's does (sound, tap effect, the interstitial's check)
        var back = input.PointerPosition;
        input.Enqueue(PointerEvent.MoveTo(at));
        input.Enqueue(PointerEvent.PressAt(at));
        input.Enqueue(PointerEvent.ReleaseAt(at));
        input.Enqueue(PointerEvent.MoveTo(back));
        tapFrames = 2;
    }

    static Selectable? Owner(SceneObject hit)
    {
        for (var t = hit.Transform; t != null; t = t.Parent)
            if (t.SceneObject.GetComponent<Selectable>() is { } s && UiComponents.IsLive(s)) return s;
        return null;
    }
}
