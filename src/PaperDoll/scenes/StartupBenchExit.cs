using System.Diagnostics;
using System.Globalization;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// For the start-up benchmark only. With PAPERDOLL_BENCH_EXIT_AFTER set to "start-frame" the game prints,
/// once the start screen's first frame has been presented, the milliseconds since the process started and
/// its resident memory, then closes; with "loaded" it taps the start button itself and does the same once
/// the loading screen has closed. With "idle" it does what "loaded" does but stays open on the main page, so
/// the idle benchmark can measure the still game from outside and close it with SIGTERM; with "states" the
/// benchmark walks it from state to state (<see cref="BenchStates"/>). Unset, nothing changes.
/// </summary>
static class StartupBenchExit
{
    public const string Variable = "PAPERDOLL_BENCH_EXIT_AFTER";

    public static void AttachIfAsked(DesktopHost host)
    {
        var mode = Environment.GetEnvironmentVariable(Variable);
        if (mode == "states")
        {
            BenchStates.Attach(host);
            return;
        }
        if (mode == "start-frame")
        {
            // the start screen's first frame on the screen: the first present (the loop may run frames before it)
            void Once()
            {
                if (!SceneSingleton<UIManager>.Instance.IsWindowShown<StartUI>()) return;
                host.Presented -= Once;
                Report(mode, host);
            }
            host.Presented += Once;
            return;
        }
        if (mode != "loaded" && mode != "idle") return;
        var frames = 0;
        var tapped = false;
        host.Loop.EndOfFrame += () =>
        {
            frames++;
            // at the end of the second frame the first one has been drawn and presented
            if (frames < 2) return;
            var ui = SceneSingleton<UIManager>.Instance;
            if (!tapped)
            {
                tapped = true;
                ui.HideWindow<StartUI>(true, null);
                return;
            }
            if (ui.IsWindowShown<LoadingUI>() || GameManager.loadi < 23) return;
            Report(mode, host);
            frames = int.MinValue;
        };
    }

    static void Report(string mode, DesktopHost host)
    {
        using var self = Process.GetCurrentProcess();
        var ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"bench {mode} ms-since-process-start={ms:F1} game-seconds={host.Loop.Time.Now:F3} working-set-mb={self.WorkingSet64 / 1048576.0:F1} gc-heap-mb={GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0:F1} gc-committed-mb={GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0:F1}"));
        if (mode != "idle") host.Loop.Post(host.Exit);
    }
}
