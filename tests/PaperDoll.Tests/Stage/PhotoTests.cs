/*
 * Checks photo mode from the shutter tap to the file: how photos are numbered, what the panel and
 * notice do, and what is hidden while a frame is being captured. PhotoModeOn starts a game and
 * opens the panel, Shutter taps the button, and Photos lists the folder's PNG files. Most tests
 * use the capture that comes with the game's host; the last two replace it, with none at all and
 * with one that holds its request, to reach the failure and the moment before the frame is taken.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Gallery;
using PaperDoll.Localization;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Stage;

public class PhotoTests
{
    /// <summary>
    /// Names are sorted as text, so 10.png would come before 2.png; the expected lists hold only
    /// single-digit numbers. Directories aren't listed.
    /// </summary>
    static string[] Photos(string folder) =>
        Directory.GetFiles(folder, "*.png").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    /// <summary>A started game on the main page with photo mode open.</summary>
    static GameRun PhotoModeOn(string? folder = null)
    {
        // The caller disposes the run, and has to before deleting a folder of its own.
        var run = new GameRun(folder);
        run.StartAndLoad();
        run.Host.ClickCentre(run.Find(SceneNames.PhotoButton));
        return run;
    }

    static void Shutter(GameRun run) => run.Host.ClickCentre(run.Find("Shutter"));

    [Fact]
    public void Photos_number_on_after_the_highest_across_restarts_and_gaps_and_never_replace_one()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-photos-").FullName;
        try
        {
            using (var run = PhotoModeOn(folder))
            {
                Shutter(run);
                Shutter(run);
                Shutter(run);
                Assert.Equal([Path.Combine(folder, "1.png"), Path.Combine(folder, "2.png"), Path.Combine(folder, "3.png")], run.Host.Capture.Paths);
            }
            Assert.Equal(["1.png", "2.png", "3.png"], Photos(folder));

            // a restart goes on after the highest
            using (var run = PhotoModeOn(folder)) Shutter(run);
            Assert.Equal(["1.png", "2.png", "3.png", "4.png"], Photos(folder));

            // the player tidied up: a gap stays a gap, the freed top number is taken again after a restart
            File.Delete(Path.Combine(folder, "2.png"));
            // The highest number left is 3, so the next game's first photo is 4 again, while 2
            // stays free.
            File.Delete(Path.Combine(folder, "4.png"));
            // A name that isn't a number must neither upset the numbering nor be overwritten.
            File.WriteAllText(Path.Combine(folder, "cat.png"), "not one of ours");
            using (var run = PhotoModeOn(folder))
            {
                Shutter(run);
                Assert.Equal(["1.png", "3.png", "4.png", "cat.png"], Photos(folder));
                // deleted while the game runs: the run still goes on from its own last photo
                File.Delete(Path.Combine(folder, "4.png"));
                // The folder's highest is 3 again, yet this photo becomes 5: within a run the
                // count doesn't fall back to what is on disk.
                Shutter(run);
            }
            Assert.Equal(["1.png", "3.png", "5.png", "cat.png"], Photos(folder));
            Assert.Equal("not one of ours", File.ReadAllText(Path.Combine(folder, "cat.png")));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_folder_carrying_a_photos_name_is_stepped_over()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-photos-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "1.png"));
            using var run = PhotoModeOn(folder);
            Shutter(run);
            // File.Exists is false for a directory, so this proves that a real file was written
            // under the next number.
            Assert.True(File.Exists(Path.Combine(folder, "2.png")));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void Photo_mode_clears_the_stage_and_leaving_it_brings_back_the_main_page()
    {
        using var run = PhotoModeOn();
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        foreach (var page in new[] { SceneNames.CommonButtons, SceneNames.MainPage, SceneNames.FirstMenu, SceneNames.SecondMenu })
            Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(page)));

        // the shutter gives a flash; the panel is back once the frame is taken
        Shutter(run);
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        // The flash is read straight after the tap, while it is still strong; half a second later
        // it must have faded out.
        Assert.True(run.Find("ShutterFlash").GetComponent<PaperDoll.Engine.UI.Image>()!.Color.A > 0.5f);
        run.Host.RunSeconds(0.5);
        Assert.Equal(0, run.Find("ShutterFlash").GetComponent<PaperDoll.Engine.UI.Image>()!.Color.A, 3);

        Assert.Equal("photo_saved", GalleryNotice.Current);
        Assert.Contains(Path.Combine(run.DataFolder, "1.png"), run.Find("GalleryNotice").GetComponentInChildren<LocalizationText>()!.Content);

        run.Host.ClickCentre(run.Find("PhotoClose"));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.CommonButtons)));
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.MainPage)));
        // Only the common buttons and the main page return; both menus must stay hidden.
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.FirstMenu)));
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.SecondMenu)));
    }

    [Fact]
    public void A_photo_that_cannot_be_taken_says_so_and_gives_the_panel_back()
    {
        using var run = PhotoModeOn();
        // With no capture to ask, the shutter has to report the failure itself and leave no file
        // behind.
        run.Host.Loop.ScreenCapture = null;
        Shutter(run);
        Assert.Equal("photo_failed", GalleryNotice.Current);
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        Assert.Empty(Photos(run.DataFolder));
    }

    [Fact]
    public void Until_its_frame_is_taken_the_photo_panel_the_notice_the_banner_and_the_shutters_sparkle_stay_out_of_the_picture()
    {
        using var run = new GameRun(ads: new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1)));
        run.StartAndLoad();
        run.Host.ClickCentre(run.Find(SceneNames.PhotoButton));
        var banner = run.Find("Banner").GetComponent<PaperDoll.Engine.UI.Canvas>()!;
        // The banner must be fully showing first, or finding it switched off later would prove
        // nothing.
        Assert.True(run.Host.RunUntil(() => run.Find("Banner").Transform.Find("Strip")!.LocalScale == Vector3.One, 5), "no banner came");
        // a first photo leaves its line on the screen and its sparkle gone
        Shutter(run);
        // Long enough for the first photo's sparkle to end, but short enough that its notice is
        // still up, as the next line checks. The second photo then has a notice to hide.
        run.Host.RunSeconds(1.2);
        Assert.Equal("photo_saved", GalleryNotice.Current);
        var capture = new HeldScreenCapture();
        // From here a request stays queued until TakeAndWrite, which leaves the state between the
        // shutter and the frame open to inspection.
        run.Host.Loop.ScreenCapture = capture;

        Shutter(run);
        Assert.Equal(1, capture.Waiting);
        Assert.Equal(Vector3.Zero, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        Assert.Null(GalleryNotice.Current);
        Assert.Null(run.Host.Scene.Find("eff_click"));
        Assert.False(banner.Enabled);

        run.Host.Step();
        // Reports the frame as taken and then the file as written, so the panel, the banner and
        // the new notice can all be checked at once.
        capture.TakeAndWrite();
        Assert.Equal(Vector3.One, GameRun.Scale(run.Find(SceneNames.PhotoPanel)));
        Assert.True(banner.Enabled);
        // The notice was null while the request waited, so this one belongs to the second photo.
        Assert.Equal("photo_saved", GalleryNotice.Current);
    }
}
