using System.Diagnostics;
using System.Globalization;

namespace PaperDoll.Benchmarks;

/// <summary>
/// Memory after a long session in the real window: the game starts on a save holding 100 dolls, loads
/// (its resident peak while loading is read from the kernel's high-water mark), and is then played for
/// some minutes: the gallery wheeled, the dressing room opened on one category's list after another and
/// the list dragged, and a rewarded video watched twice along the way. Back on the main page and left to
/// settle, its resident memory and the textures it holds are read. Targets: under 250 MB resident and
/// 60 MB of textures, and the loading peak no more than 50 MB above the main page's settled figure.
/// <code>
/// ALSOFT_DRIVERS=null LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1920x1080x24" \
///   dotnet run -c Release --project bench/PaperDoll.Benchmarks -- soak [--minutes 10] [--game PaperDoll.dll]
/// </code>
/// </summary>
static class SoakMemory
{
    const double MaxResidentMb = 250, MaxTextureMb = 60, MaxLoadingPeakAboveMb = 50;
    const int Ads = 2;
    static readonly TimeSpan Settle = TimeSpan.FromSeconds(10);

    public static int Run(string[] args)
    {
        double minutes = IdleMeasurement.Option(args, "--minutes", 10);
        using var game = new WindowGame("states", IdleMeasurement.Text(args, "--game"), folder => BenchGame.Save(folder, BenchGame.FullGallery()));
        using var pointer = new XPointer();
        var points = Go(game, "main");
        Thread.Sleep(Settle);
        var (settledMb, peakMb) = Resident(game.Process);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"loaded main page: {settledMb:F0} MB resident, {peakMb:F0} MB at the most while loading"));

        var clock = Stopwatch.StartNew();
        var span = TimeSpan.FromMinutes(minutes);
        int tab = 0, ads = 0;
        while (clock.Elapsed < span)
        {
            points = Go(game, "main");
            pointer.Wheel(points["wheel"].X, points["wheel"].Y, run: 30, Stop(3));
            for (int k = 0; k < 4 && clock.Elapsed < span; k++)
            {
                points = Go(game, $"tab {tab++}");
                pointer.Drag(points["drag"].X, points["drag"].Y, reach: 120, Stop(2));
            }
            // the ads come evenly over the session
            if (ads < Ads && clock.Elapsed > span * (ads + 0.5) / Ads)
            {
                Go(game, "ad-video");
                Thread.Sleep(TimeSpan.FromSeconds(15));
                Go(game, "close");
                ads++;
            }
        }
        Go(game, "main");
        Thread.Sleep(Settle);
        var (residentMb, _) = Resident(game.Process);
        var stats = IdleMeasurement.Stats(game);
        double textureMb = stats.GetValueOrDefault("texture-mb");
        bool met = residentMb < MaxResidentMb && textureMb < MaxTextureMb && peakMb - settledMb <= MaxLoadingPeakAboveMb;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"after {clock.Elapsed.TotalMinutes:F1} minutes with {ads} ads, on the main page: {residentMb:F0} MB resident (target under {MaxResidentMb}), {textureMb:F1} MB of textures (under {MaxTextureMb}); loading peaked {peakMb - settledMb:F0} MB above the settled main page (at most {MaxLoadingPeakAboveMb}): {(met ? "met" : "MISSED")}"));
        return met ? 0 : 1;
    }

    static Dictionary<string, (int X, int Y)> Go(WindowGame game, string state)
    {
        game.Send(state);
        var ready = game.WaitForReport("bench ready", TimeSpan.FromSeconds(120));
        var points = new Dictionary<string, (int X, int Y)>();
        IdleMeasurement.ReadPoints(ready, points);
        return points;
    }

    static CancellationToken Stop(double seconds) => new CancellationTokenSource(TimeSpan.FromSeconds(seconds)).Token;

    /// <summary>Resident now and at the most so far (VmRSS and VmHWM), in MB.</summary>
    static (double Now, double Peak) Resident(Process process)
    {
        double now = 0, peak = 0;
        foreach (var line in File.ReadLines($"/proc/{process.Id}/status"))
        {
            if (line.StartsWith("VmRSS:", StringComparison.Ordinal)) now = Kilobytes(line) / 1024;
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal)) peak = Kilobytes(line) / 1024;
        }
        return (now, peak);
    }

    static double Kilobytes(string line) => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
