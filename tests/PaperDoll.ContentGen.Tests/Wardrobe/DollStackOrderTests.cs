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

    /// <summary>The game's layers the generator draws, back to front, each matched to the category art that draws it.</summary>
    static List<DollLayer> Stacked()
    {
        var byKey = new Dictionary<string, DollLayer> { ["shadow"] = DollLayer.Shadow };
        foreach (var cat in WardrobeCatalog.All)
        {
            byKey[cat.AtlasKey] = cat.Layer;
            if (cat.Companion is { } c) byKey[c.Prefix] = c.Layer;
        }
        return DollStack.DrawnBy(DollViews.All).Select(r => byKey[r.Key]).ToList();
    }

    [Fact]
    public void A_dressed_doll_picture_draws_every_layer_the_game_stacks_in_the_games_order()
    {
        var stacked = Stacked();
        // a one-piece takes the skirt and trousers off and a coat the bib, so each half of the order is drawn on its own
        DollLayer[] takers = [DollLayer.Coat, DollLayer.OnePiece], takenOff = [DollLayer.Skirt, DollLayer.Trouser, DollLayer.TrouserBib];
        foreach (var left in new[] { takers, takenOff })
        {
            var worn = stacked.Where(l => !left.Contains(l)).ToList();
            Assert.Equal(worn.Select(Colour), Stripes(worn));
        }
        // a layer no view of the game draws is not on the sheets either
        Assert.DoesNotContain(DollLayer.Hand, LayerOrder.BackToFront);
    }

    [Fact]
    public void A_dress_takes_the_trousers_and_skirt_off_the_picture_as_in_the_game_and_a_top_the_bib()
    {
        Assert.Equal([Colour(DollLayer.Body), Colour(DollLayer.OnePiece)], Stripes([DollLayer.Body, DollLayer.Skirt, DollLayer.OnePiece], drawn: 2));
        Assert.Equal([Colour(DollLayer.Body), Colour(DollLayer.OnePiece)], Stripes([DollLayer.Body, DollLayer.Trouser, DollLayer.OnePiece], drawn: 2));
        Assert.Equal([Colour(DollLayer.Body), Colour(DollLayer.Coat)], Stripes([DollLayer.Body, DollLayer.Coat, DollLayer.TrouserBib], drawn: 2));
        // a top goes over a skirt
        Assert.Equal([Colour(DollLayer.Body), Colour(DollLayer.Skirt), Colour(DollLayer.Coat)], Stripes([DollLayer.Body, DollLayer.Skirt, DollLayer.Coat]));
    }

    static SKColor Colour(DollLayer layer) => new((byte)(40 + (int)layer * 7), (byte)(250 - (int)layer * 7), (byte)((int)layer * 9 % 256));

    /// <summary>
    /// Gives the layers pictures, set front to back so the picture's own keeping order is no help, where worn layer
    /// k covers every stripe from k down: stripe k then shows the last layer drawn over it, which is layer k exactly
    /// when nothing after it in the order came before it. Reads the first <paramref name="drawn"/> stripes.
    /// </summary>
    static List<SKColor> Stripes(List<DollLayer> worn, int? drawn = null)
    {
        var doll = new DollPicture();
        var pictures = new List<SKBitmap>();
        foreach (var layer in Enumerable.Reverse(worn))
        {
            var picture = new SKBitmap(Art.Width, Art.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            pictures.Add(picture);
            picture.Erase(SKColors.Transparent);
            using (var canvas = new SKCanvas(picture))
            using (var paint = new SKPaint { Color = Colour(layer) })
                canvas.DrawRect(0, worn.IndexOf(layer) * Stripe, Art.Width, Art.Height, paint);
            doll.Set(layer, picture);
        }
        using var full = new SKBitmap(Art.Width, Art.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        full.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(full)) doll.Draw(canvas);
        foreach (var picture in pictures) picture.Dispose();
        // a layer taken off leaves its stripe to the one before it; the next stripes show what is drawn
        var stripes = Enumerable.Range(0, worn.Count).Select(k => full.GetPixel(Art.Width / 2, k * Stripe + Stripe / 2)).Distinct().ToList();
        return drawn is { } n ? stripes.Take(n).ToList() : stripes;
    }
}
