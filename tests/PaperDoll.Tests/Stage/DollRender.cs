using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Tests.Stage;

/// <summary>
/// What one doll on screen shows, taken from the frame's draw list as the window would receive it: the pictures
/// of her layers in drawing order with their tints, and a picture of her drawn from those commands on the doll's
/// own canvas at a scale of our choosing, so a stage doll and a small gallery card can be laid side by side.
/// </summary>
sealed class DollRender
{
    public const int Width = 160, Height = 250;
    const float Scale = Width / 640f;

    DollRender(List<(string Picture, Color Tint)> layers, byte[] pixels)
    {
        Layers = layers;
        Pixels = pixels;
    }

    /// <summary>The pictures drawn, back to front, with their tints.</summary>
    public List<(string Picture, Color Tint)> Layers { get; }

    /// <summary>Premultiplied RGBA of the doll on a transparent canvas.</summary>
    public byte[] Pixels { get; }

    /// <summary>
    /// Draws a frame and takes the commands that show this doll's wardrobe layers (its fixed pictures, such as the
    /// stage's floor shadow, left out): those with one of her pictures inside <paramref name="within"/>, or outside
    /// it when <paramref name="outside"/> is set.
    /// </summary>
    public static DollRender Of(HeadlessHost host, Player doll, RectF within, bool outside = false)
    {
        var sprites = new Dictionary<Texture, Sprite>();
        foreach (var row in DollStack.BackToFront)
        {
            if (row.Picture != null || DollLayerSet.Find(doll, row.Key) is not { } layer) continue;
            var sprite = layer.GetComponent<SpriteRenderer>()?.Sprite ?? layer.GetComponent<Image>()?.Sprite;
            if (sprite is { IsBlank: false }) sprites[sprite.Texture] = sprite;
        }
        var commands = new List<(DrawCommand Command, Sprite Sprite)>();
        foreach (ref readonly var c in host.Draw().Items)
        {
            if (c.Kind != DrawKind.Quad || c.Texture == null || !sprites.TryGetValue(c.Texture, out var sprite)) continue;
            if (within.Contains(c.Position) == outside) continue;
            commands.Add((c, sprite));
        }
        Assert.True(commands.Count > 0, "the doll draws nothing");

        // every layer shares the doll's canvas: place each command on it from the first one's corner and scale,
        // to whole canvas pixels as the layers' pictures are cut, so a view's own scale leaves no rounding behind
        var (first, firstSprite) = commands[0];
        var canvasScale = first.Scale.X;
        var origin = first.Position - firstSprite.TrimOffset * canvasScale;
        var pixels = new byte[Width * Height * 4];
        foreach (var (c, sprite) in commands)
        {
            var corner = (c.Position - origin) / canvasScale;
            var texelScale = c.Scale / canvasScale;
            Composite(pixels, c, new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)),
                Vector2.Distance(texelScale, Vector2.One) < 0.01f ? Vector2.One : texelScale);
        }
        return new DollRender(commands.Select(x => (x.Sprite.Name, x.Command.Color)).ToList(), pixels);
    }

    /// <summary>
    /// Where an interface object lies in the draw list's terms (the design screen, y down from the top), with a
    /// margin: a tall crown may start just above its card.
    /// </summary>
    public static RectF OnScreen(SceneObject ui, float margin = 24)
    {
        var r = ui.RectTransform!.WorldRect;
        return new RectF(r.X - margin, Engine.Rendering.Screen.DesignHeight - r.YMax - margin, r.Width + 2 * margin, r.Height + 2 * margin);
    }

    /// <summary>The share of the canvas's pixels on which two renders differ by more than a rounding step.</summary>
    public double DifferenceFrom(DollRender other)
    {
        var differing = 0;
        for (var i = 0; i < Pixels.Length; i += 4)
        {
            var d = 0;
            for (var k = 0; k < 4; k++) d = Math.Max(d, Math.Abs(Pixels[i + k] - other.Pixels[i + k]));
            if (d > 8) differing++;
        }
        return differing / (double)(Width * Height);
    }

    /// <summary>Draws one command over the canvas: its texels sampled at the middle of each canvas pixel, tinted, alpha over.</summary>
    static void Composite(byte[] into, in DrawCommand c, Vector2 corner, Vector2 texelScale)
    {
        var texels = c.Texture!.GetPixels();
        var tw = c.Texture.Width;
        for (var y = 0; y < Height; y++)
            for (var x = 0; x < Width; x++)
            {
                var local = (new Vector2(x + 0.5f, y + 0.5f) / Scale - corner) / texelScale;
                if (local.X < 0 || local.Y < 0 || local.X >= c.Source.Width || local.Y >= c.Source.Height) continue;
                var t = ((int)(c.Source.Y + local.Y) * tw + (int)(c.Source.X + local.X)) * 4;
                var a = texels[t + 3] / 255f * c.Color.A;
                if (a <= 0) continue;
                var o = (y * Width + x) * 4;
                Span<float> rgb = [texels[t] / 255f * c.Color.R, texels[t + 1] / 255f * c.Color.G, texels[t + 2] / 255f * c.Color.B];
                for (var k = 0; k < 3; k++) into[o + k] = (byte)Math.Round(rgb[k] * a * 255 + into[o + k] * (1 - a));
                into[o + 3] = (byte)Math.Round(a * 255 + into[o + 3] * (1 - a));
            }
    }
}
