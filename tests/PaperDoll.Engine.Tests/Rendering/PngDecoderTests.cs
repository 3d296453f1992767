/*
 * Checks PngDecoder against pictures that TestPng encodes with a chosen filter for each row, and
 * against the engine's own PngEncoder. TestPng does its own filtering, so a mistake shared by the
 * engine's encoder and decoder would still show. The cases cover the five row filters, four colour
 * types expanded to RGBA, pixel data cut into several chunks, decoding through Texture on demand,
 * and input that must be refused.
 */
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Tests.Support;

namespace PaperDoll.Engine.Tests.Rendering;

public class PngDecoderTests
{
    // 3 x 3 pixels whose neighbours differ, so each row filter predicts something different.
    static readonly byte[] Pixels =
    [
        255, 0, 0, 255,    0, 255, 0, 128,    0, 0, 255, 0,
        10, 20, 30, 40,    200, 100, 50, 255, 1, 2, 3, 4,
        90, 80, 70, 60,    33, 66, 99, 132,   250, 251, 252, 253,
    ];

    /// <summary>
    /// The one filter applies to all three rows, so the first row also tests prediction from a row
    /// above that counts as zeros.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Decodes_rgba_rows_under_every_filter(int filter)
    {
        var png = TestPng.Rgba(3, 3, Pixels, filter);
        var rgba = PngDecoder.Decode(png, out int w, out int h);
        Assert.Equal((3, 3), (w, h));
        Assert.Equal(Pixels, rgba);
    }

    // Rows wider than the decoder's vectors, with a ragged end, in values close enough for the guesses to tie
    // and far enough to wrap, every filter after Paeth and after others, and each filter on the first row;
    // RGBA, and the layouts of fewer channels, which take the decoder's plain loops.
    public static TheoryData<int, int> WideRowCases()
    {
        var cases = new TheoryData<int, int>();
        // The PNG colour types for RGBA, RGB, grey with alpha, and grey; with five first-row
        // filters each, that makes 20 cases.
        foreach (int colourType in new[] { 6, 2, 4, 0 })
            for (int first = 0; first <= 4; first++) cases.Add(colourType, first);
        return cases;
    }

    [Theory]
    [MemberData(nameof(WideRowCases))]
    public void Decodes_wide_rows_of_near_ties_under_every_filter_after_every_other(int colourType, int firstRowFilter)
    {
        // A row is 148, 111, 74 or 37 bytes long for 4, 3, 2 or 1 channels, none of them a
        // multiple of 16.
        const int width = 37, height = 12;
        int channels = colourType switch { 0 => 1, 2 => 3, 4 => 2, _ => 4 };
        byte[] values = [0, 1, 2, 3, 4, 5, 6, 127, 128, 253, 254, 255];
        // Seeded from the case's own arguments, so a failing case fails again with the same
        // pixels.
        var random = new Random(colourType * 10 + firstRowFilter);
        var pixels = new byte[width * height * channels];
        for (int i = 0; i < pixels.Length; i++) pixels[i] = values[random.Next(values.Length)];
        // One filter for each of the 12 rows. Paeth (4) comes after the first row's filter and
        // after 0, 1 and 2, and each of 0 to 3 comes after Paeth; the last rows add 2 after 3, 1
        // after 2 and 3 after 1.
        int[] filters = [firstRowFilter, 4, 0, 4, 1, 4, 2, 4, 3, 2, 1, 3];
        var rgba = PngDecoder.Decode(TestPng.Write(width, height, pixels, colourType, filters), out _, out _);
        Assert.Equal(AsRgba(pixels, channels), rgba);
    }

    /// <summary>
    /// Builds the expected result: grey is repeated into red, green and blue, and a layout without
    /// alpha becomes opaque.
    /// </summary>
    static byte[] AsRgba(byte[] pixels, int channels)
    {
        int count = pixels.Length / channels;
        var rgba = new byte[count * 4];
        for (int i = 0; i < count; i++)
        {
            var p = pixels.AsSpan(i * channels, channels);
            (byte r, byte g, byte b, byte a) = channels switch
            {
                1 => (p[0], p[0], p[0], (byte)255),
                2 => (p[0], p[0], p[0], p[1]),
                3 => (p[0], p[1], p[2], (byte)255),
                _ => (p[0], p[1], p[2], p[3]),
            };
            rgba[i * 4] = r;
            rgba[i * 4 + 1] = g;
            rgba[i * 4 + 2] = b;
            rgba[i * 4 + 3] = a;
        }
        return rgba;
    }

    [Fact]
    public void Decodes_a_file_lazily_and_reads_the_size_from_the_header()
    {
        using var temp = new TempFolder();
        var path = temp.Write("page.png", TestPng.Rgba(3, 3, Pixels, 4, 1, 3));
        Assert.True(PngDecoder.TryReadSize(path, out int w, out int h));
        Assert.Equal((3, 3), (w, h));
        var texture = new Texture(path, w, h);
        // Building the texture from a path and a size must not decode; the first GetPixels does.
        Assert.False(texture.IsDecoded);
        Assert.Equal(Pixels, texture.GetPixels());
        Assert.True(texture.IsDecoded);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(13)]
    public void Reads_pixel_data_split_over_many_chunks_and_empty_ones(int piece)
    {
        var png = TestPng.Rgba(3, 3, Pixels, 4, 1, 3);
        // the single IDAT chunk starts after the signature and the 25-byte IHDR chunk
        int at = 8 + 25, length = System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
        // A chunk is 4 bytes of length, 4 of type, the data and 4 of checksum, so the data starts
        // at + 8 and the next chunk at + 12 + length.
        var data = png.AsSpan(at + 8, length).ToArray();
        var split = new MemoryStream();
        split.Write(png.AsSpan(0, at));
        for (int k = 0; k < data.Length; k += piece)
        {
            Chunk(split, "IDAT", data.AsSpan(k, Math.Min(piece, data.Length - k)));
            // An empty chunk after the first piece catches a decoder that takes zero bytes for the
            // end of the data.
            if (k == 0) Chunk(split, "IDAT", []);
        }
        split.Write(png.AsSpan(at + 12 + length));
        Assert.Equal(Pixels, PngDecoder.Decode(split.ToArray(), out _, out _));
    }

    // the checksum is left as zeros: the decoder does not check it
    static void Chunk(Stream s, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        s.Write(word);
        s.Write(System.Text.Encoding.ASCII.GetBytes(type));
        s.Write(data);
        s.Write(stackalloc byte[4]);
    }

    [Fact]
    public void The_engine_encoder_writes_what_the_decoder_reads()
    {
        var back = PngDecoder.Decode(PngEncoder.Encode(Pixels, 3, 3), out _, out _);
        Assert.Equal(Pixels, back);
    }

    [Fact]
    public void Refuses_broken_files()
    {
        var png = TestPng.Rgba(3, 3, Pixels, 1);
        // The signature and IHDR take 33 bytes, so a cut at 40 falls inside the IDAT chunk's type,
        // before any pixel data.
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(png[..40], out _, out _));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode([1, 2, 3], out _, out _));
    }
}
