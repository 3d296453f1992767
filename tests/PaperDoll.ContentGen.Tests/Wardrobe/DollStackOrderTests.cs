using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using PaperDoll.ContentGen.Wardrobe;
using PaperDoll.Data;
using SkiaSharp;

namespace PaperDoll.ContentGen.Tests.Wardrobe;

/// <summary>The generator's pictures of a dressed doll stack its layers as the game does.</summary>
public sealed class DollStackOrderTests
{
    const int Stripe = 30;

    [Fact]
    public void A_dressed_doll_picture_draws_every_layer_the_game_stacks_in_the_games_order()
    {
        // the game's layers the generator can draw, back to front, each matched to the category art that draws it
        var byKey = new Dictionary<string, DollLayer> { ["shadow"] = DollLayer.Shadow };
        foreach (var cat in WardrobeCatalog.All)
        {
            byKey[cat.AtlasKey] = cat.Layer;
            if (cat.Companion is { } c) byKey[c.Prefix] = c.Layer;
        }
        var stacked = DollStack.DrawnBy(DollViews.All).Select(r => byKey[r.Key]).ToList();

        // (set front to back, so the picture's own keeping order is no help)
        // layer k covers every stripe from k down, so a stripe shows the last of the layers drawn over it:
        // stripe k is layer k's colour exactly when nothing after it in the order was drawn before it
        var doll = new DollPicture();
        var colours = Enum.GetValues<DollLayer>().Select(_ => SKColors.Empty).ToList();
        var pictures = new List<SKBitmap>();
        foreach (var (layer, k) in Enum.GetValues<DollLayer>().Select((l, k) => (l, k)).Reverse())
        {
            var colour = new SKColor((byte)(40 + k * 7), (byte)(250 - k * 7), (byte)(k * 9 % 256));
            colours[k] = colour;
            var picture = new SKBitmap(Art.Width, Art.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            pictures.Add(picture);
            picture.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(picture))
            using (var paint = new SKPaint { Color = colour })
                canvas.DrawRect(0, stacked.IndexOf(layer) * Stripe, Art.Width, Art.Height, paint);
            doll.Set(layer, picture);
        }
        using var full = new SKBitmap(Art.Width, Art.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(full)) doll.Draw(canvas);

        foreach (var picture in pictures) picture.Dispose();

        var shown = stacked.Select((_, k) => full.GetPixel(Art.Width / 2, k * Stripe + Stripe / 2)).ToList();
        var expected = stacked.Select(l => colours[(int)l]).ToList();
        Assert.Equal(expected, shown);
        // a layer no view of the game draws is not on the sheets either
        Assert.DoesNotContain(DollLayer.Hand, LayerOrder.BackToFront);
    }
}
