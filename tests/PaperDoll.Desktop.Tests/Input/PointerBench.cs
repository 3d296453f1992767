using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.Desktop.Rendering;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.UI;

namespace PaperDoll.Desktop.Tests.Input;

/// <summary>
/// A 1280 x 720 window's input reader feeding a loop with a button, a tall list and a wide list, as the
/// window would feed it: SDL's events are observed as SDL queues them and handed over before each frame.
/// </summary>
sealed class PointerBench
{
    public const int WindowWidth = 1280, WindowHeight = 720;

    /// <summary>Touch devices 1 and 2 are screens; any other is a touchpad.</summary>
    readonly SdlPointerEvents reader = new(device => device is 1 or 2);
    readonly Letterbox box = Letterbox.Fit(WindowWidth, WindowHeight);

    public PointerBench(float pixelsPerPoint = 1)
    {
        PixelsPerPoint = pixelsPerPoint;
        Host = new HeadlessHost();
        var canvas = new SceneObject(Host.Loop.Scene, "Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        // design pixels from the bottom-left: the button's centre is window pixel (160, 120)
        Button = Rect("Button", canvas.Transform, new Vector2(240, 900), new Vector2(200, 120));
        Button.AddComponent<Image>();
        Button.AddComponent<Button>().OnClick.AddListener(() => Clicks++);
        Tall = List("Tall", canvas.Transform, new Vector2(1500, 540), new Vector2(400, 600), new Vector2(0, 3000), vertical: true);
        Wide = List("Wide", canvas.Transform, new Vector2(800, 150), new Vector2(800, 200), new Vector2(4000, 0), vertical: false);
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public float PixelsPerPoint { get; }
    public SceneObject Button { get; }
    public int Clicks { get; private set; }
    public ScrollRect Tall { get; }
    public ScrollRect Wide { get; }

    /// <summary>How far the tall list's content has moved up, and the wide list's to the left.</summary>
    public float TallOffset => Tall.Content!.AnchoredPosition.Y;
    public float WideOffset => -Wide.Content!.AnchoredPosition.X;

    /// <summary>One frame's worth of SDL events, observed in order, then the frames that take them.</summary>
    public void Frame(params byte[][] events)
    {
        foreach (var e in events) reader.Observe(e);
        reader.Drain(box, PixelsPerPoint, Host.Loop.Input);
        Host.Inject();
    }

    /// <summary>A window point (SDL's window coordinates) of a design point.</summary>
    public (int X, int Y) WindowPoint(Vector2 design)
    {
        var p = box.DesignToWindow(design) / PixelsPerPoint;
        return ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));
    }

    /// <summary>A design point as 0..1 across the window, as a touch screen's finger reports it.</summary>
    public Vector2 Across(Vector2 design) => box.DesignToWindow(design) / new Vector2(WindowWidth, WindowHeight);

    SceneObject Rect(string name, Transform parent, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject(Host.Loop.Scene, name, rect: true);
        obj.Transform.SetParent(parent);
        var rt = obj.RectTransform!;
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        rt.AnchoredPosition = centre;
        return obj;
    }

    ScrollRect List(string name, Transform parent, Vector2 centre, Vector2 size, Vector2 grow, bool vertical)
    {
        var view = Rect(name, parent, centre, size);
        view.AddComponent<Image>();
        view.AddComponent<RectMask2D>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Vertical = vertical;
        scroll.Horizontal = !vertical;
        var content = new SceneObject(Host.Loop.Scene, "Content", rect: true);
        content.Transform.SetParent(view.Transform);
        var c = content.RectTransform!;
        c.AnchorMin = new Vector2(0, 1);
        c.AnchorMax = new Vector2(0, 1);
        c.Pivot = new Vector2(0, 1);
        c.SizeDelta = size + grow;
        scroll.Content = c;
        return scroll;
    }
}
