using System.Diagnostics;
using System.Globalization;

namespace PaperDoll.Benchmarks;

/// <summary>
/// What the still game costs in the real window: the game taps start itself, loads, and is then left
/// alone on the main page while its CPU time (user plus system, as /proc counts it for the process) and
/// its resident memory are read over a few rounds of ten seconds. Targets: under 0.25 cores, under 300 MB.
/// <code>
/// ALSOFT_DRIVERS=null LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1920x1080x24" \
///   dotnet run -c Release --project bench/PaperDoll.Benchmarks -- idle [--rounds 3] [--seconds 10] [--game PaperDoll.dll]
/// </code>
/// The game's own threads are all counted, software OpenGL's rasterizer threads included; other programs
/// on a busy machine are not, so the figure holds up while the machine is shared.
/// </summary>
static class IdleMeasurement
{
    const double MaxCores = 0.25;
    const double MaxResidentMb = 300;

    /// <summary>Time for the loaded main page to settle and give its loading memory back.</summary>
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(4);

    public static int Run(string[] args)
    {
        int rounds = (int)Option(args, "--rounds", 3);
        double seconds = Option(args, "--seconds", 10);
        string? game = Text(args, "--game");
        using var window = new WindowGame("idle", game);
        Console.WriteLine(window.WaitForReport(TimeSpan.FromSeconds(120)));
        Thread.Sleep(Settle);
        var cores = new List<double>();
        double worstMb = 0;
        for (int round = 1; round <= rounds; round++)
        {
            var (used, mb) = Measure(window.Process, TimeSpan.FromSeconds(seconds));
            cores.Add(used);
            worstMb = Math.Max(worstMb, mb);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"round {round}: {used:F3} cores over {seconds:0} s, {mb:F0} MB resident"));
        }
        cores.Sort();
        double median = cores[cores.Count / 2];
        bool met = median < MaxCores && worstMb < MaxResidentMb;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"idle on the main page: {median:F3} cores (median), {worstMb:F0} MB resident (most); targets under {MaxCores} cores and {MaxResidentMb:0} MB: {(met ? "met" : "MISSED")}"));
        return met ? 0 : 1;
    }

    static (double Cores, double ResidentMb) Measure(Process game, TimeSpan span)
    {
        game.Refresh();
        var cpu = game.TotalProcessorTime;
        var clock = Stopwatch.StartNew();
        Thread.Sleep(span);
        game.Refresh();
        double used = (game.TotalProcessorTime - cpu).TotalSeconds / clock.Elapsed.TotalSeconds;
        return (used, game.WorkingSet64 / 1048576.0);
    }

    static double Option(string[] args, string name, double fallback) =>
        Text(args, name) is { } v && double.TryParse(v, CultureInfo.InvariantCulture, out var d) ? d : fallback;

    static string? Text(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
