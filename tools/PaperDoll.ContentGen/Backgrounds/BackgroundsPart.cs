/*
 * Draws each scene once at full size and derives the rest from those bitmaps: a sprite per
 * background, an atlas of rounded icons and a labelled sheet for review. Generate runs the steps,
 * and the position in Scenes links a picture to its sprite name, icon and sheet cell. The
 * full-size bitmaps must outlive the icons and the sheet, which are scaled down from them.
 */
using SkiaSharp;

namespace PaperDoll.ContentGen.Backgrounds;

/// <summary>The 16 stage backgrounds (folder "背景1"), their button icons ("Atlas/bg/bg") and a contact sheet.</summary>
public sealed class BackgroundsPart : IContentPart
{
    public const string Folder = "背景1";
    public const int IconW = 192, IconH = 108, IconRadius = 14;

    /// <summary>In index order: the index is the number in the sprite name and the saved background choice.</summary>
    public static readonly IScene[] Scenes =
    [
        new BedroomScene(), new GardenScene(), new BeachScene(), new NightSkyScene(),
        new CherryBlossomScene(), new ClassroomScene(), new CafeScene(), new CastleHallScene(),
        new SnowyVillageScene(), new UnderwaterScene(), new ConcertStageScene(), new CandyLandScene(),
        new ForestScene(), new CityRooftopScene(), new LibraryScene(), new RainbowCloudsScene(),
    ];

    /// <summary>
    /// Pads the index to five digits, so 7 gives "bg00007".
    /// </summary>
    public static string SpriteName(int index) => "bg" + index.ToString("D5");

    public string Name => "backgrounds";

    public void Generate(ResourceWriter output)
    {
        var pictures = new SKBitmap[Scenes.Length];
        // Each pass writes only its own array slot, so the pictures keep index order whichever
        // finishes first. Draw and AddSprite run on several threads at once and must not rely on
        // unguarded shared state.
        Parallel.For(0, Scenes.Length, i =>
        {
            pictures[i] = Interface.UiKit.Bitmap(SceneKit.W, SceneKit.H, Scenes[i].Draw);
            output.AddSprite(Folder, SpriteName(i), pictures[i]);
        });
        // ToList matters: a lazy query would run again in the dispose loop, drawing a second set
        // of icons and freeing those instead of the ones given to the atlas.
        var icons = pictures.Select((p, i) => (SpriteName(i), Icon(p))).ToList();
        output.AddAtlas("Atlas/bg/bg", icons);
        using (var sheet = ContactSheet(pictures)) output.AddReviewPng("backgrounds.png", sheet);
        foreach (var b in pictures) b.Dispose();
        foreach (var (_, b) in icons) b.Dispose();
    }

    /// <summary>A rounded thumbnail; the button's selection frame is drawn around it.</summary>
    static SKBitmap Icon(SKBitmap picture) => Interface.UiKit.Bitmap(IconW, IconH, c =>
    {
        using var clip = Drawing.Geo.Rect(0, 0, IconW, IconH, IconRadius);
        // The clip must be set before the image is drawn, as it only affects later drawing.
        c.ClipPath(clip, antialias: true);
        using var image = SKImage.FromBitmap(picture);
        c.DrawImage(image, new SKRect(0, 0, IconW, IconH), new SKSamplingOptions(SKCubicResampler.Mitchell));
    });

    static SKBitmap ContactSheet(SKBitmap[] pictures)
    {
        const int tw = 480, th = 270, pad = 16, label = 30;
        // Four columns by four rows, 2000 x 1280 pixels. A 17th scene would start at y = 1280,
        // below the sheet's edge, so the grid has to grow with the list.
        return Interface.UiKit.Bitmap(4 * (tw + pad) + pad, 4 * (th + label + pad) + pad, c =>
        {
            c.Clear(SKColor.Parse("#F3E8F2"));
            using var font = new SKFont(Interface.UiFont.TitleFace, 18);
            using var ink = new SKPaint { Color = SKColor.Parse("#5A3A4A"), IsAntialias = true };
            for (int i = 0; i < pictures.Length; i++)
            {
                // Column is the remainder by 4 and row the whole quotient: index 5 lands in column
                // 1, row 1, at x = 16 + 496 = 512 and y = 16 + 316 = 332.
                float x = pad + i % 4 * (tw + pad), y = pad + i / 4 * (th + label + pad);
                using var image = SKImage.FromBitmap(pictures[i]);
                c.DrawImage(image, new SKRect(x, y, x + tw, y + th), new SKSamplingOptions(SKCubicResampler.Mitchell));
                c.DrawText($"{SpriteName(i)}  {Scenes[i].Title}", x, y + th + 22, font, ink);
            }
        });
    }
}
