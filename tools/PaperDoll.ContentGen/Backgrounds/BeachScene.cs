/*
 * Paints a beach straight onto the canvas it is given, from back to front: sky and sun, clouds,
 * sea, sand, then the props at either side. Later calls cover earlier ones, so their order is what
 * puts things in front. Coordinates are fixed and nothing is kept between calls.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A summer beach: turquoise sea, soft waves, sand, a parasol and shells.</summary>
public sealed class BeachScene : IScene
{
    public string Title => "beach";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#8FD0F5"), C("#FFE7EF"));
        Fill(c, Geo.Circle(W / 2f, 470, 120), C("#FFF1C4"), 40);
        Cloud(c, 180, 160, 1.1f);
        Cloud(c, 1500, 210, 1.3f);
        Gradient(c, new SKRect(0, 470, W, 720), C("#7FD3E0"), C("#BDEDEB"));
        // Five wave crests, each 200 wide and 380 apart; i % 2 drops every other one by 60, so i =
        // 1 gives x 480 to 680 at y 600.
        for (int i = 0; i < 5; i++)
            Fill(c, Geo.Rect(100 + i * 380, 540 + i % 2 * 60, 300 + i * 380, 548 + i % 2 * 60, 4), C("#FFFFFF").WithAlpha(150));
        var shore = Geo.Smooth([(-50, 760), (300, 700), (700, 730), (1100, 700), (1500, 735), (1970, 700), (1970, 1130, true), (-50, 1130, true)]);
        // Foam: the same shore outline raised by 22 and painted first, so the sand drawn next
        // leaves just its upper rim showing.
        Fill(c, Geo.Moved(shore, 0, -22), C("#FFFFFF").WithAlpha(200));
        Gradient(c, shore, C("#FBE7C6"), C("#F4D3A8"));
        // parasol on the left
        Fill(c, Geo.Rect(312, 420, 326, 880, 6), C("#C89B7B"));
        var shade = Geo.Smooth([(80, 520, true), (320, 380), (560, 520, true)]);
        Fill(c, shade, C("#F28DA8"));
        // Intersecting with the shade keeps the stripe inside the parasol's curved edge.
        Fill(c, Geo.Intersect(shade, Geo.Rect(240, 300, 400, 600)), C("#FFFFFF"));
        Fill(c, Geo.Ellipse(330, 890, 220, 34), C("#EBC595").WithAlpha(150));
        Fill(c, Geo.Rect(180, 840, 480, 880, 16), C("#BFDDF5"));
        // shells and a starfish on the right
        Fill(c, Shapes.Star(1640, 930, 46, 20), C("#FFB49A"));
        Fill(c, Geo.Ellipse(1480, 980, 32, 24), C("#FFF1F4"));
        Fill(c, Geo.Ellipse(1790, 860, 26, 20), C("#F9C6D3"));
        Fill(c, Geo.Circle(1560, 820, 60), C("#FFFFFF"));
        Fill(c, Geo.Intersect(Geo.Circle(1560, 820, 60), Geo.Rect(1480, 780, 1640, 800)), C("#F28DA8"));
        Fill(c, Geo.Intersect(Geo.Circle(1560, 820, 60), Geo.Rect(1480, 830, 1640, 850)), C("#7FB7E8"));
        CentreGlow(c, C("#FFFFFF"), 0.22f);
    }
}
