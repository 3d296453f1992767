using System.Diagnostics;
using PaperDoll.Data;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The game started as a player starts it, on a data folder that is a read-only mount: it is not taken for
/// another running copy, it opens the start screen with the save notice, and the save file is untouched.
/// </summary>
// its game opens a window on the same display, which must not cover the window tests' window
[Collection(WindowCollection.Name)]
public sealed class ReadOnlyDataFolderTests
{
    [MountFact]
    public void The_game_plays_from_a_read_only_folder_and_says_progress_is_not_kept()
    {
        var work = Directory.CreateTempSubdirectory("paperdoll-ro-").FullName;
        var mount = Path.Combine(work, "drive");
        Directory.CreateDirectory(mount);
        Assert.True(Mounts.Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", mount));
        try
        {
            var data = Path.Combine(mount, "paper-doll-studio");
            Directory.CreateDirectory(data);
            var record = FirstRunRecord.Create();
            record.SetPlayCount(4);
            var save = Path.Combine(data, SaveFileStore.FileName);
            File.WriteAllBytes(save, new NrbfRecordWriter().Encode(record).ToArray());
            var before = File.ReadAllBytes(save);
            Assert.True(Mounts.Run("mount", "-o", "remount,ro", mount));

            var photo = Path.Combine(work, "start.png");
            var (exit, log) = RunGame(data, Path.Combine(work, "state"), photo);

            Assert.Equal(0, exit);
            Assert.Contains("cannot be written", log);
            Assert.DoesNotContain("already running", log);
            Assert.Equal(before, File.ReadAllBytes(save));
            // the notice strip's white body right of its title, over the start screen's pink
            var rgba = PngDecoder.Decode(File.ReadAllBytes(photo), out var w, out _);
            for (var x = 1250; x <= 1550; x += 100)
            {
                var i = (60 * w + x) * 4;
                Assert.True(rgba[i] > 235 && rgba[i + 1] > 235 && rgba[i + 2] > 235, $"no notice strip at ({x}, 60)");
            }
        }
        finally
        {
            Mounts.Run("umount", mount);
            try { Directory.Delete(work, recursive: true); } catch (IOException) { }
        }
    }

    // the game's own program, with its photo option: it writes a picture after its first frames and closes
    static (int exit, string log) RunGame(string data, string state, string photo)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "PaperDoll.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(program);
        start.ArgumentList.Add("--photo");
        start.ArgumentList.Add(photo);
        start.Environment["PAPERDOLL_DATA_DIR"] = data;
        start.Environment["XDG_STATE_HOME"] = state;
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(state, "config");
        using var game = Process.Start(start)!;
        var output = game.StandardOutput.ReadToEndAsync();
        var errors = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(120_000))
        {
            game.Kill();
            Assert.Fail("the game did not close after its photo");
        }
        var logFile = Path.Combine(state, "paper-doll-studio", "paper-doll-studio.log");
        var log = (File.Exists(logFile) ? File.ReadAllText(logFile) : "") + output.Result + errors.Result;
        return (game.ExitCode, log);
    }
}
