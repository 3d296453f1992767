using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Rendering;

/// <summary>
/// A frame's draw list laid out for a picture of another size: every command moved so a chosen design point
/// is the corner and grown by a scale, texts by their font size, so a photo at twice the size is drawn at
/// twice the detail rather than blown up.
/// </summary>
public static class DrawListTransform
{
    public static void Copy(DrawList from, DrawList into, PhotoFrame frame)
    {
        into.Clear();
        float s = frame.Scale;
        var origin = frame.Origin;
        foreach (ref readonly var c in from.Items)
        {
            ref var d = ref into.Add();
            d = c;
            d.Position = (c.Position - origin) * s;
            // a text's zero scale stands for one
            d.Scale = c.Kind == DrawKind.Text && c.Scale == Vector2.Zero ? new Vector2(s, s) : c.Scale * s;
            if (c.Clip.Width > 0) d.Clip = new RectF((c.Clip.X - origin.X) * s, (c.Clip.Y - origin.Y) * s, c.Clip.Width * s, c.Clip.Height * s);
        }
    }
}
