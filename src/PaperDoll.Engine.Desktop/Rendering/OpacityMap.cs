namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Which parts of a picture are fully opaque, in blocks of <see cref="Block"/> x <see cref="Block"/>
/// pixels, kept as a summed table of the blocks that are not, so any rectangle is answered at once. A
/// nine-sliced panel or a card whose middle is opaque then hides what lies under its middle, though its
/// rounded corners let the background through.
/// </summary>
public sealed class OpacityMap
{
    public const int Block = 16;

    readonly int columns, rows;
    readonly int[] seeThrough; // (columns + 1) x (rows + 1) summed counts of blocks with a pixel not fully opaque

    OpacityMap(int columns, int rows, int[] seeThrough)
    {
        this.columns = columns;
        this.rows = rows;
        this.seeThrough = seeThrough;
    }

    /// <summary>Every pixel opaque.</summary>
    public bool Whole => seeThrough[^1] == 0;

    /// <summary>Reads the alpha of RGBA pixels (straight or premultiplied: alpha is the same).</summary>
    public static OpacityMap Of(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int columns = (width + Block - 1) / Block, rows = (height + Block - 1) / Block;
        var open = new bool[columns * rows];
        for (int y = 0; y < height; y++)
        {
            var line = rgba.Slice(y * width * 4, width * 4);
            int row = y / Block * columns;
            for (int x = 0; x < width; x++)
                if (line[x * 4 + 3] != 255) open[row + x / Block] = true;
        }
        var table = new int[(columns + 1) * (rows + 1)];
        for (int r = 0; r < rows; r++)
            for (int c = 0; c < columns; c++)
                table[(r + 1) * (columns + 1) + c + 1] = (open[r * columns + c] ? 1 : 0)
                    + table[r * (columns + 1) + c + 1] + table[(r + 1) * (columns + 1) + c] - table[r * (columns + 1) + c];
        return new OpacityMap(columns, rows, table);
    }

    /// <summary>
    /// Whether every pixel that sampling the rectangle (texture pixels) can reach is opaque: its own, and
    /// the one around it that filtering blends in at its edges.
    /// </summary>
    public bool IsOpaque(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0) return false;
        int c0 = Math.Max(0, (x - 1) / Block), r0 = Math.Max(0, (y - 1) / Block);
        int c1 = Math.Min(columns, (x + width + Block) / Block), r1 = Math.Min(rows, (y + height + Block) / Block);
        int stride = columns + 1;
        return seeThrough[r1 * stride + c1] - seeThrough[r0 * stride + c1] - seeThrough[r1 * stride + c0] + seeThrough[r0 * stride + c0] == 0;
    }
}
