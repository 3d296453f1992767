using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// Settings for Mesa's software rasteriser (llvmpipe). It reads its thread count from the environment when
/// the window's OpenGL context is made; by default it wakes one thread per processor for every frame however
/// small its change, and on a many-core machine the waking costs more than the drawing: a few threads draw
/// the game's frames as fast, for half the processor time. A value the player set is left alone. It also
/// allocates and frees its buffers for every frame; the C allocator would hand that memory back to the
/// system each time and take it again page by page, so it is told to keep what it has.
/// </summary>
public static partial class SoftwareRasterizer
{
    const string Threads = "LP_NUM_THREADS";
    const int MostThreads = 4;

    // glibc's mallopt parameters
    const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>Call before the window is made; does nothing off Linux or when the thread count is already set.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            // its frame buffers stay in the heap and up to 16 MB freed at the heap's top is kept for the next
            // frame; a picture's own storage (4 MB and more) is mapped apart, so a texture let go is given back
            _ = mallopt(MmapThreshold, 4 << 20);
            _ = mallopt(TrimThreshold, 16 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* another C library: its own ways */ }
        if (Environment.GetEnvironmentVariable(Threads) != null) return;
        var count = Math.Clamp(Environment.ProcessorCount, 1, MostThreads).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // the native library reads the C environment, which the runtime's own copy does not reach
        try { _ = setenv(Threads, count, 0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { return; }
        Environment.SetEnvironmentVariable(Threads, count);
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
