using System.Diagnostics;
using System.Globalization;

namespace PaperDoll.Benchmarks;

/// <summary>
/// What each state of the game costs in the real window, beside a bare MonoGame program that clears and
/// presents a 1280 x 720 window at 60 Hz, started in the same run and measured over the same seconds. The
/// game starts on a save holding 100 dolls and is walked from state to state (<c>BenchStates</c> in the game);
/// in each, after it has settled, the CPU time of both processes (user plus system, all of their threads,
/// software OpenGL's included, as /proc counts them) is read over a few rounds, with the game's frames drawn
/// a second and its resident memory. The figure is the median round, given as a ratio to the bare program.
/// <code>
/// ALSOFT_DRIVERS=null LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1920x1080x24" \
///   dotnet run -c Release --project bench/PaperDoll.Benchmarks -- idle [--rounds 3] [--seconds 10] [--settle 8] [--only wheel,drag] [--game PaperDoll.dll]
/// </code>
/// Other programs on a busy machine are not counted, so the ratios hold up while the machine is shared;
/// the wheel and the drag come through the X server's pointer (XTest) as a mouse's would.
/// </summary>
static class IdleMeasurement
{
    enum Moving { Nothing, Wheel, Drag }

    sealed record State(string Name, string? Command, Moving Input, double MaxRatio, double MinFramesPerSecond = 0);

    static readonly State[] States =
    [
        new("start screen, left alone", "start", Moving.Nothing, 0.1),
        new("main page, 100 dolls, left alone", "main", Moving.Nothing, 0.1),
        new("wheel-scrolling the 100 dolls", null, Moving.Wheel, 1.5, 55),
        new("dressing room, a list open, left alone", "dressing", Moving.Nothing, 0.1),
        new("dragging the list", null, Moving.Drag, 1.5),
        new("rewarded ad video", "ad-video", Moving.Nothing, 1.0),
        new("interstitial", "interstitial", Moving.Nothing, 1.0),
        new("main page after the ads, left alone", "main", Moving.Nothing, 0.1),
    ];

    sealed record Result(State State, double Game, double Bare, double FramesPerSecond, double PixelsPerFrame, double ResidentMb, double TextureMb)
    {
        public double Ratio => Game / Bare;
        public bool Met => Ratio <= State.MaxRatio && FramesPerSecond >= State.MinFramesPerSecond;
    }

    public static int Run(string[] args)
    {
        int rounds = (int)Option(args, "--rounds", 3);
        double seconds = Option(args, "--seconds", 10);
        double settle = Option(args, "--settle", 8);
        string? dll = Text(args, "--game");
        // "--only video,interstitial" measures the states whose names hold one of those words; a moving state is reached through the
        // still state before it, which is then walked to but not measured.
        string? only = Text(args, "--only");
        using var bare = WindowGame.Bare();
        Console.WriteLine(bare.WaitForReport(TimeSpan.FromSeconds(60)));
        using var game = new WindowGame("states", dll, folder => BenchGame.Save(folder, BenchGame.FullGallery()));
        using var pointer = new XPointer();
        var results = new List<Result>();
        var points = new Dictionary<string, (int X, int Y)>();
        string? walked = null;
        for (int i = 0; i < States.Length; i++)
        {
            var state = States[i];
            if (only != null && !only.Split(',').Any(w => state.Name.Contains(w, StringComparison.OrdinalIgnoreCase))) continue;
            var command = state.Command ?? (walked == States[i - 1].Command ? null : States[i - 1].Command);
            walked = state.Command ?? States[i - 1].Command;
            if (command != null)
            {
                game.Send(command);
                var ready = game.WaitForReport("bench ready", TimeSpan.FromSeconds(120));
                Console.WriteLine(ready);
                ReadPoints(ready, points);
            }
            using var stop = new CancellationTokenSource();
            var moving = Move(pointer, state.Input, points, stop.Token);
            Thread.Sleep(TimeSpan.FromSeconds(state.Input == Moving.Nothing ? settle : 2));
            var result = Measure(state, game, bare, rounds, seconds);
            stop.Cancel();
            moving.Wait();
            results.Add(result);
            Console.WriteLine(Line(result));
        }
        Console.WriteLine();
        Console.WriteLine("| State | Game (cores) | Bare program (cores) | Ratio | Target | Frames drawn/s | Resident MB | Textures MB |");
        Console.WriteLine("|---|---|---|---|---|---|---|---|");
        foreach (var r in results)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.State.Name} | {r.Game:F3} | {r.Bare:F3} | {r.Ratio:F2}x | at most {r.State.MaxRatio}x{(r.State.MinFramesPerSecond > 0 ? $", {r.State.MinFramesPerSecond} frames/s" : "")} {(r.Met ? "met" : "MISSED")} | {r.FramesPerSecond:F1} | {r.ResidentMb:F0} | {r.TextureMb:F1} |"));
        return results.All(r => r.Met) ? 0 : 1;
    }

    static Task Move(XPointer pointer, Moving input, Dictionary<string, (int X, int Y)> points, CancellationToken stop) => input switch
    {
        Moving.Wheel => Task.Run(() => pointer.Wheel(points["wheel"].X, points["wheel"].Y, run: 40, stop)),
        Moving.Drag => Task.Run(() => pointer.Drag(points["drag"].X, points["drag"].Y, reach: 120, stop)),
        _ => Task.CompletedTask,
    };

    internal static void ReadPoints(string ready, Dictionary<string, (int X, int Y)> points)
    {
        foreach (var word in ready.Split(' '))
        {
            var (name, value) = Split(word);
            var xy = value.Split(',');
            if (xy.Length == 2 && int.TryParse(xy[0], CultureInfo.InvariantCulture, out var x) && int.TryParse(xy[1], CultureInfo.InvariantCulture, out var y))
                points[name] = (x, y);
        }
    }

    static (string Name, string Value) Split(string word)
    {
        int at = word.IndexOf('=');
        return at < 0 ? (word, "") : (word[..at], word[(at + 1)..]);
    }

    static Result Measure(State state, WindowGame game, WindowGame bare, int rounds, double seconds)
    {
        var taken = new List<(double Game, double Bare, double Fps, double Pixels)>();
        var last = new Dictionary<string, double>();
        for (int round = 0; round < rounds; round++)
        {
            var before = Stats(game);
            game.Process.Refresh();
            bare.Process.Refresh();
            var (gameCpu, bareCpu) = (game.Process.TotalProcessorTime, bare.Process.TotalProcessorTime);
            var clock = Stopwatch.StartNew();
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
            game.Process.Refresh();
            bare.Process.Refresh();
            double span = clock.Elapsed.TotalSeconds;
            var usedGame = (game.Process.TotalProcessorTime - gameCpu).TotalSeconds / span;
            var usedBare = (bare.Process.TotalProcessorTime - bareCpu).TotalSeconds / span;
            last = Stats(game);
            double frames = last["drawn"] - before["drawn"];
            taken.Add((usedGame, usedBare, frames / span, frames > 0 ? (last["pixels"] - before["pixels"]) / frames : 0));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  round {round + 1}: game {usedGame:F3} cores, bare program {usedBare:F3}, {frames / span:F1} frames drawn a second"));
        }
        var median = taken.OrderBy(t => t.Game).ElementAt(taken.Count / 2);
        return new Result(state, median.Game, median.Bare, median.Fps, median.Pixels, last["working-set-mb"], last["texture-mb"]);
    }

    internal static Dictionary<string, double> Stats(WindowGame game)
    {
        game.Send("stats");
        var line = game.WaitForReport("bench stats", TimeSpan.FromSeconds(30));
        var stats = new Dictionary<string, double>();
        foreach (var word in line.Split(' '))
        {
            var (name, value) = Split(word);
            if (double.TryParse(value, CultureInfo.InvariantCulture, out var v)) stats[name] = v;
        }
        return stats;
    }

    static string Line(Result r) => string.Create(CultureInfo.InvariantCulture,
        $"{r.State.Name}: game {r.Game:F3} cores, bare program {r.Bare:F3}, ratio {r.Ratio:F2} (target at most {r.State.MaxRatio}), {r.FramesPerSecond:F1} frames drawn a second, {r.PixelsPerFrame:F0} pixels a frame, {r.ResidentMb:F0} MB resident, {r.TextureMb:F1} MB of textures");

    internal static double Option(string[] args, string name, double fallback) =>
        Text(args, name) is { } v && double.TryParse(v, CultureInfo.InvariantCulture, out var d) ? d : fallback;

    internal static string? Text(string[] args, string name)
    {
        int at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }
}
