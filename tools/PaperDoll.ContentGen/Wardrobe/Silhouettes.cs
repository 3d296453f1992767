using SkiaSharp;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>
/// Counts the outlines among a category's pictures. A picture's outline is its opaque area on a
/// coarse grid of the canvas; two pictures share an outline when their grids differ in only a few
/// cells, so a recolour, a print or a moved button never counts as a shape of its own.
/// </summary>
public static class Silhouettes
{
    /// <summary>Grid cell in canvas pixels: about what one window pixel covers of the doll at 1280 x 720.</summary>
    public const int Cell = 6;

    /// <summary>Share of the two outlines' cells that must differ before they count as two shapes.</summary>
    public const float Apart = 0.12f;

    public static bool[] Mask(SKBitmap picture)
    {
        int cols = picture.Width / Cell, rows = picture.Height / Cell;
        var mask = new bool[cols * rows];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < cols; c++)
            {
                int opaque = 0;
                for (int y = 0; y < Cell; y += 2)
                    for (int x = 0; x < Cell; x += 2)
                        if (picture.GetPixel(c * Cell + x, r * Cell + y).Alpha > 128) opaque++;
                mask[r * cols + c] = opaque * 2 >= Cell * Cell / 4;
            }
        return mask;
    }

    public static bool SameOutline(bool[] a, bool[] b)
    {
        int differ = 0, union = 0;
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i] || b[i]) union++;
            if (a[i] != b[i]) differ++;
        }
        return union == 0 || differ <= Math.Max(2, union * Apart);
    }

    /// <summary>How many distinct outlines the masks hold: each mask joins the first earlier outline it matches.</summary>
    public static int Count(IEnumerable<bool[]> masks)
    {
        var kinds = new List<bool[]>();
        foreach (var m in masks)
            if (!kinds.Any(k => SameOutline(k, m))) kinds.Add(m);
        return kinds.Count;
    }
}
