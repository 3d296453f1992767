/*
 * Renders one picture per outfit set and writes it as a shop sprite, then puts them together on a
 * review sheet. Sets are dressed in parallel, each on its own copy of the mannequin and into its
 * own slot of the array. The previews stay alive until the contact sheet is drawn from them, and
 * are disposed last.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using PaperDoll.ContentGen.Sets;
using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>Shop pictures: the doll in body tone 0 and the default hair colour, wearing each outfit set.</summary>
public static class SetPreviews
{
    public const int Width = 320, Height = 500;

    public static void Write(ResourceWriter output, IReadOnlyList<WardrobeCategory> categories, Mannequin mannequin)
    {
        var setCats = categories.Where(c => OutfitSets.Layers.Contains(c.Layer)).ToList();
        var previews = new SKBitmap[OutfitSets.All.Count];
        Parallel.For(0, previews.Length, s =>
        {
            var doll = mannequin.Dressed();
            var owned = new List<SKBitmap>();
            foreach (var cat in setCats)
            {
                // Set pieces follow the buttons in All, so with 20 buttons set 3 is item 23. A
                // category kept in setCats must hold a piece for each set, or this index throws.
                var piece = cat.All[cat.Buttons.Count + s];
                var main = Art.Render(piece.Draw, cat.Ink);
                owned.Add(main);
                SKBitmap? comp = null;
                if (cat.Companion is { } c && piece.Companion != null) owned.Add(comp = Art.Render(piece.Companion, c.Ink));
                cat.Dress(doll, cat.Buttons.Count + s, main, comp);
            }
            doll.Set(DollLayer.Coat, null);
            previews[s] = doll.Render(Width, Height);
            // Disposed only after Render, so the pictures are alive whether or not the doll keeps
            // references to them.
            foreach (var b in owned) b.Dispose();
            output.AddSprite("Shop", SpriteName(s), previews[s]);
        });
        using var sheet = ContactSheet.Grid(previews.Select((p, i) => (i.ToString(), p)).ToList(), 8);
        output.AddReviewPng("sheet-sets.png", sheet);
        foreach (var p in previews) p.Dispose();
    }

    public static string SpriteName(int set) => "set" + set.ToString("D2");
}
