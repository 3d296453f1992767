using System.Runtime.CompilerServices;
using PaperDoll.Data;
using PaperDoll.Engine.Platform;
using PaperDoll.Platform;

namespace PaperDoll.Core;

/// <summary>
/// Runs once, on a worker while SDL makes the window, code that the scene's start calls on the game's thread
/// and that needs nothing of the scene: the save codec (a first-run record encoded and read back), the save
/// manager's table of the record's members, and the JSON writer of the analytics file. The first call of code
/// compiled ahead of time still pays for its binding (types loaded, statics made, call sites resolved); paid
/// here, on another core, the start screen's first frame does not wait for it. Nothing is written, nothing kept.
/// </summary>
static class StartupWarmup
{
    public static void Begin() => Task.Run(Run);

    static void Run()
    {
        try
        {
            RuntimeHelpers.RunClassConstructor(typeof(SaveManager).TypeHandle);
            var bytes = new NrbfRecordWriter().Encode(FirstRunRecord.Create());
            NrbfRecordReader.Read(bytes, []);
            AnalyticsFile.Line("warm-up", [AnalyticsParameter.Of("count", 1L)], null);
        }
        catch (Exception e)
        {
            // the game's thread pays for whatever was not warmed; nothing else is lost
            Log.Warning($"warming the start's code failed: {e.Message}");
        }
    }
}
