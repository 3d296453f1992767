namespace PaperDoll.Data;

/// <summary>
/// Runs the background save writer's work. The game hands it to the thread pool; tests run it inline or hold
/// it until they drain it, so what lands on disk and when is decided by the test, not by thread timing.
/// </summary>
public interface ISaveWriteScheduler
{
    void Schedule(IThreadPoolWorkItem work);
}
