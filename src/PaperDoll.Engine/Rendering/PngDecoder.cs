/*
 * Turns the bytes of a PNG into four bytes per pixel, or reads just its dimensions from the first
 * 24 bytes. Decode walks the chunks first, noting the header, palette and positions of compressed
 * data, and checks the layout before allocating the picture. It then inflates one row at a time,
 * and UnfilterRow restores it from the row above and the pixels to its left, so rows must go top
 * to bottom. ToRgba finally expands the channels where needed. Malformed or unsupported input that
 * Decode detects ends in InvalidDataException, whereas TryReadSize answers false.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace PaperDoll.Engine.Rendering;

/// <summary>Decodes non-interlaced 8-bit PNGs (RGBA, RGB, grey, grey+alpha, palette) to straight RGBA8.</summary>
public static class PngDecoder
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Reads the size from the header alone, so a page can be placed before its pixels are decoded.</summary>
    public static bool TryReadSize(string path, out int width, out int height)
    {
        // Both sizes stay 0 if the file can't be opened or its start doesn't match. A header
        // holding a zero or negative size also gives false but leaves that value in place, so use
        // them only after true.
        width = height = 0;
        try
        {
            Span<byte> head = stackalloc byte[24];
            using var f = File.OpenRead(path);
            if (f.ReadAtLeast(head, 24, throwOnEndOfStream: false) < 24 || !head[..8].SequenceEqual(Signature)) return false;
            if (!head.Slice(12, 4).SequenceEqual("IHDR"u8)) return false;
            width = BinaryPrimitives.ReadInt32BigEndian(head[16..]);
            height = BinaryPrimitives.ReadInt32BigEndian(head[20..]);
            return width > 0 && height > 0;
        }
        catch (IOException) { return false; }
        catch (UnauthorizedAccessException) { return false; }
    }

    public static byte[] Decode(byte[] png, out int width, out int height)
    {
        if (png.Length < 33 || !png.AsSpan(0, 8).SequenceEqual(Signature)) throw new InvalidDataException("Not a PNG file.");
        width = height = 0;
        int colorType = 0, bitDepth = 0, interlace = 0;
        byte[]? palette = null, paletteAlpha = null;
        // Only offsets into png are recorded, so the array must stay unchanged until the last row
        // is inflated.
        var idat = new PngDataStream(png);
        int pos = 8;
        while (pos + 8 <= png.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var type = png.AsSpan(pos + 4, 4);
            // A chunk is 4 bytes of length, 4 of type, the data and 4 of checksum, hence 12 on top
            // of len. The header chunk at 8 with 13 data bytes puts the next one at 33, which is
            // also the shortest input accepted above.
            if (len < 0 || pos + 12 + len > png.Length) throw new InvalidDataException("Truncated PNG chunk.");
            var data = png.AsSpan(pos + 8, len);
            if (type.SequenceEqual("IHDR"u8))
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                bitDepth = data[8];
                colorType = data[9];
                interlace = data[12];
            }
            else if (type.SequenceEqual("PLTE"u8)) palette = data.ToArray();
            else if (type.SequenceEqual("tRNS"u8)) paletteAlpha = data.ToArray();
            else if (type.SequenceEqual("IDAT"u8)) idat.Add(pos + 8, len);
            pos += 12 + len;
            if (type.SequenceEqual("IEND"u8)) break;
        }
        // A file without a header chunk fails here too, since bitDepth is still 0. The limit of
        // 67,108,864 pixels keeps the largest buffer, at 4 bytes each, to 268,435,456 bytes, so
        // the int products below can't overflow; the product here is taken as long for the same
        // reason.
        if (bitDepth != 8 || interlace != 0 || width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024)
            throw new InvalidDataException("Unsupported PNG layout.");
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException("Unsupported PNG colour type.") };
        int stride = width * channels;
        // rows are inflated one at a time straight from the file's chunks into the picture: a copy of the
        // compressed data and a whole filtered picture beside the result would be garbage as big as the picture
        var img = new byte[stride * height];
        // One byte more than the pixels: each inflated row starts with its filter number. The
        // buffer is reused for all rows.
        var line = new byte[stride + 1];
        try
        {
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            for (int y = 0; y < height; y++)
            {
                z.ReadExactly(line);
                // The row above is read from the finished picture, already unfiltered. An empty
                // span tells UnfilterRow that there is none.
                var prev = y > 0 ? img.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
                UnfilterRow(line[0], line.AsSpan(1), img.AsSpan(y * stride, stride), prev, channels);
            }
        }
        catch (EndOfStreamException) { throw new InvalidDataException("Truncated PNG pixel data."); }
        return ToRgba(img, width, height, colorType, palette, paletteAlpha);
    }

    // Each filter has a loop of its own, and the two every picture of ours is mostly made of run wide: the
    // start screen's backdrop alone is two million pixels, and the first frame waits for it.
    static void UnfilterRow(int filter, ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        bool first = prev.IsEmpty;
        switch (filter)
        {
            case 0:
                src.CopyTo(dst);
                break;
            case 1:
                Sub(src, dst, bpp);
                break;
            case 2:
                // A missing row above counts as zeros, so adding it would change nothing.
                if (first) src.CopyTo(dst);
                else Up(src, dst, prev);
                break;
            case 3:
                Average(src, dst, prev, bpp);
                break;
            case 4:
                // with no row above, every pixel's nearest guess is the one to its left
                if (first) Sub(src, dst, bpp);
                else if (bpp == 4 && Vector128.IsHardwareAccelerated) Paeth4(src, dst, prev);
                else Paeth(src, dst, prev, bpp);
                break;
            default:
                throw new InvalidDataException("Bad PNG filter.");
        }
    }

    static void Sub(ReadOnlySpan<byte> src, Span<byte> dst, int bpp)
    {
        // The first pixel has no left neighbour and is stored as it is. After it the loop must run
        // left to right, because each byte adds one restored bpp bytes earlier.
        src[..bpp].CopyTo(dst);
        for (int x = bpp; x < dst.Length; x++) dst[x] = (byte)(src[x] + dst[x - bpp]);
    }

    static void Up(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev)
    {
        int x = 0;
        // Bytes here depend only on the row above, never on each other, so a whole vector can be
        // added at once; lanes wrap modulo 256 like the byte cast in the tail loop.
        for (; x + Vector<byte>.Count <= dst.Length; x += Vector<byte>.Count)
            (new Vector<byte>(src[x..]) + new Vector<byte>(prev[x..])).CopyTo(dst[x..]);
        for (; x < dst.Length; x++) dst[x] = (byte)(src[x] + prev[x]);
    }

    static void Average(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        bool first = prev.IsEmpty;
        for (int x = 0; x < dst.Length; x++)
        {
            int a = x >= bpp ? dst[x - bpp] : 0;
            int b = first ? 0 : prev[x];
            // The sum is halved as an int, before any wrapping: 200 and 101 give 150, which 8-bit
            // addition would lose.
            dst[x] = (byte)(src[x] + ((a + b) >> 1));
        }
    }

    static void Paeth(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        // With no left pixel, a and c would both be 0 and the guess always comes out as b, so the
        // byte above is added directly.
        for (int x = 0; x < bpp; x++) dst[x] = (byte)(src[x] + prev[x]);
        for (int x = bpp; x < dst.Length; x++) dst[x] = (byte)(src[x] + Predict(dst[x - bpp], prev[x], prev[x - bpp]));
    }

    /// <summary>
    /// Picks whichever of left (a), above (b) and above-left (c) lies closest to a + b - c; ties go
    /// to a, then b. For 10, 20 and 12 the target is 18, the distances are 8, 2 and 6, and 20 wins.
    /// The order of ties must hold, or the restored pixels drift from what was encoded.
    /// </summary>
    static int Predict(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    // Four channels of a pixel at once: each pixel still waits for the one to its left, but not channel by channel.
    static void Paeth4(ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev)
    {
        var from = MemoryMarshal.Cast<byte, uint>(src);
        var above = MemoryMarshal.Cast<byte, uint>(prev);
        var to = MemoryMarshal.Cast<byte, uint>(dst);
        if (above.Length < to.Length || from.Length < to.Length) throw new InvalidDataException("Bad PNG row.");
        var low = Vector128.Create((short)0xFF);
        // Zeros stand in for the pixels left of the row, which makes the first guess the pixel
        // above, as in Paeth.
        var a = Vector128<short>.Zero;
        var c = Vector128<short>.Zero;
        for (int x = 0; x < to.Length; x++)
        {
            var b = Pixel(above[x]);
            var bc = b - c;
            var ac = a - c;
            // |p - a|, |p - b| and |p - c| for p = a + b - c
            var pa = Vector128.Abs(bc);
            // The subtractions cancel: p - a is b - c, p - b is a - c, and p - c is their sum.
            // These reach at most 510 either way, so 16-bit lanes hold them.
            var pb = Vector128.Abs(ac);
            var pc = Vector128.Abs(bc + ac);
            var useA = Vector128.LessThanOrEqual(pa, pb) & Vector128.LessThanOrEqual(pa, pc);
            var guess = Vector128.ConditionalSelect(useA, a, Vector128.ConditionalSelect(Vector128.LessThanOrEqual(pb, pc), b, c));
            // The mask wraps each channel to a byte, 200 + 100 becoming 44. It must happen before
            // sum serves as the next left pixel.
            var sum = (Pixel(from[x]) + guess) & low;
            to[x] = Vector128.Narrow(sum.AsUInt16(), sum.AsUInt16()).AsUInt32().ToScalar();
            a = sum;
            c = b;
        }
    }

    /// <summary>
    /// Spreads the four bytes over the low four 16-bit lanes, leaving the upper lanes zero.
    /// </summary>
    static Vector128<short> Pixel(uint rgba) => Vector128.WidenLower(Vector128.CreateScalar(rgba).AsByte()).AsInt16();

    static byte[] ToRgba(byte[] img, int w, int h, int colorType, byte[]? palette, byte[]? trns)
    {
        // Already in the result's layout, so the same array is handed back without a copy.
        if (colorType == 6) return img;
        var rgba = new byte[w * h * 4];
        for (int i = 0; i < w * h; i++)
        {
            byte r, g, b, a = 255;
            switch (colorType)
            {
                case 0: r = g = b = img[i]; break;
                case 4: r = g = b = img[2 * i]; a = img[2 * i + 1]; break;
                case 2: r = img[3 * i]; g = img[3 * i + 1]; b = img[3 * i + 2]; break;
                default:
                    int idx = img[i];
                    // Type 3 is the only one left here, as Decode rejects the rest. Index 2 reads
                    // palette bytes 6 to 8 and so needs at least 9.
                    if (palette == null || idx * 3 + 2 >= palette.Length) throw new InvalidDataException("Bad PNG palette.");
                    r = palette[idx * 3]; g = palette[idx * 3 + 1]; b = palette[idx * 3 + 2];
                    // The alpha table may be shorter than the palette; entries beyond its end stay
                    // opaque.
                    if (trns != null && idx < trns.Length) a = trns[idx];
                    break;
            }
            rgba[4 * i] = r; rgba[4 * i + 1] = g; rgba[4 * i + 2] = b; rgba[4 * i + 3] = a;
        }
        return rgba;
    }
}
