namespace PaperDoll.Data;

/// <summary>The game's scheduler: the work item is cached by the writer, so queueing it allocates nothing.</summary>
public sealed class ThreadPoolSaveWriteScheduler : ISaveWriteScheduler
{
    public static readonly ThreadPoolSaveWriteScheduler Instance = new();

    public void Schedule(IThreadPoolWorkItem work) => ThreadPool.UnsafeQueueUserWorkItem(work, preferLocal: false);
}
