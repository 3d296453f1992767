using System.Diagnostics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Localization;
using PaperDoll.Platform;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// A second copy of the game, started while another holds the data folder, says so in its window and
/// closes: the whole message in the middle of the whole window, from the first moment it shows, in every
/// language.
/// </summary>
// its game opens a window on the same display, which must not cover the window tests' window
[Collection(WindowCollection.Name)]
public sealed class AlreadyRunningTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void A_second_copy_shows_its_message_in_the_middle_of_its_whole_window_and_closes()
    {
        var work = Directory.CreateTempSubdirectory("paperdoll-second-").FullName;
        var data = Path.Combine(work, "data");
        try
        {
            // this test is the copy that runs first
            using var held = SaveFileLock.TryAcquire(data);
            Assert.NotNull(held);
            using var game = StartGame(data, work, out var saidSo);
            var (screenWidth, screenHeight) = XScreen.Size();
            int w = 1280, h = 720, x = (screenWidth - w) / 2, y = (screenHeight - h) / 2;
            Assert.True(saidSo.Wait(TimeSpan.FromSeconds(60)), "the second copy never said it was not the first");

            // the window as it shows, until the whole message is in the middle of the whole window; a picture
            // cut off where the window first was would stay so, since nothing on it moves
            string? wrong = "nothing looked at yet";
            while (wrong != null && !game.HasExited)
            {
                wrong = WhatIsWrong(XScreen.Capture(x, y, w, h), "in the second copy's window", corners: true);
                if (wrong != null) Thread.Sleep(100);
            }
            Assert.True(wrong == null, $"until the second copy closed: {wrong}");
            Assert.True(game.WaitForExit(30_000), "the second copy did not close by itself");
            Assert.Equal(3, game.ExitCode);
        }
        finally
        {
            try { Directory.Delete(work, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>With PAPERDOLL_SHOTS set, the window's picture in each language is kept there.</summary>
    [WindowFact]
    public void The_message_fits_the_window_in_every_language()
    {
        var config = Directory.CreateTempSubdirectory("paperdoll-second-config-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? config;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        try
        {
            foreach (var language in Enum.GetValues<LanguageName>())
            {
                window.Run(h =>
                {
                    h.Loop.MakeCurrent();
                    foreach (var root in h.Loop.Scene.Roots.ToList()) root.Destroy();
                    h.RunOneFrame();
                    AppPlatform.ConfigFolder = config;
                    GameSettings.Reset();
                    LanguageChoice.Start();
                    LocalizationMgr.ChangeLanguage(language);
                    AlreadyRunningNotice.Build("already_running");
                    h.BuildFrame = SceneRenderer.Build;
                    return 0;
                });
                walk.Frames(3);
                AssertMessageFits(WindowPicture(Path.Combine(shots, $"already-running-{language}.png")), $"in {language}");
            }
        }
        finally
        {
            window.Run(h =>
            {
                foreach (var root in h.Loop.Scene.Roots.ToList()) root.Destroy();
                h.BuildFrame = fixtureFrame;
                return 0;
            });
            // the window shows the fixture's picture again, not the last message
            walk.Frames(3);
            try { Directory.Delete(config, recursive: true); } catch (IOException) { }
        }
    }

    // the picture the window shows, at its own size, as the game's own photos take it
    Shot WindowPicture(string path)
    {
        var written = new TaskCompletionSource<bool>();
        window.Run(h =>
        {
            h.Capture.CaptureToPng(path, written: ok => written.TrySetResult(ok));
            return 0;
        });
        // the picture is encoded and written on a worker thread, and its callback comes back through a frame
        for (var k = 0; k < 500 && !written.Task.IsCompleted; k++)
        {
            walk.Frames(1);
            Thread.Sleep(20);
        }
        Assert.True(written.Task.IsCompleted, "the window picture was not taken");
        Assert.True(written.Task.Result, "the window picture could not be written");
        var rgba = PngDecoder.Decode(File.ReadAllBytes(path), out var w, out var h);
        return new Shot(rgba, w, h);
    }

    static void AssertMessageFits(Shot shot, string where)
    {
        var wrong = WhatIsWrong(shot, where, corners: false);
        Assert.True(wrong == null, wrong);
    }

    // the message's ink, the dark rose of the game's texts, lies whole and centred inside the picture, and with
    // corners, the backdrop reaches them; null when all is so
    static string? WhatIsWrong(Shot shot, string where, bool corners)
    {
        int left = shot.Width, right = -1, top = shot.Height, bottom = -1;
        for (var y = 0; y < shot.Height; y++)
            for (var x = 0; x < shot.Width; x++)
            {
                if (!IsInk(shot.At(x, y))) continue;
                (left, right, top, bottom) = (Math.Min(left, x), Math.Max(right, x), Math.Min(top, y), Math.Max(bottom, y));
            }
        if (right < 0) return $"no message {where}";
        int marginX = shot.Width / 20, marginY = shot.Height / 20;
        if (left < marginX || right >= shot.Width - marginX || top < marginY || bottom >= shot.Height - marginY)
            return $"the message {where} reaches ({left}, {top})-({right}, {bottom}) of {shot.Width} x {shot.Height}";
        if (Math.Abs((left + right) / 2 - shot.Width / 2) > marginX || Math.Abs((top + bottom) / 2 - shot.Height / 2) > marginY)
            return $"the message {where} at ({left}, {top})-({right}, {bottom}) is off the middle of {shot.Width} x {shot.Height}";
        if (right - left < shot.Width / 8) return $"the message {where} is only {right - left} pixels wide";
        if (!corners) return null;
        // painted to its corners, not only where its first picture reached
        int w = shot.Width, h = shot.Height;
        foreach (var (cx, cy) in new[] { (4, 4), (w - 5, 4), (4, h - 5), (w - 5, h - 5), (w - 40, h / 2), (w / 2, h - 40) })
            if (!IsBackdrop(shot.At(cx, cy))) return $"the window at ({cx}, {cy}) shows {shot.At(cx, cy)}, not the message's backdrop";
        return null;
    }

    static bool IsInk((int R, int G, int B) c) => Math.Abs(c.R - 0x7A) < 40 && Math.Abs(c.G - 0x4A) < 40 && Math.Abs(c.B - 0x5A) < 40;

    // the pastel pink to lavender of the backdrop, or one of its white sparkles
    static bool IsBackdrop((int R, int G, int B) c) => c.R > 200 && c.G > 180 && c.B > 200;

    static Process StartGame(string data, string work, out Task saidSo)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "PaperDoll.dll"));
        start.Environment["PAPERDOLL_DATA_DIR"] = data;
        start.Environment["XDG_STATE_HOME"] = Path.Combine(work, "state");
        start.Environment["XDG_CONFIG_HOME"] = Path.Combine(work, "config");
        var game = Process.Start(start)!;
        // the message goes to the terminal too, just before the window opens
        var said = new TaskCompletionSource();
        saidSo = said.Task;
        game.OutputDataReceived += (_, _) => { };
        game.ErrorDataReceived += (_, e) =>
        {
            if (e.Data?.Contains("already running", StringComparison.Ordinal) == true) said.TrySetResult();
        };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        return game;
    }
}
