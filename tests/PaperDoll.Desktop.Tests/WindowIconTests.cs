/*
 * Checks WindowIcon.ReadAsync against the icon file named by DesktopHostOptions and against two
 * bad paths in a temporary folder. The bad cases swap the static Log.Sink for a memory sink so the
 * warning can be read back, and restore the former sink even when an assertion fails.
 */
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Desktop.Tests;

/// <summary>The window's icon is read on a worker while the window opens; a missing or damaged file leaves the default icon and a warning.</summary>
public sealed class WindowIconTests : IDisposable
{
    readonly DirectoryInfo dir = Directory.CreateTempSubdirectory("pd-icon-");

    [Fact]
    public async Task The_shipped_icon_is_read_whole()
    {
        var icon = await WindowIcon.ReadAsync(Path.Combine(ResourceStore.DiscoverRoot(), new DesktopHostOptions().IconFile));
        Assert.NotNull(icon);
        var (rgba, width, height) = icon.Value;
        Assert.Equal((128, 128), (width, height));
        // Four bytes a pixel, so 128 * 128 * 4 = 65536.
        Assert.Equal(width * height * 4, rgba.Length);
    }

    [Theory]
    [InlineData("missing", "no window icon at")]
    [InlineData("damaged", "not read")]
    public async Task A_missing_or_damaged_icon_is_no_icon_and_a_warning(string kind, string said)
    {
        var path = Path.Combine(dir.FullName, kind + ".png");
        // Four true bytes of the PNG signature, then wrong ones: the file exists but fails on its
        // contents.
        if (kind == "damaged") await File.WriteAllBytesAsync(path, [0x89, (byte)'P', (byte)'N', (byte)'G', 1, 2, 3]);
        var log = new MemoryLogSink();
        var before = Log.Sink;
        Log.Sink = log;
        try
        {
            Assert.Null(await WindowIcon.ReadAsync(path));
            Assert.Contains(log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains(said) && l.Message.Contains(path));
        }
        finally { Log.Sink = before; }
    }

    public void Dispose() => dir.Delete(true);
}
