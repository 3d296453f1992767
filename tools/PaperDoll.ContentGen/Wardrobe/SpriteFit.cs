using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Where each layer's pictures may draw on the doll canvas (the placement numbers of the art
/// guide, with the few reaches it allows: boots climb the shin, ears and crowns rise above the
/// head band, headphones reach the ears). A picture that touches the canvas edge is cut off in
/// the game, and one outside its area no longer lines up with the other layers, so the
/// generator refuses both.
/// </summary>
public static class SpriteFit
{
    /// <summary>Clear pixels kept between any drawing and the canvas edge.</summary>
    public const int Margin = 4;

    static readonly Dictionary<string, SKRectI[]> Areas = new(StringComparer.Ordinal)
    {
        ["Fly"] = [new(40, 330, 600, 780)],
        ["BackHair"] = [new(40, 10, 600, 740)],
        ["BackHairlight"] = [new(40, 10, 600, 740)],
        ["Body"] = [new(100, 60, 540, 996)],
        ["Shadow"] = [new(140, 930, 500, 996)],
        ["Underwear"] = [new(200, 380, 440, 760)],
        ["Sock"] = [new(220, 780, 420, 996)],
        ["Shoe"] = [new(220, 790, 420, 996)],
        ["Trouser"] = [new(190, 380, 450, 960)],
        ["TrouserBib"] = [new(200, 380, 440, 620)],
        ["Skirt"] = [new(100, 540, 540, 960)],
        ["onepiece"] = [new(90, 350, 550, 970)],
        ["Coat"] = [new(110, 350, 530, 760)],
        ["Hand"] = [new(110, 380, 530, 720)],
        ["SkirtHand"] = [new(130, 400, 510, 720)],
        ["onepiecehand"] = [new(130, 400, 510, 720)],
        ["Necklace"] = [new(230, 380, 410, 510)],
        ["Bag"] = [new(200, 380, 560, 800)],
        ["Face"] = [new(200, 170, 460, 380)],
        ["Eyes"] = [new(200, 190, 440, 330)],
        ["Eyebrow"] = [new(200, 170, 440, 240)],
        ["Cheek"] = [new(180, 260, 460, 340)],
        ["Beforhair"] = [new(100, 20, 540, 425)],
        ["Beforhairlight"] = [new(100, 20, 540, 425)],
        // from y 10: where the dressing room stands the doll, canvas y 10 is 20 window pixels under the top edge at 1280 x 720
        ["Tire"] = [new(60, 10, 580, 300)],
        ["Shipin"] = [new(120, 90, 520, 420)],
        ["Pet"] = [new(20, 760, 230, 996), new(410, 760, 620, 996)],
    };

    public static IEnumerable<string> Folders => Areas.Keys;

    /// <summary>Why a picture of this folder does not fit, or null when it does. Blank pictures always fit.</summary>
    public static string? Problem(string folder, string name, SKRectI drawn, int width, int height)
    {
        if (drawn.Width <= 0 || drawn.Height <= 0) return null;
        if (drawn.Left < Margin || drawn.Top < Margin || drawn.Right > width - Margin || drawn.Bottom > height - Margin)
            return $"{folder}/{name} reaches the canvas edge ({Describe(drawn)} on {width} x {height})";
        if (Areas.TryGetValue(folder, out var areas) && !areas.Any(a => a.Contains(drawn)))
            return $"{folder}/{name} leaves its area ({Describe(drawn)} outside {string.Join(" or ", areas.Select(Describe))})";
        return null;
    }

    public static string? Problem(string folder, string name, SKBitmap picture) =>
        Problem(folder, name, ResourceWriter.TrimBounds(picture), picture.Width, picture.Height);

    /// <summary>
    /// Below the waist, from the outer edge of one hanging hand to the other, wings would show beside
    /// the hips and between the legs, which reads as a tail or a skirt: there they must stay behind the body.
    /// </summary>
    public static readonly SKRectI WingsHidden = new(180, 590, 460, 1000);

    static readonly Lazy<SKBitmap> BodyMask = new(() => Drawing.Art.Render(p => p.Fill(Doll.Anatomy.Silhouette(), SKColors.Black)));

    /// <summary>Why a picture's pixels show where its layer must not be seen, or null when they do not.</summary>
    public static string? Hidden(string folder, string name, SKBitmap picture)
    {
        if (folder != "Fly") return null;
        var body = BodyMask.Value;
        int shown = 0, firstX = 0, firstY = 0;
        for (int y = WingsHidden.Top; y < Math.Min(WingsHidden.Bottom, picture.Height); y += 2)
            for (int x = WingsHidden.Left; x < WingsHidden.Right; x += 2)
                if (picture.GetPixel(x, y).Alpha > 96 && body.GetPixel(x, y).Alpha < 128 && shown++ == 0)
                    (firstX, firstY) = (x, y);
        // a few pixels of anti-aliased edge are not a lobe
        return shown > 6 ? $"{folder}/{name} shows below the waist beside the hips or between the legs (near {firstX}, {firstY})" : null;
    }

    static string Describe(SKRectI r) => $"x {r.Left}..{r.Right}, y {r.Top}..{r.Bottom}";
}
