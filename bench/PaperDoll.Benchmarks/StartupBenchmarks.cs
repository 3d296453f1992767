using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using PaperDoll.Engine.Hosting;

namespace PaperDoll.Benchmarks;

/// <summary>
/// Start-up against its targets: window to start screen under 1 s, and the loading screen closing within
/// 0.3 s of the 2.3 s the 23 grid steps take by design, with resident memory at the end of loading.
/// <para>
/// The two real-window cases start the game as a child process with PAPERDOLL_BENCH_EXIT_AFTER set (read
/// only by the game's benchmark exit): "start-frame" closes it once the start screen's first frame has
/// been presented, "loaded" has it tap start itself and close once the loading screen is gone. The child
/// prints its own milliseconds since process start, game seconds and Process.WorkingSet64; those lines
/// are echoed into the benchmark log. They need a display: run under
/// <c>xvfb-run -a -s "-screen 0 1920x1080x24"</c> with ALSOFT_DRIVERS=null and LIBGL_ALWAYS_SOFTWARE=1.
/// </para>
/// <para>
/// The headless case taps start on a fresh game and runs frames until the loading screen has closed. The
/// host's clock is manual, so the measured time is the CPU cost of those frames (scene, 23 atlases, about
/// 400 buttons) while the game itself sees its 2.3 s of grid steps; the game seconds are printed once.
/// </para>
/// </summary>
[SimpleJob(RunStrategy.Monitoring, launchCount: 1, warmupCount: 1, iterationCount: 5)]
[MemoryDiagnoser]
public class StartupBenchmarks
{
    HeadlessHost host = null!;
    string data = null!;

    [GlobalSetup(Target = nameof(TapToLoadedHeadless))]
    public void ReportGameTime()
    {
        NewGame();
        var (tap, closed) = TapAndLoad();
        Console.WriteLine($"// headless: loading closed {closed - tap:F3} game seconds after the start tap (target: at most 2.6)");
    }

    [IterationSetup(Target = nameof(TapToLoadedHeadless))]
    public void NewGame() => host = BenchGame.Start(out data);

    [IterationCleanup(Target = nameof(TapToLoadedHeadless))]
    public void RemoveData() => Directory.Delete(data, recursive: true);

    /// <summary>CPU cost of the way from the start tap to the dressing room.</summary>
    [Benchmark]
    public double TapToLoadedHeadless() => TapAndLoad().closed;

    (double tap, double closed) TapAndLoad() => BenchGame.TapAndLoad(host);

    /// <summary>Process start to the start screen's first presented frame, in the real window.</summary>
    [Benchmark]
    public void ProcessStartToStartScreen() => RunGame("start-frame");

    /// <summary>Process start through an immediate start tap to the end of loading, in the real window.</summary>
    [Benchmark]
    public void ProcessStartToLoaded() => RunGame("loaded");

    static void RunGame(string exitAfter)
    {
        using var game = new WindowGame(exitAfter);
        var line = game.WaitForReport(TimeSpan.FromSeconds(60));
        if (!game.WaitForExit(TimeSpan.FromSeconds(60))) throw new InvalidOperationException("the game did not close after reporting");
        Console.WriteLine("// " + line);
    }
}
