/*
 * Fades an image's alpha with a tween and checks that its colour channels stay, that it is no
 * longer drawn at zero alpha, and that clicks still reach it.
 */
using System.Numerics;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class GraphicFadeTests
{
    [Fact]
    public void A_fade_keeps_the_colour_and_a_faded_out_image_still_catches_the_pointer()
    {
        var ui = new UiFixture();
        var (obj, _, clicks) = ui.NewButton("Bg", ui.Canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        var image = obj.GetComponent<Image>()!;
        image.Color = new Color(0, 0, 0, 0.6f);
        bool done = false;
        image.TweenFade(0, 0.3f).OnComplete(() => done = true);

        ui.Host.RunSeconds(0.15);
        var mid = ui.Draw().Items[0].Color;
        // The total of 0.35 s passes the fade's 0.3 s, so it has completed.
        ui.Host.RunSeconds(0.2);

        Assert.InRange(mid.A, 0.01f, 0.59f);
        Assert.True(done);
        Assert.Equal(new Color(0, 0, 0, 0), image.Color);
        Assert.Equal(0, ui.Draw().Count);
        ui.Host.ClickCentre(obj);
        Assert.Equal(1, clicks.Count);
    }
}
