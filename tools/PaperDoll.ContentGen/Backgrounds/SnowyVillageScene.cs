/*
 * Paints a winter village in depth order: far hill, houses, pines, a nearer snow bank, a snowman
 * and falling flakes, then the glow. House and Pine each take a centre x, a ground line and a
 * scale, and build upwards from that ground. The snow bank has to follow the pines because it
 * buries their feet.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A snowy village: little houses with glowing windows, pine trees and falling snow.</summary>
public sealed class SnowyVillageScene : IScene
{
    public string Title => "snowy village";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#B8CFEF"), C("#E9E4F7"));
        Fill(c, Hills(600, 80, 81), C("#F2F4FB"));
        foreach (var (x, s, roof) in new[] { (230f, 1.3f, "#E5566F"), (520f, 1.0f, "#7E9CCB"), (1420f, 1.1f, "#B39DDB"), (1720f, 1.35f, "#F28DA8") })
            House(c, x, 720, s, C(roof));
        foreach (var (x, s) in new[] { (80f, 1.2f), (650f, 0.9f), (1280f, 0.9f), (1880f, 1.1f) }) Pine(c, x, 760, s);
        // The bank's edge points lie between 720 and 755, above the pines' ground line of 760.
        Gradient(c, Hills(760, 40, 82, 4), C("#FFFFFF"), C("#DCE4F4"));
        Fill(c, Geo.Ellipse(1560, 985, 90, 18), C("#C9D3EA"));
        // Each snowball is a grey shape with a white one over it, shifted up and left, so a shaded
        // rim remains at the lower right.
        Fill(c, Geo.Ellipse(1566, 936, 62, 57), C("#CBD5EC"));
        Fill(c, Geo.Ellipse(1560, 930, 60, 55), C("#FFFFFF"));
        Fill(c, Geo.Circle(1564, 854, 42), C("#CBD5EC"));
        Fill(c, Geo.Circle(1560, 850, 40), C("#FFFFFF"));
        Fill(c, Geo.Circle(1546, 840, 5), C("#3A3340"));
        Fill(c, Geo.Circle(1574, 840, 5), C("#3A3340"));
        Fill(c, Geo.Poly((1558, 850), (1600, 858), (1558, 864)), C("#FF9E8A"));
        Fill(c, Geo.Rect(1520, 880, 1600, 896, 6), C("#E5566F"));
        var rng = new Random(83);
        for (int i = 0; i < 140; i++)
            Fill(c, Geo.Circle((float)rng.NextDouble() * W, (float)rng.NextDouble() * H, 3 + (float)rng.NextDouble() * 5), C("#FFFFFF").WithAlpha((byte)(160 + rng.Next(95))));
        CentreGlow(c, C("#FFFFFF"), 0.25f);
    }

    static void House(SKCanvas c, float x, float ground, float s, SKColor roof)
    {
        Fill(c, Geo.Rect(x - 110 * s, ground - 170 * s, x + 110 * s, ground, 8), C("#FBEEDD"));
        // The eaves start 10 * s below the wall's top and overhang it by 30 * s each side, so no
        // gap shows.
        var top = Geo.Poly((x - 140 * s, ground - 160 * s), (x, ground - 290 * s), (x + 140 * s, ground - 160 * s));
        Fill(c, top, roof);
        Fill(c, Geo.Smooth([(x - 146 * s, ground - 150 * s, true), (x, ground - 292 * s), (x + 146 * s, ground - 150 * s, true), (x + 80 * s, ground - 170 * s), (x - 60 * s, ground - 175 * s)]), C("#FFFFFF"));
        Fill(c, Geo.Rect(x - 70 * s, ground - 120 * s, x - 20 * s, ground - 70 * s, 6), C("#FFE08A"));
        Fill(c, Geo.Circle(x - 45 * s, ground - 95 * s, 50 * s), C("#FFE08A").WithAlpha(70), 20);
        Fill(c, Geo.Rect(x + 20 * s, ground - 110 * s, x + 75 * s, ground, 20 * s), C("#C89B7B"));
    }

    static void Pine(SKCanvas c, float x, float ground, float s)
    {
        Fill(c, Geo.Rect(x - 14 * s, ground - 60 * s, x + 14 * s, ground), C("#A8765A"));
        for (int i = 0; i < 3; i++)
        {
            // Tiers rise by 80 * s but are 130 * s tall, so each overlaps the one below by 50 * s.
            // Half widths shrink from 120 to 92 and 64, times s.
            float y = ground - 60 * s - i * 80 * s, w = (120 - i * 28) * s;
            Fill(c, Geo.Poly((x - w, y), (x, y - 130 * s), (x + w, y)), C("#7FB9A0"));
            // The snow's outer points sit halfway up at half the width, exactly on the tier's
            // slopes.
            Fill(c, Geo.Smooth([(x - w * 0.5f, y - 65 * s), (x, y - 130 * s, true), (x + w * 0.5f, y - 65 * s), (x, y - 80 * s)]), C("#FFFFFF"));
        }
    }
}
