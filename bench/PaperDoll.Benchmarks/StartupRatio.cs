using System.Globalization;

namespace PaperDoll.Benchmarks;

/// <summary>
/// Process start to the first frame on the screen, the game's start screen against the bare MonoGame
/// program's first clear-and-present, the two started by turns in the same run so both see the same machine.
/// Each prints its own milliseconds since its process started (the kernel's start time, so the runtime's
/// own start is counted) once that frame has been presented. Target: the game within 1.5 times the bare program.
/// <code>
/// ALSOFT_DRIVERS=null LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1920x1080x24" \
///   dotnet run -c Release --project bench/PaperDoll.Benchmarks -- startup [--runs 9] [--game PaperDoll.dll]
/// </code>
/// </summary>
static class StartupRatio
{
    const double MaxRatio = 1.5;

    public static int Run(string[] args)
    {
        int runs = (int)IdleMeasurement.Option(args, "--runs", 9);
        string? dll = IdleMeasurement.Text(args, "--game");
        var game = new List<double>();
        var bare = new List<double>();
        // one of each first, not counted: the disk cache and the runtime's own files warm up
        for (int run = -1; run < runs; run++)
        {
            var b = FirstFrame(WindowGame.Bare);
            var g = FirstFrame(() => new WindowGame("start-frame", dll));
            if (run < 0) continue;
            bare.Add(b);
            game.Add(g);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"run {run + 1}: start screen {g:F0} ms, bare program {b:F0} ms"));
        }
        double gm = Median(game), bm = Median(bare), ratio = gm / bm;
        bool met = ratio <= MaxRatio;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"first frame: start screen {gm:F0} ms, bare program {bm:F0} ms (medians of {runs}), ratio {ratio:F2}, target at most {MaxRatio}: {(met ? "met" : "MISSED")}"));
        return met ? 0 : 1;
    }

    static double FirstFrame(Func<WindowGame> start)
    {
        using var program = start();
        var line = program.WaitForReport(TimeSpan.FromSeconds(60));
        foreach (var word in line.Split(' '))
            if (word.StartsWith("ms-since-process-start=", StringComparison.Ordinal))
                return double.Parse(word["ms-since-process-start=".Length..], CultureInfo.InvariantCulture);
        throw new InvalidOperationException($"no time in \"{line}\"");
    }

    static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
