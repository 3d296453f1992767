using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>Keeps the background writer's work until the test runs it, on the test's own thread.</summary>
sealed class HeldSaveWriteScheduler : ISaveWriteScheduler
{
    readonly Queue<IThreadPoolWorkItem> held = new();

    public int Held => held.Count;

    public void Schedule(IThreadPoolWorkItem work) => held.Enqueue(work);

    public void RunAll()
    {
        while (held.TryDequeue(out var work)) work.Execute();
    }
}
