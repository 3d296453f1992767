/*
 * Works in two passes: every item is rendered in parallel, then atlases and sheets are built one
 * category at a time from the kept results. RenderItem writes an item's sprites, reports misfits
 * as faults and returns the icons and thumbnails that Generate needs later. Results are found by
 * atlas key and item number, so two categories with the same key would overwrite each other. The
 * worker threads share one mannequin and each dresses its own copy.
 */
using System.Collections.Concurrent;
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>Draws the doll and every wardrobe category: sprites, companion lists, icon atlases, sheets and set previews.</summary>
public sealed class WardrobePart : IContentPart
{
    const int ThumbW = 180, ThumbH = 282;

    public string Name => "wardrobe";

    public void Generate(ResourceWriter output)
    {
        var categories = WardrobeCatalog.All;
        var mannequin = new Mannequin(categories);
        var jobs = categories.SelectMany(c => Enumerable.Range(0, c.All.Count).Select(i => (Cat: c, Index: i))).ToList();
        var done = new ConcurrentDictionary<(string, int), RenderedItem>();
        // Items finish in any order, and the key puts each back in its place. RenderItem calls the
        // writer from several threads at once.
        Parallel.ForEach(jobs, job => done[(job.Cat.AtlasKey, job.Index)] = RenderItem(output, job.Cat, job.Index, mannequin));

        var allIcons = new List<(string, IReadOnlyList<SKBitmap>)>();
        foreach (var cat in categories)
        {
            var items = Enumerable.Range(0, cat.All.Count).Select(i => done[(cat.AtlasKey, i)]).ToList();
            // Only items below Buttons.Count have an icon, which is why the null-forgiving Icon is
            // sound here; set pieces appear on the sheet but not in the atlas.
            var icons = Enumerable.Range(0, cat.Buttons.Count).Select(i => (cat.NameOf(i), items[i].Icon!)).ToList();
            output.AddAtlas($"Atlas/{cat.AtlasKey}/{cat.AtlasKey}", icons);
            allIcons.Add((cat.AtlasKey, icons.Select(i => i.Item2).ToList()));
            if (cat.Companion is { AtlasKey: { } key } comp)
            {
                var compIcons = Enumerable.Range(0, cat.Buttons.Count).Select(i => (comp.NameOf(i), items[i].CompanionIcon!)).ToList();
                output.AddAtlas($"Atlas/{key}/{key}", compIcons);
                allIcons.Add((key, compIcons.Select(i => i.Item2).ToList()));
            }
            var cells = items.Select((it, i) => (i.ToString(), it.Thumbnail)).ToList();
            using var sheet = ContactSheet.Grid(cells, 8);
            output.AddReviewPng($"sheet-{cat.AtlasKey}.png", sheet);
            if (WornSheet.Wants(cat.AtlasKey))
            {
                var worn = items.Take(cat.Buttons.Count).Select((it, i) => (i.ToString(), it.Worn!)).ToList();
                using var wornSheet = ContactSheet.Grid(worn, 8);
                output.AddReviewPng($"worn-{cat.AtlasKey}.png", wornSheet);
                foreach (var (_, w) in worn) w.Dispose();
            }
        }
        // The shadow belongs to no category, so the loop never reaches it and it is written and
        // checked here.
        Check(output, ShadowArt.Folder, ShadowArt.Name, output.AddSprite(ShadowArt.Folder, ShadowArt.Name, Mannequin.Shadow));
        using (var hero = mannequin.Dressed().Render(640, 1000)) output.AddReviewPng("doll.png", hero);
        using (var looks = Showcase.Render(categories, mannequin)) output.AddReviewPng("showcase.png", looks);
        using (var iconSheet = IconSheet.Build(allIcons)) output.AddReviewPng("icons.png", iconSheet);
        SetPreviews.Write(output, categories, mannequin);
    }

    static void Check(ResourceWriter output, string folder, string name, SKRectI drawn)
    {
        // A folder with no entry in SpriteFit's areas is tested against the canvas edge only.
        if (SpriteFit.Problem(folder, name, drawn, Art.Width, Art.Height) is { } misfit) output.Fault(misfit);
    }

    /// <summary>
    /// The caller owns the bitmaps in the returned item; the full-size main and companion pictures
    /// are disposed before it returns.
    /// </summary>
    static RenderedItem RenderItem(ResourceWriter output, WardrobeCategory cat, int index, Mannequin mannequin)
    {
        var piece = cat.All[index];
        using var main = Art.Render(piece.Draw, cat.Ink);
        Check(output, cat.Folder, cat.NameOf(index), output.AddSprite(cat.Folder, cat.NameOf(index), main));
        if (SpriteFit.Hidden(cat.Folder, cat.NameOf(index), main) is { } shows) output.Fault(shows);
        SKBitmap? comp = null;
        if (cat.Companion is { } c)
        {
            // A piece without a companion gets a blank picture, so the companion sprites keep the
            // same numbers as the main ones and each button can have a companion icon.
            comp = Art.Render(piece.Companion ?? (_ => { }), c.Ink);
            Check(output, c.Folder, c.NameOf(index), output.AddSprite(c.Folder, c.NameOf(index), comp));
        }
        SKBitmap? icon = null, compIcon = null;
        if (index < cat.Buttons.Count)
        {
            // Item 0 is the empty choice and gets the none glyph, except for the body, where item
            // 0 is a real skin tone.
            icon = index == 0 && cat.Layer != DollLayer.Body ? IconMaker.NoneGlyph() : cat.IconOf(piece, main, comp);
            if (cat.Companion is { AtlasKey: not null } cc && comp != null)
                compIcon = index == 0 ? IconMaker.NoneGlyph()
                    : IconMaker.LeftHalf(comp, LayerOrder.IsTinted(cc.Layer) ? Palette.SkinTone(0) : null);
        }
        var doll = mannequin.Dressed();
        cat.Dress(doll, index, main, comp);
        SKBitmap thumb;
        SKBitmap? worn = null;
        // The same two conditions guard the worn sheet in Generate, so Worn is set for each item
        // read there.
        if (index < cat.Buttons.Count && WornSheet.Wants(cat.AtlasKey))
        {
            // composed once for the sheet's thumbnail and the window-size crop
            var both = doll.Render((ThumbW, ThumbH), WornSheet.WindowSize);
            thumb = both[0];
            // The window-size render is needed only for the crop and is freed at once, while the
            // thumbnail lives on in the result.
            using (both[1]) worn = WornSheet.Crop(cat.AtlasKey, both[1]);
        }
        else thumb = doll.Render(ThumbW, ThumbH);
        // Comes after the icons and both renders, which may still draw from this picture.
        comp?.Dispose();
        return new RenderedItem(icon, compIcon, thumb, worn);
    }
}
