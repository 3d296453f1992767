using System.Numerics;
using PaperDoll.Engine;
using PaperDoll.Engine.Desktop;
using PaperDoll.Engine.UI;

namespace PaperDoll;

/// <summary>
/// Opens the game window. Until the real start-up flow arrives it shows a small scene of its own
/// (background, a doll sprite, a button whose text changes when clicked) so the desktop host is
/// proven end to end. `--photo FILE` writes one photo after the first frames and closes.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var folders = DesktopPlatform.Start();
        Log.Info($"Data folder {folders.Data}");
        var loop = new GameLoop();
        using var host = new DesktopHost(loop);
        BuildScene(loop);
        int at = Array.IndexOf(args, "--photo");
        if (at >= 0 && at + 1 < args.Length) PhotoThenExit(host, args[at + 1]);
        return host.RunGuarded();
    }

    static void PhotoThenExit(DesktopHost host, string path)
    {
        int frames = 0;
        host.Loop.EndOfFrame += () =>
        {
            if (++frames == 30) host.Capture.CaptureAsync(path).ContinueWith(_ => host.Loop.Post(host.Exit));
        };
    }

    static void BuildScene(GameLoop loop)
    {
        var canvas = new SceneObject(loop.Scene, "Canvas", rect: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();

        Rect(loop, "Sky", canvas, new Vector2(0, 390), new Vector2(1920, 300)).AddComponent<Image>().Color = new Color(0.85f, 0.93f, 1f);
        var sprite = DollSprite();
        var doll = Rect(loop, "Doll", canvas, new Vector2(0, 40), new Vector2(560 * sprite.Size.X / sprite.Size.Y, 560)).AddComponent<Image>();
        doll.Sprite = sprite;
        doll.PreserveAspect = true;
        doll.RaycastTarget = false;

        var title = Rect(loop, "Title", canvas, new Vector2(-560, 460), new Vector2(700, 100)).AddComponent<Text>();
        title.Content = "Paper Doll Studio";
        title.FontSize = 72;
        title.Color = new Color(0.45f, 0.30f, 0.55f);

        var buttonObj = Rect(loop, "TapButton", canvas, new Vector2(0, -360), new Vector2(420, 110));
        buttonObj.AddComponent<Image>().Color = new Color(0.95f, 0.55f, 0.70f);
        var button = buttonObj.AddComponent<Button>();
        var label = Rect(loop, "Label", buttonObj, Vector2.Zero, new Vector2(420, 110)).AddComponent<Text>();
        label.Content = "Tap me!";
        label.FontSize = 48;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        int taps = 0;
        button.OnClick.AddListener(() => label.Content = $"Tapped {++taps} time{(taps == 1 ? "" : "s")}");
    }

    static SceneObject Rect(GameLoop loop, string name, SceneObject parent, Vector2 centre, Vector2 size)
    {
        var obj = new SceneObject(loop.Scene, name, rect: true);
        obj.Transform.SetParent(parent.Transform);
        obj.RectTransform!.SizeDelta = size;
        obj.RectTransform.AnchoredPosition = centre;
        return obj;
    }

    // A generated doll body when the content is there, else a heart drawn in memory.
    static Sprite DollSprite()
    {
        var body = Resources.LoadAll<Sprite>("Body").FirstOrDefault(s => !s.IsBlank);
        return body ?? Sprite.FromTexture("heart", Heart(256));
    }

    static Texture Heart(int size)
    {
        var t = new Texture(null, size, size);
        var px = t.GetPixels();
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = (x - size / 2f) / (size * 0.4f), v = (size * 0.45f - y) / (size * 0.4f);
                float f = MathF.Pow(u * u + v * v - 1, 3) - u * u * v * v * v;
                int o = (y * size + x) * 4;
                px[o] = 240; px[o + 1] = 110; px[o + 2] = 150;
                px[o + 3] = (byte)Math.Clamp((int)(-f * 2000), 0, 255);
            }
        return t;
    }
}
