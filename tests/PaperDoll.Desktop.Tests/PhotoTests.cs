/*
 * Checks a photo's way from pixels to file: PNG encoding read back through the decoder, writes to
 * blocked or linked paths, and the rounding of premultiplied colour. The file tests work in
 * temporary folders, deleted in their finally blocks. Their photos are 2 x 2, so 16 bytes make
 * four RGBA pixels.
 */
using PaperDoll.Engine.Desktop.Rendering;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests;

public class PhotoTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(7, 3)]
    [InlineData(300, 41)]
    public void Photos_decode_back_to_the_same_opaque_pixels(int w, int h)
    {
        // Seeded from the size, so a failing case repeats with the same bytes: 7 x 3 gives seed
        // 220.
        var rng = new Random(w * 31 + h);
        var rgba = new byte[w * h * 4];
        rng.NextBytes(rgba);
        using var ms = new MemoryStream();
        PngEncoder.WriteOpaqueRgb(ms, rgba, w, h);

        var decoded = PngDecoder.Decode(ms.ToArray(), out int dw, out int dh);
        Assert.Equal((w, h), (dw, dh));
        for (int i = 0; i < w * h; i++)
        {
            Assert.Equal(rgba.AsSpan(i * 4, 3).ToArray(), decoded.AsSpan(i * 4, 3).ToArray());
            // The alpha given to the encoder was random; a decoded 255 shows that it was dropped
            // and not stored.
            Assert.Equal(255, decoded[i * 4 + 3]);
        }
    }

    [Fact]
    public void A_failed_write_leaves_no_file_behind()
    {
        var dir = Directory.CreateTempSubdirectory("pd-photo-");
        try
        {
            // A plain file in the folder's place makes the path impossible for any user, where a
            // permission could be passed over by root.
            var blocker = Path.Combine(dir.FullName, "taken");
            File.WriteAllText(blocker, "a file where the folder should be");
            Assert.False(DesktopScreenCapture.Write(Path.Combine(blocker, "p.png"), new byte[16], 2, 2));
            Assert.True(DesktopScreenCapture.Write(Path.Combine(dir.FullName, "ok.png"), new byte[16], 2, 2));
            // The whole folder is listed, so a temporary file left by either write would fail the
            // test too.
            Assert.Equal(["ok.png", "taken"], dir.GetFiles().Select(f => f.Name).Order());
        }
        finally { dir.Delete(true); }
    }

    [Fact]
    public void A_photo_never_writes_through_a_link_at_its_name_or_its_old_temporary_name()
    {
        var dir = Directory.CreateTempSubdirectory("pd-photo-");
        var outside = Directory.CreateTempSubdirectory("pd-outside-");
        try
        {
            var letter = Path.Combine(outside.FullName, "letter.txt");
            File.WriteAllText(letter, "the player's own");
            File.CreateSymbolicLink(Path.Combine(dir.FullName, "1.png"), letter);
            File.CreateSymbolicLink(Path.Combine(dir.FullName, "2.png.tmp"), letter);

            // a numbered photo never replaces what stands at its name; one asked for by path replaces the link itself
            Assert.False(DesktopScreenCapture.Write(Path.Combine(dir.FullName, "1.png"), new byte[16], 2, 2, replace: false));
            Assert.True(DesktopScreenCapture.Write(Path.Combine(dir.FullName, "2.png"), new byte[16], 2, 2, replace: false));
            Assert.True(DesktopScreenCapture.Write(Path.Combine(dir.FullName, "1.png"), new byte[16], 2, 2));

            // Unchanged text shows that none of the three writes followed a link, whichever name
            // it stood at.
            Assert.Equal("the player's own", File.ReadAllText(letter));
            Assert.Equal(["1.png", "2.png", "2.png.tmp"], dir.GetFileSystemInfos().Select(f => f.Name).Order());
            // No link target means that 1.png is now a file of its own; the link to the letter is
            // gone.
            Assert.Null(new FileInfo(Path.Combine(dir.FullName, "1.png")).LinkTarget);
        }
        finally
        {
            dir.Delete(true);
            outside.Delete(true);
        }
    }

    /// <summary>
    /// Each colour becomes c * a / 255, rounded to the nearest whole number, and alpha is kept: 200
    /// * 128 / 255 = 100.4 gives 100.
    /// </summary>
    [Theory]
    [InlineData(255, 255, 255)]
    [InlineData(200, 128, 100)]
    [InlineData(200, 0, 0)]
    [InlineData(1, 255, 1)]
    public void Premultiplying_rounds_exactly(byte c, byte a, byte expected)
    {
        var dst = new byte[4];
        Premultiply.Pixels([c, c, c, a], dst);
        Assert.Equal([expected, expected, expected, a], dst);
    }
}
