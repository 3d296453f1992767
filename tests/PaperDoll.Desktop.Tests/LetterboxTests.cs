/*
 * Checks how Letterbox fits the 1920 by 1080 design screen into a window of any shape, and how it
 * converts points between window pixels, with y down, and design pixels, with y up.
 */
using System.Numerics;
using PaperDoll.Engine.Desktop.Rendering;

namespace PaperDoll.Desktop.Tests;

public class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1920, 1080, 0, 0, 1920, 1080)]
    [InlineData(1000, 1000, 0, 219, 1000, 562)]   // bars above and below
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]  // bars left and right
    [InlineData(0, 0, 0, 0, 1, 1)]                // minimised window stays finite
    public void Fits_the_design_screen_centred_in_16_by_9(int w, int h, int x, int y, int dw, int dh)
    {
        // At 1000 by 1000 the full width allows a height of 562.5, cut to 562, and the 438 left
        // over is halved into bars of 219.
        var box = Letterbox.Fit(w, h);
        Assert.Equal((x, y, dw, dh), (box.X, box.Y, box.Width, box.Height));
    }

    [Theory]
    // window pixel -> design pixel (origin bottom-left, y up)
    [InlineData(1280, 720, 0, 0, 0, 1080)]
    [InlineData(1280, 720, 1280, 720, 1920, 0)]
    [InlineData(1280, 720, 640, 360, 960, 540)]
    [InlineData(1920, 1080, 100, 80, 100, 1000)]
    [InlineData(1000, 1000, 0, 219, 0, 1080)]
    [InlineData(1000, 1000, 500, 500, 960, 540)]
    [InlineData(1000, 1000, 1000, 781, 1920, 0)]
    [InlineData(2560, 1080, 320, 0, 0, 1080)]
    [InlineData(2560, 1080, 1280, 540, 960, 540)]
    [InlineData(2560, 1080, 100, 540, -220, 540)]  // on the bar: outside the design screen, so nothing is hit
    public void Maps_window_pixels_to_design_pixels(int w, int h, float wx, float wy, float dx, float dy)
    {
        var box = Letterbox.Fit(w, h);
        // A point on a bar is not clamped: at 2560 by 1080 the box starts at x 320, so window x
        // 100 gives -220.
        var design = box.WindowToDesign(new Vector2(wx, wy));
        Assert.Equal(dx, design.X, 1f);
        Assert.Equal(dy, design.Y, 1f);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1000, 1000)]
    [InlineData(2560, 1080)]
    [InlineData(801, 599)]
    public void Design_to_window_is_the_exact_inverse(int w, int h)
    {
        var box = Letterbox.Fit(w, h);
        // The corners, the centre and an uneven point go there and back. 801 by 599 matters most
        // here, as its fitted height, 450.56, is not a whole number.
        foreach (var p in new[] { new Vector2(0, 0), new Vector2(1920, 1080), new Vector2(123.5f, 987.25f), new Vector2(960, 540) })
        {
            var back = box.WindowToDesign(box.DesignToWindow(p));
            Assert.Equal(p.X, back.X, 0.01f);
            Assert.Equal(p.Y, back.Y, 0.01f);
        }
    }
}
