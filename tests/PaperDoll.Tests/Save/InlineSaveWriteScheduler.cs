using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>Writes a timed save on the caller's thread, so a game run on the headless host sees each save's outcome in the frame that made it.</summary>
sealed class InlineSaveWriteScheduler : ISaveWriteScheduler
{
    public void Schedule(IThreadPoolWorkItem work) => work.Execute();
}
