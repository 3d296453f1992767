using System.Diagnostics;
using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>
/// A real process saving in a tight loop, durable and timed saves mixed, killed at random moments a few
/// hundred times: the save file it leaves is always whole, never older than the last save the process saw
/// on disk, and never newer than the last one it handed over.
/// </summary>
public class SaveKillLoopTests
{
    const int Workers = 6;
    const int KillsPerWorker = 50;

    [Fact]
    public void A_killed_game_always_leaves_a_completed_save()
    {
        var child = ChildCommand();
        var failures = new List<Exception>();
        Parallel.For(0, Workers, new ParallelOptions { MaxDegreeOfParallelism = Workers }, worker =>
        {
            try
            {
                KillRepeatedly(child, new Random(1000 + worker));
            }
            catch (Exception e)
            {
                lock (failures) failures.Add(e);
            }
        });
        Assert.Empty(failures);
    }

    static void KillRepeatedly((string File, string Prefix) child, Random rng)
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-kill-").FullName;
        var main = Path.Combine(folder, SaveFileStore.FileName);
        var highest = 0;
        try
        {
            for (var round = 0; round < KillsPerWorker; round++)
            {
                var (reported, submitted) = RunAndKill(child, folder, rng, checkLock: round == 0, mustPass: highest);
                var completed = Math.Max(highest, reported);
                if (!File.Exists(main))
                {
                    Assert.Equal(0, completed);
                    continue;
                }
                var data = SaveTestFolder.ReadExactly(main);
                var count = data.GetPlayCount();
                Assert.InRange(count, completed, Math.Max(completed, submitted));
                Assert.All(data.GetHair()!, h => Assert.Equal(count, h));
                Assert.All(data.GetPet()!, p => Assert.Equal(count, p));
                Assert.Equal($"doll {count}", data.GetName()![count % 100]);
                highest = count;
                // a write the kill cut short leaves its temporary file, which the next run's first save removes
                Assert.True(Directory.GetFiles(folder, "*.tmp-*").Length <= 2, "temporary files pile up");
            }
            // most rounds wait for a new save on disk before the kill, so progress does not depend on machine load
            Assert.True(highest >= KillsPerWorker / 2, $"only {highest} saves completed");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Starts the child, kills it at a random moment (mostly after it has put a save newer than
    /// <paramref name="mustPass"/> on disk) and returns the last save it saw on disk and the last it handed over.
    /// </summary>
    static (int Written, int Submitted) RunAndKill((string File, string Prefix) child, string folder, Random rng, bool checkLock, int mustPass)
    {
        var start = new ProcessStartInfo(child.File)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (child.Prefix.Length > 0) start.ArgumentList.Add(child.Prefix);
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        var written = 0;
        var submitted = 0;
        using var ready = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data == "ready") ready.Set();
            else if (e.Data is ['+', .. var s] && int.TryParse(s, out var n)) Volatile.Write(ref submitted, n);
            else if (int.TryParse(e.Data, out var w)) Volatile.Write(ref written, w);
        };
        process.ErrorDataReceived += (_, _) => { };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        // now and then kill it while it is still starting or reading
        if (rng.Next(8) == 0)
        {
            Thread.Sleep(rng.Next(0, 40));
        }
        else
        {
            Assert.True(ready.Wait(TimeSpan.FromSeconds(30)), "the child never took the save lock");
            if (checkLock) Assert.Null(SaveFileLock.TryAcquire(folder));
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref written) > mustPass, TimeSpan.FromSeconds(30)), "the child wrote no new save");
            Thread.Sleep(rng.Next(0, 25));
        }
        process.Kill();
        // the parameterless wait also waits for the last output lines
        process.WaitForExit();
        return (Volatile.Read(ref written), Volatile.Read(ref submitted));
    }

    /// <summary>The kill-loop program built beside this test assembly's configuration.</summary>
    static (string File, string Prefix) ChildCommand()
    {
        var output = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        var configuration = output.Parent!.Name;
        var root = output;
        while (root != null && !File.Exists(Path.Combine(root.FullName, "PaperDoll.sln"))) root = root.Parent;
        Assert.NotNull(root);
        var bin = Path.Combine(root.FullName, "tests", "PaperDoll.SaveKillLoop", "bin", configuration, output.Name);
        var host = Path.Combine(bin, OperatingSystem.IsWindows() ? "PaperDoll.SaveKillLoop.exe" : "PaperDoll.SaveKillLoop");
        if (File.Exists(host)) return (host, "");
        var dll = Path.Combine(bin, "PaperDoll.SaveKillLoop.dll");
        Assert.True(File.Exists(dll), $"build tests/PaperDoll.SaveKillLoop first: {dll} is missing");
        return (Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", dll);
    }
}
