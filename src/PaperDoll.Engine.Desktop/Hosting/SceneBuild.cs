using System.Runtime.ExceptionServices;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The game's scene built on a thread of its own, with the loop current there, while the game's thread makes
/// the window. <see cref="Join"/> hands the finished scene back: what the build wrote is seen by the joining
/// thread, and a build that failed fails there, as if it had run there.
/// </summary>
internal sealed class SceneBuild
{
    // as deep as the game's own thread may go
    const int StackBytes = 8 * 1024 * 1024;

    readonly Thread thread;
    ExceptionDispatchInfo? failure;

    SceneBuild(GameLoop loop, Action build)
    {
        thread = new Thread(() =>
        {
            loop.MakeCurrent();
            try { build(); }
            catch (Exception e) { failure = ExceptionDispatchInfo.Capture(e); }
        }, StackBytes)
        // a start that fails before the first frame does not wait on a build forever (see Finish)
        { Name = "scene build", IsBackground = true };
    }

    public static SceneBuild Start(GameLoop loop, Action build)
    {
        var started = new SceneBuild(loop, build);
        started.thread.Start();
        return started;
    }

    public void Join()
    {
        thread.Join();
        failure?.Throw();
    }

    /// <summary>For a start that failed before its first frame: a save the build was writing gets its time to land.</summary>
    public void Finish(TimeSpan atMost) => thread.Join(atMost);
}
