using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Backgrounds.SceneKit;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>A pastel bedroom: striped wallpaper, a window with curtains, a bed and a rug.</summary>
public sealed class BedroomScene : IScene
{
    public string Title => "bedroom";

    public void Draw(SKCanvas c)
    {
        Sky(c, C("#FCE4EE"), C("#F7D6E6"));
        for (int x = 0; x < W; x += 120) Fill(c, Geo.Rect(x, 0, x + 60, 720), C("#FFFFFF").WithAlpha(70));
        Fill(c, Geo.Rect(0, 690, W, 720), C("#F3C3D6"));
        Floor(c, 720, C("#F1D9C4"), C("#E2C0A5"), 200);
        Window(c, new SKRect(190, 170, 570, 520), C("#BFE3FA"), C("#E6F4FF"), C("#FFFFFF"), C("#F9B9CF"));
        // bed on the right
        Fill(c, Geo.Rect(1380, 420, 1420, 860, 16), C("#D9A98B"));
        Fill(c, Geo.Rect(1400, 600, 1880, 820, 40), C("#FFFFFF"));
        Fill(c, Geo.Rect(1420, 640, 1880, 860, 40), C("#D9C8F0"));
        for (int i = 0; i < 6; i++) Fill(c, Geo.Circle(1480 + i * 70, 720 + (i % 2) * 40, 10), C("#FFFFFF").WithAlpha(170));
        Fill(c, Geo.Rect(1440, 560, 1600, 640, 40), C("#FFF6FA"));
        // rug and toys
        Fill(c, Geo.Ellipse(W / 2f, 900, 520, 90), C("#F9C6D3").WithAlpha(200));
        Fill(c, Geo.Ellipse(W / 2f, 900, 440, 62), C("#FFFFFF").WithAlpha(90));
        Fill(c, Geo.Rect(120, 560, 380, 860, 24), C("#FFFFFF"));
        Fill(c, Geo.Rect(140, 600, 360, 700, 14), C("#FBEAB0"));
        Fill(c, Geo.Rect(140, 720, 360, 830, 14), C("#BDE8D7"));
        Fill(c, Shapes.Heart(1650, 300, 60), C("#F28DA8").WithAlpha(150));
        Sparkles(c, 1, 14, new SKRect(650, 60, 1300, 380), C("#FFFFFF"));
        CentreGlow(c, C("#FFFFFF"), 0.3f);
    }
}
