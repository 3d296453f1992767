using System.Globalization;
using System.Runtime.InteropServices;
using PaperDoll.Data;
using PaperDoll.Desktop.Tests.Window;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The game stopped by the desktop: at shutdown (SIGTERM), from its terminal (SIGINT), by a closed terminal or
/// session (SIGHUP). Each closes it as its close button does, saving first; one that comes before the game is
/// ready leaves the save file as it was. The game runs as a child process in the real window.
/// </summary>
// its game opens a window on the same display, which must not cover the window tests' window
[Collection(WindowCollection.Name)]
public sealed class SignalTests : IDisposable
{
    readonly string home = Directory.CreateTempSubdirectory("paperdoll-signal-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    static readonly Dictionary<string, string?> OnTheMainPage = new() { ["PAPERDOLL_BENCH_EXIT_AFTER"] = "idle" };

    [WindowFact]
    public void A_stop_signal_during_play_saves_the_latest_record_and_closes_like_the_close_button()
    {
        // a signal this test runner ignores (some runners start their hosts with SIGINT ignored) is ignored by
        // the game it starts too, as by any program started in the background: nothing to close it then
        foreach (var signal in ((PosixSignal[])[PosixSignal.SIGHUP, PosixSignal.SIGTERM, PosixSignal.SIGINT]).Where(s => !IgnoredHere(s)))
        {
            using var game = new GameProcess(Path.Combine(home, signal.ToString()), OnTheMainPage);
            // the game taps start itself and says how much game time the loading took
            Assert.True(game.Lines.WaitFor("bench idle", 120), $"the game did not reach the main page: {game.Log}");
            var loaded = GameSeconds(game.Lines.Find("bench idle") ?? "");
            // wait for game time rather than wall time: under load the game's clock runs behind the wall's
            var timed = NextTimedSave(game, after: loaded + 2);
            Thread.Sleep(TimeSpan.FromSeconds(0.5));
            game.Signal(signal);

            var (code, _, _) = game.Exit(60);
            Assert.Equal(0, code);
            Assert.Contains($"{signal} received: saving and closing", game.Log);
            var record = game.Save();
            Assert.NotNull(record);
            Assert.Equal(1, record.GetPlayCount());
            // the record on disk is whole and holds the play up to the last timed save before the signal
            Assert.True(record.GetPlayTime() >= timed, $"{signal}: {record.GetPlayTime():F2} s played on disk, the last timed save had {timed:F2} s");
        }
    }

    [WindowFact]
    public void A_signal_before_the_game_is_ready_leaves_the_save_file_whole()
    {
        var data = Path.Combine(home, "data");
        Directory.CreateDirectory(data);
        var record = FirstRunRecord.Create();
        record.SetPlayCount(7);
        record.GetPlayer()![0] = true;
        record.GetName()![0] = "Keep me";
        File.WriteAllBytes(Path.Combine(data, SaveFileStore.FileName), new NrbfRecordWriter().Encode(record).ToArray());

        // a child inherits what the runner ignores (nohup ignores the hang-up): such a signal would never arrive
        var signal = ((PosixSignal[])[PosixSignal.SIGHUP, PosixSignal.SIGTERM]).First(s => !IgnoredHere(s));
        int killedBy = 128 + (signal == PosixSignal.SIGHUP ? 1 : 15);
        foreach (var delay in (int[])[0, 150, 400, 800, 1500, 2500])
        {
            using var game = new GameProcess(home);
            Thread.Sleep(delay);
            game.Signal(signal);
            var (code, _, errors) = game.Exit(60);
            // before the runtime listens, the default action ends it (128 + the signal); afterwards it closes itself
            Assert.True(code == 0 || code == killedBy, $"{signal} after {delay} ms: exit {code}: {errors}");
            var saved = game.Save();
            Assert.NotNull(saved);
            Assert.Equal("Keep me", saved.GetName()![0]);
            Assert.True(saved.GetPlayer()![0]);
            Assert.InRange(saved.GetPlayCount(), 7, 7 + 6);
        }
    }

    /// <summary>The play time of the first timed save past <paramref name="after"/> game seconds, read as it lands.</summary>
    static float NextTimedSave(GameProcess game, double after)
    {
        var deadline = DateTime.UtcNow.AddSeconds(60);
        float seen = game.Save()?.GetPlayTime() ?? 0;
        while (DateTime.UtcNow < deadline)
        {
            Thread.Sleep(10);
            var now = game.Save()?.GetPlayTime() ?? seen;
            if (now != seen && now >= after) return now;
            seen = now;
        }
        throw new TimeoutException($"no timed save past {after:F1} s of play within 60 s");
    }

    /// <summary>Whether this process ignores <paramref name="signal"/>, which a child it starts inherits.</summary>
    static bool IgnoredHere(PosixSignal signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:", StringComparison.Ordinal));
        if (line == null) return false;
        var mask = ulong.Parse(line["SigIgn:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        int number = signal switch { PosixSignal.SIGHUP => 1, PosixSignal.SIGINT => 2, PosixSignal.SIGTERM => 15, _ => 0 };
        return number > 0 && (mask & (1UL << (number - 1))) != 0;
    }

    static double GameSeconds(string report)
    {
        var at = report.IndexOf("game-seconds=", StringComparison.Ordinal);
        Assert.True(at >= 0, $"no game time in '{report}'");
        var value = report[(at + "game-seconds=".Length)..].Split(' ')[0];
        return double.Parse(value, CultureInfo.InvariantCulture);
    }
}
