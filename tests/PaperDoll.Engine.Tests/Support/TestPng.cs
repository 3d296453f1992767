/*
 * Builds PNG files in memory from raw pixels. Write filters each row, compresses all rows as one
 * zlib stream and wraps that in the signature and the IHDR, IDAT and IEND chunks; Rgba and Solid
 * lead to it with colour type 6. The compressed data goes into a single IDAT chunk, which
 * PngDecoderTests counts on when it cuts that data into pieces.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace PaperDoll.Engine.Tests.Support;

/// <summary>A tiny PNG writer for fixtures, independent of the engine's: 8 bits a channel, one chosen filter per row.</summary>
public static class TestPng
{
    public static byte[] Rgba(int width, int height, byte[] rgba, params int[] rowFilters) => Write(width, height, rgba, 6, rowFilters);

    /// <summary>Colour type 0 (grey, 1 byte a pixel), 2 (RGB, 3), 4 (grey and alpha, 2) or 6 (RGBA, 4).</summary>
    public static byte[] Write(int width, int height, byte[] pixels, int colourType, params int[] rowFilters)
    {
        int bpp = colourType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
        int stride = width * bpp;
        using var raw = new MemoryStream();
        // Disposed before raw is read, since the last compressed bytes and the zlib trailer are
        // written only then; leaveOpen keeps raw usable.
        using (var z = new ZLibStream(raw, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                // The filters repeat down the picture: 4, 1, 3 over five rows gives 4, 1, 3, 4, 1.
                int filter = rowFilters.Length == 0 ? 0 : rowFilters[y % rowFilters.Length];
                z.WriteByte((byte)filter);
                for (int x = 0; x < stride; x++)
                {
                    int cur = pixels[y * stride + x];
                    // The bytes one pixel to the left (a), above (b) and above left (c), each 0
                    // outside the picture. They come from the unfiltered pixels, which a decoder
                    // has already rebuilt when it reaches this byte.
                    int a = x >= bpp ? pixels[y * stride + x - bpp] : 0;
                    int b = y > 0 ? pixels[(y - 1) * stride + x] : 0;
                    int c = x >= bpp && y > 0 ? pixels[(y - 1) * stride + x - bpp] : 0;
                    int predicted = filter switch { 1 => a, 2 => b, 3 => (a + b) / 2, 4 => Paeth(a, b, c), _ => 0 };
                    // The cast wraps modulo 256: 3 - 5 is stored as 254, and adding 5 back gives
                    // 3.
                    z.WriteByte((byte)(cur - predicted));
                }
            }
        }
        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Bit depth. The three bytes after the colour type stay 0: compression method, filter
        // method and no interlacing.
        header[8] = 8;
        header[9] = (byte)colourType;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", raw.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    /// <summary>A width x height picture of one colour.</summary>
    public static byte[] Solid(int width, int height, byte r, byte g, byte b, byte a = 255)
    {
        var px = new byte[width * height * 4];
        for (int i = 0; i < px.Length; i += 4) { px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = a; }
        return Rgba(width, height, px);
    }

    static int Paeth(int a, int b, int c)
    {
        // Chooses the neighbour nearest to a + b - c, with ties going to a, then b. For a = 0, b =
        // 3, c = 2 the estimate is 1 and the distances are 1, 2 and 1, so a wins over c.
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void Chunk(Stream s, string type, byte[] data)
    {
        var word = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        s.Write(typeBytes);
        s.Write(data);
        // The engine's decoder does not check CRCs; a zero CRC keeps this writer short.
        s.Write(new byte[4]);
    }
}
