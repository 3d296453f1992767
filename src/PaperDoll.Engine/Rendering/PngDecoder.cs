using System.Buffers.Binary;
using System.IO.Compression;

namespace PaperDoll.Engine.Rendering;

/// <summary>Decodes non-interlaced 8-bit PNGs (RGBA, RGB, grey, grey+alpha, palette) to straight RGBA8.</summary>
public static class PngDecoder
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    /// <summary>Reads the size from the header alone, so a page can be placed before its pixels are decoded.</summary>
    public static bool TryReadSize(string path, out int width, out int height)
    {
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
        var idat = new PngDataStream(png);
        int pos = 8;
        while (pos + 8 <= png.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(pos));
            var type = png.AsSpan(pos + 4, 4);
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
        if (bitDepth != 8 || interlace != 0 || width <= 0 || height <= 0 || (long)width * height > 64L * 1024 * 1024)
            throw new InvalidDataException("Unsupported PNG layout.");
        int channels = colorType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, 6 => 4, _ => throw new InvalidDataException("Unsupported PNG colour type.") };
        int stride = width * channels;
        // rows are inflated one at a time straight from the file's chunks into the picture: a copy of the
        // compressed data and a whole filtered picture beside the result would be garbage as big as the picture
        var img = new byte[stride * height];
        var line = new byte[stride + 1];
        try
        {
            using var z = new ZLibStream(idat, CompressionMode.Decompress);
            for (int y = 0; y < height; y++)
            {
                z.ReadExactly(line);
                var prev = y > 0 ? img.AsSpan((y - 1) * stride, stride) : Span<byte>.Empty;
                UnfilterRow(line[0], line.AsSpan(1), img.AsSpan(y * stride, stride), prev, channels);
            }
        }
        catch (EndOfStreamException) { throw new InvalidDataException("Truncated PNG pixel data."); }
        return ToRgba(img, width, height, colorType, palette, paletteAlpha);
    }

    static void UnfilterRow(int filter, ReadOnlySpan<byte> src, Span<byte> dst, ReadOnlySpan<byte> prev, int bpp)
    {
        bool first = prev.IsEmpty;
        for (int x = 0; x < dst.Length; x++)
        {
            int a = x >= bpp ? dst[x - bpp] : 0;
            int b = first ? 0 : prev[x];
            int c = x >= bpp && !first ? prev[x - bpp] : 0;
            int v = filter switch
            {
                0 => src[x],
                1 => src[x] + a,
                2 => src[x] + b,
                3 => src[x] + ((a + b) >> 1),
                4 => src[x] + Paeth(a, b, c),
                _ => throw new InvalidDataException("Bad PNG filter."),
            };
            dst[x] = (byte)v;
        }
    }

    static int Paeth(int a, int b, int c)
    {
        int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static byte[] ToRgba(byte[] img, int w, int h, int colorType, byte[]? palette, byte[]? trns)
    {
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
                    if (palette == null || idx * 3 + 2 >= palette.Length) throw new InvalidDataException("Bad PNG palette.");
                    r = palette[idx * 3]; g = palette[idx * 3 + 1]; b = palette[idx * 3 + 2];
                    if (trns != null && idx < trns.Length) a = trns[idx];
                    break;
            }
            rgba[4 * i] = r; rgba[4 * i + 1] = g; rgba[4 * i + 2] = b; rgba[4 * i + 3] = a;
        }
        return rgba;
    }
}
