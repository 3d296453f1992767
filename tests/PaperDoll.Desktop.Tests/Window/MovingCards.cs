using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>
/// A list of opaque rounded cards with layers and names on them, over a busy room and a see-through panel,
/// moved frame by frame as a wheel or a hand moves a scroll view (on whole window pixels), one card renamed,
/// one hovered and one deleted on the way. A creeping list also stirs by a hair between its moves, as a
/// layout's float sums leave it: a change of position that moves no pixel.
/// </summary>
sealed class MovingCards(float windowScale, string motion)
{
    readonly Texture backdrop = Draw.Noise(384, 216, 5);
    readonly Texture card = Draw.Card(60, 80, 9);
    float moved, stir, tint = 1;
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
            float y = 130 + slot++ * 345 - offset + stir;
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
        moved += motion switch
        {
            "wheel" => 40,
            "creep" => frame % 2 == 0 ? 13 / windowScale : 0,
            _ => (frame / 8 % 2 == 0 ? 13 : -11) / windowScale,
        };
        stir = motion == "creep" && frame % 2 == 1 ? 0.003f : 0;
        if (frame == 8) name = "Renamed";
        if (frame == 12) tint = 0.7f;
        if (frame == 18) gone = 4;
    }
}
