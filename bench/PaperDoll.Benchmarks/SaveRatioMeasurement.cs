using System.Diagnostics;
using System.Globalization;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The save codec beside the legacy binary formatter, measured so that a busy machine disturbs both sides
/// alike: the two run in one process in alternating rounds of a couple of thousand calls, and each ratio is
/// the median of the rounds' ratios. The calls are <see cref="SaveBenchmarks"/>' own, on its record.
/// Targets: encoding at least 10 times faster, as play makes saves and after each change a player makes to
/// the names and colours; decoding at least 2 times.
/// <code>
/// dotnet run -c Release --project bench/PaperDoll.Benchmarks -- save-ratios [--rounds 41]
/// </code>
/// </summary>
static class SaveRatioMeasurement
{
    const int CallsPerRound = 2000;

    public static int Run(string[] args)
    {
        var at = Array.IndexOf(args, "--rounds");
        var rounds = at >= 0 && at + 1 < args.Length ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : 41;
        using var bench = new SaveBenchmarks();
        bench.Setup();
        try
        {
            var encode = Compare("encode a save as play makes them", () => bench.EncodeFullGallery(), () => bench.LegacyFormatterEncodeFullGallery(), rounds);
            var renamed = Compare("encode with a name changed", () => bench.EncodeFullGalleryNameChanged(), () => bench.LegacyFormatterEncodeFullGallery(), rounds);
            var saved = Compare("encode with a doll deleted or saved", () => bench.EncodeFullGalleryDollDeletedOrSaved(), () => bench.LegacyFormatterEncodeFullGallery(), rounds);
            var typed = Compare("encode with a name typed or cleared", () => bench.EncodeFullGalleryNameTypedOrCleared(), () => bench.LegacyFormatterEncodeFullGallery(), rounds);
            var decode = Compare("decode", () => bench.DecodeFullGallery(), () => bench.LegacyFormatterDecodeFullGallery(), rounds);
            Compare("the reference decoder", () => bench.ReferenceDecoderDecodeFullGallery(), () => bench.LegacyFormatterDecodeFullGallery(), rounds);
            return Math.Min(Math.Min(encode, renamed), Math.Min(saved, typed)) >= 10 && decode >= 2 ? 0 : 1;
        }
        finally
        {
            bench.Cleanup();
        }
    }

    static double Compare(string what, Action ours, Action legacy, int rounds)
    {
        for (var i = 0; i < CallsPerRound * 5; i++)
        {
            ours();
            legacy();
        }
        var oursTimes = new double[rounds];
        var legacyTimes = new double[rounds];
        var ratios = new double[rounds];
        for (var r = 0; r < rounds; r++)
        {
            oursTimes[r] = Time(ours);
            legacyTimes[r] = Time(legacy);
            ratios[r] = legacyTimes[r] / oursTimes[r];
        }
        Array.Sort(oursTimes);
        Array.Sort(legacyTimes);
        Array.Sort(ratios);
        var median = ratios[rounds / 2];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{what}: {oursTimes[rounds / 2]:F2} µs, legacy formatter {legacyTimes[rounds / 2]:F2} µs: {median:F1} times faster (quartiles {ratios[rounds / 4]:F1} to {ratios[3 * rounds / 4]:F1})"));
        return median;
    }

    static double Time(Action call)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < CallsPerRound; i++) call();
        return clock.Elapsed.TotalMicroseconds / CallsPerRound;
    }
}
