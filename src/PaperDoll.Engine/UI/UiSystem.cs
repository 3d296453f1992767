using System.Runtime.CompilerServices;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Engine.UI;

/// <summary>
/// The UI of one game loop: its canvases, the event system that turns pointer input into UI events,
/// and the draw pass that turns canvases into draw commands.
/// </summary>
public sealed class UiSystem
{
    /// <summary>Width and height of the design screen that screen-space canvases cover.</summary>
    public const float ScreenWidth = 1920f, ScreenHeight = 1080f;

    static readonly ConditionalWeakTable<GameLoop, UiSystem> Systems = new();

    readonly List<Canvas> canvases = new();

    /// <summary>Pages that take the Left and Right keys for themselves while shown.</summary>
    internal readonly List<SideKeysClaim> SideKeyClaims = new();
    readonly List<Transform> chainA = new(), chainB = new();

    UiSystem(GameLoop loop)
    {
        Loop = loop;
        Events = new EventSystem(this);
        Focus = new FocusNavigator(this, Events.Raycaster, Events);
        DrawPass = new UiDrawPass(this);
    }

    public GameLoop Loop { get; }
    public EventSystem Events { get; }

    /// <summary>The keyboard's and gamepad's focus, moved by the event system's pass after the pointer's.</summary>
    public FocusNavigator Focus { get; }
    public UiDrawPass DrawPass { get; }

    /// <summary>
    /// How much larger than designed every label is drawn (1, 1.25, 1.5): a label that would then leave its
    /// rectangle or break a word is drawn smaller, as far as its own fit rules allow and never below its
    /// designed size for a label that does not shrink.
    /// </summary>
    public float TextScale { get; set; } = 1;

    /// <summary>Font metrics used for text layout: the loop's, which the desktop host sets to the real fonts.</summary>
    public ITextMeasurer TextMeasurer => Loop.TextMeasurer;

    /// <summary>Makes the loop deliver pointer events to the UI and draw its canvases.</summary>
    public static UiSystem Install(GameLoop loop)
    {
        var ui = For(loop);
        loop.PointerPass = ui.Events;
        SceneRenderer.Register(loop, ui.DrawPass);
        SceneRenderer.Register(loop, ui.Focus.Ring);
        return ui;
    }

    /// <summary>The UI of <paramref name="loop"/>, created on first use (not yet installed into the frame).</summary>
    public static UiSystem For(GameLoop loop) => Systems.GetValue(loop, static l => new UiSystem(l));

    internal void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas)) canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Canvases that start a draw batch, in draw order: ascending sort order, then hierarchy order.</summary>
    internal void CollectSortingCanvases(List<Canvas> into)
    {
        into.Clear();
        for (int i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (c.IsDestroyed || !c.SceneObject.ActiveInHierarchy) continue;
            if (c.IsSortingRoot) into.Add(c);
        }
        for (int i = 1; i < into.Count; i++)
        {
            var item = into[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(into[j], item))
            {
                into[j + 1] = into[j];
                j--;
            }
            into[j + 1] = item;
        }
    }

    bool DrawsAfter(Canvas a, Canvas b)
    {
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder > b.SortingOrder;
        return HierarchyOrder.Compare(a.Transform, b.Transform, chainA, chainB) > 0;
    }
}
