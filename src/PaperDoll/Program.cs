using System.Buffers.Binary;
using System.Numerics;
using PaperDoll.Engine;
using PaperDoll.Engine.Desktop;

namespace PaperDoll;

/// <summary>
/// Opens the game window. Until the real start-up flow arrives it shows a small scene of its own
/// (background, a sprite, a button whose text changes when clicked) so the desktop host is proven
/// end to end.
/// </summary>
public static class Program
{
    static readonly RectF Button = new(760, 760, 400, 110);
    static int clicks;
    static bool pressedOnButton;

    public static int Main(string[] args)
    {
        var folders = DesktopPlatform.Start();
        Log.Info($"Data folder {folders.Data}");
        var loop = new GameLoop();
        var sprite = LoadSprite();
        using var host = new DesktopHost(loop, (l, list) => BuildFrame(l, list, sprite));
        var photo = Array.IndexOf(args, "--photo") is int i and >= 0 && i + 1 < args.Length ? args[i + 1] : null;
        if (photo != null) PhotoThenExit(host, photo);
        return host.RunGuarded();
    }

    // Takes one photo after the first frames and closes: how the README screenshot is made.
    static void PhotoThenExit(DesktopHost host, string path)
    {
        int frames = 0;
        host.Loop.EndOfFrame += () =>
        {
            if (++frames == 30) host.Capture.CaptureAsync(path).ContinueWith(_ => host.Loop.Post(host.Exit));
        };
    }

    static void BuildFrame(GameLoop loop, DrawList list, Sprite sprite)
    {
        var input = loop.Input;
        // the input is in design pixels with y up; the draw list is y down
        var p = new Vector2(input.PointerPosition.X, Letterbox.DesignHeight - input.PointerPosition.Y);
        bool over = Button.Contains(p);
        if (input.PointerDown) pressedOnButton = over;
        if (input.PointerUp && pressedOnButton && over) clicks++;

        Quad(list, Texture.White, new RectF(0, 0, 1, 1), new RectF(0, 0, 1920, 300), new Color(0.85f, 0.93f, 1f));
        var region = sprite.TextureRegion;
        float scale = MathF.Min(560 / region.Height, 700 / region.Width);
        Quad(list, sprite.Texture, region, new RectF(960 - region.Width * scale / 2, 120, region.Width * scale, region.Height * scale), Color.White);

        var face = input.PointerHeld && over ? new Color(0.86f, 0.42f, 0.58f) : new Color(0.95f, 0.55f, 0.70f);
        Quad(list, Texture.White, new RectF(0, 0, 1, 1), Button, face);
        Text(list, clicks == 0 ? "Tap me!" : $"Tapped {clicks} time{(clicks == 1 ? "" : "s")}", new Vector2(Button.X + 40, Button.Y + 28), 48, Color.White);
        Text(list, "Paper Doll Studio", new Vector2(60, 40), 72, new Color(0.45f, 0.30f, 0.55f));
    }

    static void Quad(DrawList list, Texture texture, RectF source, RectF dest, Color color)
    {
        ref var c = ref list.Add();
        c.Kind = DrawKind.Quad;
        c.Texture = texture;
        c.Source = source;
        c.Position = new Vector2(dest.X, dest.Y);
        c.Scale = new Vector2(dest.Width / source.Width, dest.Height / source.Height);
        c.Color = color;
    }

    static void Text(DrawList list, string text, Vector2 topLeft, float size, Color color)
    {
        ref var c = ref list.Add();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.FontSize = size;
        c.Position = topLeft;
        c.Scale = Vector2.One;
        c.Color = color;
    }

    static Sprite LoadSprite()
    {
        var png = FindGeneratedPicture();
        if (png != null)
        {
            var head = File.ReadAllBytes(png).AsSpan(16, 8);
            var t = new Texture(png, BinaryPrimitives.ReadInt32BigEndian(head), BinaryPrimitives.ReadInt32BigEndian(head[4..]));
            return Sprite.FromTexture(Path.GetFileNameWithoutExtension(png), t);
        }
        return Sprite.FromTexture("badge", MakeBadge(256));
    }

    static string? FindGeneratedPicture()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var root = Path.Combine(dir.FullName, "artifacts", "Resources");
            if (!Directory.Exists(root)) continue;
            var body = Path.Combine(root, "Body");
            var folder = Directory.Exists(body) ? body : root;
            return Directory.EnumerateFiles(folder, "*.png", SearchOption.AllDirectories)
                .Where(f => new FileInfo(f).Length > 4096).Order(StringComparer.Ordinal).FirstOrDefault();
        }
        return null;
    }

    // A soft heart-shaped badge drawn in memory, for when no content has been generated yet.
    static Texture MakeBadge(int size)
    {
        var t = new Texture(null, size, size);
        var px = t.GetPixels();
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float u = (x - size / 2f) / (size * 0.4f), v = (size * 0.45f - y) / (size * 0.4f);
                float f = MathF.Pow(u * u + v * v - 1, 3) - u * u * v * v * v;
                int o = (y * size + x) * 4;
                byte a = (byte)Math.Clamp((int)(-f * 2000), 0, 255);
                px[o] = 240; px[o + 1] = 110; px[o + 2] = 150; px[o + 3] = a;
            }
        return t;
    }
}
