using System.Runtime;
using System.Runtime.InteropServices;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Gives memory back once the game goes still after a burst of work (loading, opening a wardrobe grid,
/// an ad that went). Decoded pictures are large objects that die right after their upload, and the garbage
/// of busy frames fills a young generation sized to the processor's cache; both stay committed until a full
/// collection, which a game that is drawing nothing may run unseen. Textures let go free their storage in
/// the C heap, which keeps the pages until it is told to hand them back.
/// </summary>
internal sealed partial class StillMemoryTrim
{
    /// <summary>Allocations since the last trim that make the next one worth its few milliseconds.</summary>
    const long WorthTrimmingBytes = 32L << 20;

    /// <summary>Frames for textures let go to be deleted: MonoGame does it at the presents after.</summary>
    const int FramesToDelete = 3;

    long allocatedAtTrim;
    bool wasStill;
    int texturesFreedFrames = -1;

    /// <summary>Textures were let go: once they are deleted, a still game hands their pages back too.</summary>
    public void TexturesFreed() => texturesFreedFrames = FramesToDelete;

    /// <summary>Called once a frame; collects when the game has just gone still after enough allocation.</summary>
    public void AfterFrame(bool still)
    {
        if (texturesFreedFrames > 0) texturesFreedFrames--;
        bool texturesGone = texturesFreedFrames == 0;
        bool settled = still && (!wasStill || texturesGone);
        wasStill = still;
        if (!settled) return;
        long allocated = GC.GetTotalAllocatedBytes();
        bool managed = allocated - allocatedAtTrim >= WorthTrimmingBytes;
        if (!managed && !texturesGone) return;
        long before = Environment.WorkingSet;
        if (managed)
        {
            allocatedAtTrim = allocated;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
        texturesFreedFrames = -1;
        TrimNativeHeap();
        Log.Info($"still: resident {before >> 20} MB, {Environment.WorkingSet >> 20} MB after giving memory back");
    }

    static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux()) return;
        try { _ = malloc_trim(0); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { /* another C library */ }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
