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

    [Fact]
    public void Decodes_a_file_lazily_and_reads_the_size_from_the_header()
    {
        using var temp = new TempFolder();
        var path = temp.Write("page.png", TestPng.Rgba(3, 3, Pixels, 4, 1, 3));
        Assert.True(PngDecoder.TryReadSize(path, out int w, out int h));
        Assert.Equal((3, 3), (w, h));
        var texture = new Texture(path, w, h);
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
        var data = png.AsSpan(at + 8, length).ToArray();
        var split = new MemoryStream();
        split.Write(png.AsSpan(0, at));
        for (int k = 0; k < data.Length; k += piece)
        {
            Chunk(split, "IDAT", data.AsSpan(k, Math.Min(piece, data.Length - k)));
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
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(png[..40], out _, out _));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode([1, 2, 3], out _, out _));
    }
}
