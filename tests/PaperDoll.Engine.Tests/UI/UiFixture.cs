using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

/// <summary>A loop with the UI installed, one screen canvas, and pointer helpers that press like a player.</summary>
internal sealed class UiFixture
{
    public UiFixture()
    {
        Host = new HeadlessHost();
        Loop = Host.Loop;
        Ui = UiSystem.For(Loop);
        Canvas = NewCanvas("Canvas", 0);
    }

    public HeadlessHost Host { get; }
    public GameLoop Loop { get; }
    public UiSystem Ui { get; }
    public SceneObject Canvas { get; }

    public SceneObject NewCanvas(string name, int sortingOrder, Transform? parent = null)
    {
        var obj = new SceneObject(Loop.Scene, name, rect: true);
        if (parent != null) obj.Transform.SetParent(parent);
        var canvas = obj.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        obj.AddComponent<GraphicRaycaster>();
        return obj;
    }

    /// <summary>A rectangle centred on <paramref name="centre"/> of its parent (parent's centre = origin).</summary>
    public SceneObject NewRect(string name, Transform parent, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject(Loop.Scene, name, rect: true);
        obj.Transform.SetParent(parent);
        var rt = obj.RectTransform!;
        rt.SizeDelta = size;
        rt.AnchoredPosition = centre;
        return obj;
    }

    public (SceneObject Obj, Button Button, Counter Clicks) NewButton(string name, Transform parent, Vector2 centre, Vector2 size)
    {
        var obj = NewRect(name, parent, centre, size);
        obj.AddComponent<Image>();
        var button = obj.AddComponent<Button>();
        var clicks = new Counter();
        button.OnClick.AddListener(clicks.Add);
        return (obj, button, clicks);
    }

    public static Vector2 CentreOf(SceneObject obj) => obj.RectTransform!.WorldRect.Center;

    public void Frame() => Host.Step();

    public void Press(Vector2 at) => Host.PointerDown(at);

    public void MoveTo(Vector2 at) => Host.PointerMove(at);

    public void Release(Vector2 at) => Host.PointerUp(at);

    public void Tap(Vector2 at) => Host.Click(at);

    /// <summary>Presses at <paramref name="from"/>, moves in steps to <paramref name="to"/> and releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 5)
    {
        Press(from);
        for (int i = 1; i <= steps; i++) MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        Release(to);
    }

    /// <summary>The frame's draw commands as the backend would get them (only the UI here: no camera).</summary>
    public DrawList Draw() => Host.Draw();

    public sealed class Counter
    {
        public int Count { get; private set; }
        public void Add() => Count++;
    }
}
