/*
 * Checks the size and the averaged pixels that PictureShrink.Fit gives when it fits an RGBA
 * picture into a box.
 */
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Engine.Tests.Rendering;

public class PictureShrinkTests
{
    /// <summary>
    /// The tighter side sets the scale: 1000 x 2000 is limited by its height, 144 / 2000, which
    /// makes the width 72.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, 256, 144, 256, 144)]
    [InlineData(1000, 2000, 256, 144, 72, 144)]
    [InlineData(100, 50, 256, 144, 100, 50)]
    public void A_picture_is_fitted_inside_keeping_its_shape_and_never_grown(int w, int h, int maxW, int maxH, int fw, int fh)
    {
        var small = PictureShrink.Fit(new byte[w * h * 4], w, h, maxW, maxH, out var aw, out var ah);
        Assert.Equal((fw, fh), (aw, ah));
        Assert.Equal(fw * fh * 4, small.Length);
    }

    [Fact]
    public void Each_new_pixel_averages_what_it_covers_and_transparent_pixels_lend_no_colour()
    {
        // 4 x 2: left half red over transparent black, right half opaque blue and white
        byte[] rgba =
        [
            255, 0, 0, 255,  0, 0, 0, 0,    0, 0, 255, 255,  255, 255, 255, 255,
            0, 0, 0, 0,      0, 0, 0, 0,    0, 0, 255, 255,  255, 255, 255, 255,
        ];
        var small = PictureShrink.Fit(rgba, 4, 2, 2, 1, out var w, out var h);
        Assert.Equal((2, 1), (w, h));
        // One opaque pixel in four gives alpha 255 / 4 = 63, rounded down, while red stays 255
        // because colour is weighted by alpha. On the right, two blue and two white pixels give
        // red (0 + 0 + 255 + 255) / 4 = 127.
        Assert.Equal([255, 0, 0, 63], small[..4]);
        Assert.Equal([127, 127, 255, 255], small[4..]);
    }
}
