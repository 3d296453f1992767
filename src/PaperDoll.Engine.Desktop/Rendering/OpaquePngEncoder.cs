/*
 * Emits the signature, then the header, one IDAT chunk with all the compressed rows, and the empty
 * end chunk. WriteRgbOpaque builds each payload and WriteChunk frames it with length and checksum.
 * A chunk's length precedes its data, so the rows are compressed in memory first and the output
 * need not seek.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace PaperDoll.Engine.Desktop;

/// <summary>
/// Writes opaque 8-bit RGB PNG files from RGBA pixels (alpha is dropped: photos are opaque).
/// Rows use the Sub filter, which shrinks the large flat areas of our screens a lot for little work.
/// </summary>
public static class OpaquePngEncoder
{
    static ReadOnlySpan<byte> Signature => [137, 80, 78, 71, 13, 10, 26, 10];

    public static void WriteRgbOpaque(Stream output, ReadOnlySpan<byte> rgba, int width, int height)
    {
        if (width <= 0 || height <= 0 || rgba.Length < width * height * 4)
            throw new ArgumentException("Pixel buffer does not match the image size.");
        output.Write(Signature);

        Span<byte> header = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], height);
        header[8] = 8;  // bits per channel
        header[9] = 2;  // truecolour
        WriteChunk(output, "IHDR"u8, header);

        using var compressed = new MemoryStream();
        // Must be disposed before IDAT is written, since that flushes the last compressed bytes;
        // leaveOpen keeps the buffer readable afterwards.
        using (var z = new ZLibStream(compressed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = new byte[1 + width * 3];
            row[0] = 1; // Sub filter
            for (int y = 0; y < height; y++)
            {
                var src = rgba.Slice(y * width * 4, width * 4);
                // The left neighbour counts as zero at each row's start, so the first pixel is
                // stored unchanged.
                byte pr = 0, pg = 0, pb = 0;
                for (int x = 0, o = 1; x < width; x++, o += 3)
                {
                    byte r = src[x * 4], g = src[x * 4 + 1], b = src[x * 4 + 2];
                    // Differences wrap modulo 256: 10 after 250 is stored as 16, and 250 + 16
                    // wraps back to 10.
                    row[o] = (byte)(r - pr);
                    row[o + 1] = (byte)(g - pg);
                    row[o + 2] = (byte)(b - pb);
                    pr = r; pg = g; pb = b;
                }
                z.Write(row);
            }
        }
        WriteChunk(output, "IDAT"u8, compressed.GetBuffer().AsSpan(0, (int)compressed.Length));
        WriteChunk(output, "IEND"u8, []);
    }

    static void WriteChunk(Stream output, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        output.Write(word);
        output.Write(type);
        output.Write(data);
        // The checksum runs on from type into data, leaves out the length, and is inverted at the
        // end.
        uint crc = Crc32.Update(Crc32.Update(Crc32.Initial, type), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        output.Write(word);
    }
}
