using System.Runtime;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// Gives memory back once the game goes still after a burst of work (loading, opening a wardrobe grid).
/// Decoded pictures are large objects that die right after their upload, and the garbage of busy frames
/// fills a young generation sized to the processor's cache; both stay committed until a full collection,
/// which a game that is drawing nothing may run unseen.
/// </summary>
internal sealed class StillMemoryTrim
{
    /// <summary>Allocations since the last trim that make the next one worth its few milliseconds.</summary>
    const long WorthTrimmingBytes = 32L << 20;

    long allocatedAtTrim;
    bool wasStill;

    /// <summary>Called once a frame; collects when the game has just gone still after enough allocation.</summary>
    public void AfterFrame(bool still)
    {
        bool settled = still && !wasStill;
        wasStill = still;
        if (!settled) return;
        long allocated = GC.GetTotalAllocatedBytes();
        if (allocated - allocatedAtTrim < WorthTrimmingBytes) return;
        allocatedAtTrim = allocated;
        long before = Environment.WorkingSet;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Log.Info($"still: resident {before >> 20} MB, {Environment.WorkingSet >> 20} MB after a full collection");
    }
}
