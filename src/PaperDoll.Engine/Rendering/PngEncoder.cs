/*
 * Builds PNG files from four-byte pixels, either whole in memory with alpha or onto a caller's
 * stream without it. Both paths check the size, write the signature and header through StartFile,
 * compress all rows into one memory buffer, and emit that as a single data chunk followed by the
 * empty end chunk. Chunk frames each piece with its length and a checksum taken from a table built
 * once. The caller's stream is left open.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace PaperDoll.Engine.Rendering;

/// <summary>Writes RGBA8 pixels as non-interlaced 8-bit PNGs: with alpha, or opaque RGB for photos.</summary>
public static class PngEncoder
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static byte[] Encode(ReadOnlySpan<byte> rgba, int width, int height)
    {
        // A buffer longer than the picture passes; only its first width * height * 4 bytes are
        // used.
        CheckSize(rgba, width, height);
        using var raw = new MemoryStream();
        // Disposing the compressor writes out its last bytes, so this block must end before raw is
        // read; leaveOpen keeps raw usable afterwards.
        using (var z = new ZLibStream(raw, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (int y = 0; y < height; y++)
            {
                // Filter number 0 opens each row: the pixels follow unchanged.
                z.WriteByte(0);
                z.Write(rgba.Slice(y * width * 4, width * 4));
            }
        }
        using var png = new MemoryStream();
        StartFile(png, width, height, colourType: 6);
        Chunk(png, "IDAT"u8, raw.ToArray());
        Chunk(png, "IEND"u8, []);
        return png.ToArray();
    }

    /// <summary>
    /// Writes opaque 8-bit RGB (alpha dropped: photos are opaque). Rows use the Sub filter, which shrinks
    /// the large flat areas of our screens a lot for little work.
    /// </summary>
    public static void WriteOpaqueRgb(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        // Checked before anything is written, so a bad size leaves the output untouched.
        CheckSize(rgba, width, height);
        StartFile(output, width, height, colourType: 2);
        using var compressed = new MemoryStream();
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = new byte[1 + width * 3];
            row[0] = 1;
            for (int y = 0; y < height; y++)
            {
                var src = rgba.Slice(y * width * 4, width * 4);
                // Starts again at zero for each row, as a reader takes the pixel left of the first
                // one to be zero.
                byte pr = 0, pg = 0, pb = 0;
                for (int x = 0, o = 1; x < width; x++, o += 3)
                {
                    byte r = src[x * 4], g = src[x * 4 + 1], b = src[x * 4 + 2];
                    // Differences wrap modulo 256 and the reader's addition wraps back: 10 after
                    // 250 is stored as 16, and 250 + 16 gives 10 again.
                    row[o] = (byte)(r - pr);
                    row[o + 1] = (byte)(g - pg);
                    row[o + 2] = (byte)(b - pb);
                    pr = r; pg = g; pb = b;
                }
                z.Write(row);
            }
        }
        // The backing buffer can be longer than what was written, so it is cut to Length.
        Chunk(output, "IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        Chunk(output, "IEND"u8, []);
    }

    static void CheckSize(ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException("Pixel buffer does not match the image size.");
    }

    /// <summary>The signature and the header chunk: 8 bits per channel, RGB (2) or RGBA (6).</summary>
    static void StartFile(Stream output, int width, int height, byte colourType)
    {
        output.Write(Signature);
        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;
        header[9] = colourType;
        Chunk(output, "IHDR"u8, header);
    }

    static void Chunk(Stream s, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        // The length counts the data alone, whereas the checksum covers type and data.
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        s.Write(type);
        s.Write(data);
        // The inner result feeds the outer call, giving one checksum over both spans without
        // joining them. The inversion comes once, at the end.
        uint crc = Crc(Crc(0xFFFFFFFFu, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        s.Write(word);
    }

    static readonly uint[] CrcTable = BuildCrcTable();

    static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One step for each bit of the index, lowest first. For 128, seven plain shifts leave
            // 1, and the eighth step yields 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }

    /// <summary>
    /// Carries a running value with no starting or final inversion of its own, which is what lets
    /// calls be chained; empty input returns crc unchanged.
    /// </summary>
    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes) crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
