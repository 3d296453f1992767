using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>
/// A list of opaque rounded cards with layers and names on them, over a busy room and a see-through panel,
/// moved frame by frame as a wheel or a hand moves a scroll view (on whole window pixels), one card renamed,
/// one hovered and one deleted on the way.
/// </summary>
sealed class MovingCards(float windowScale, bool wheel)
{
    readonly Texture backdrop = Draw.Noise(384, 216, 5);
    readonly Texture card = Draw.Card(60, 80, 9);
    float moved, tint = 1;
    string name = "Doll 3";
    int gone = -1;

    public const int Frames = 30;

    public void Scene(DrawList list)
    {
        Draw.Image(list, backdrop, 0, 0, 5);                                                // a busy room
        Draw.Rect(list, 1300, 80, 500, 920, new Color(1, 0.9f, 0.95f, 0.8f));          // a see-through panel
        var viewport = new RectF(1340, 120, 420, 840);
        // the content goes on whole window pixels, as a scroll view puts it
        float offset = MathF.Round(moved * windowScale) / windowScale;
        int slot = 0;
        for (int k = 0; k < 14; k++)
        {
            if (k == gone) continue;
            float y = 130 + slot++ * 345 - offset;
            Draw.Image(list, card, 1360, y, 4);
            list[list.Count - 1].Clip = viewport;
            if (k == 2) list[list.Count - 1].Color = new Color(tint, 1, 1);                // hovered
            Draw.Rect(list, 1380, y + 20, 200, 240, new Color(0.9f, 0.3f, 0.5f, 0.5f), viewport); // the doll's layers
            Draw.Rect(list, 1420, y + 60, 120, 160, new Color(0.2f, 0.3f, 0.9f, 0.4f), viewport);
            Draw.Text(list, k == 3 ? name : $"Doll {k}", 1380, y + 262, 36, Color.Black);
            list[list.Count - 1].Clip = viewport;
        }
        Draw.Rect(list, 1770, 120 + offset / 3, 12, 80, Color.Black);                       // the bar's thumb
    }

    /// <summary>The next frame's motion and changes.</summary>
    public void Advance(int frame)
    {
        // the wheel turns on one way, a notch of 40 design pixels; a hand drags up and down by whole window pixels
        moved += wheel ? 40 : (frame / 8 % 2 == 0 ? 13 : -11) / windowScale;
        if (frame == 8) name = "Renamed";
        if (frame == 12) tint = 0.7f;
        if (frame == 18) gone = 4;
    }
}
