/*
 * Takes photos in photo mode and checks the album strip, the large view, deletion and the buttons
 * that open the photo folder. PhotoMode starts a game whose trash lies inside its own data folder;
 * Shutter and TapThumb press what the screen shows and then wait. Pictures are made on a worker
 * thread, so Wait keeps stepping frames in real time until they arrive, and a test must go through
 * it before looking at a picture. AlbumViewer.instance and GalleryNotice.Current are static and
 * tell of the game now running.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Localization;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

public class AlbumTests
{
    /// <summary>A started game on the main page with photo mode open, its trash (if any) in the data folder.</summary>
    static GameRun PhotoMode(bool trash = true)
    {
        var run = new GameRun();
        // Placed under the data folder so that a deleted photo never reaches the user's own trash.
        // With trash false none is set, and a delete is then for good.
        if (trash) run.Host.Loop.Shell.Trash = new FreedesktopTrash(TrashFolder(run));
        run.StartAndLoad();
        run.Host.ClickCentre(run.Find("拍照"));
        return run;
    }

    static string TrashFolder(GameRun run) => Path.Combine(run.DataFolder, "xdg-data", "Trash");

    static void Shutter(GameRun run, int photos = 1)
    {
        for (var k = 0; k < photos; k++) run.Host.ClickCentre(run.Find("Shutter"));
        WaitForThumbnails(run);
    }

    /// <summary>
    /// A thumbnail is finished when its picture is on or it is marked unreadable; waiting for
    /// pictures alone would time out on a broken file. An empty album counts as finished at once.
    /// </summary>
    static void WaitForThumbnails(GameRun run) => Wait(run, () => Thumbs(run).All(t => t.Picture.Enabled || t.Unreadable), "the thumbnails never came");

    /// <summary>Runs frames until the pictures made on the worker have come, however long that takes in real time.</summary>
    static void Wait(GameRun run, Func<bool> done, string what)
    {
        // Real time is measured because the worker does not follow the game's stepped clock.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), what);
            // The pause gives the worker time to run, and the step after it lets the game take up
            // what is ready.
            Thread.Sleep(5);
            run.Host.Step();
        }
    }

    /// <summary>
    /// Lists the cells in the strip's own order, which the tests rely on for newest first. The
    /// unreadable mark is always there and is hidden by a scale of zero.
    /// </summary>
    static List<(string Name, Image Picture, bool Unreadable)> Thumbs(GameRun run)
    {
        var list = run.Find("AlbumList").Transform;
        return Enumerable.Range(0, list.ChildCount).Select(k => list.GetChild(k))
            .Select(t => (t.SceneObject.Name, t.Find("Picture")!.SceneObject.GetComponent<Image>()!, t.Find("Unreadable")!.LocalScale != Vector3.Zero)).ToList();
    }

    static string[] Names(GameRun run) => Thumbs(run).Select(t => t.Name).ToArray();

    static void Tap(GameRun run, string name) => run.Host.ClickCentre(run.Find(name));

    /// <summary>
    /// Looks for the cell among the strip's children only, since a name such as "2" is too plain to
    /// search the whole scene for. It returns once the large view shows the photo or its unreadable
    /// mark.
    /// </summary>
    static void TapThumb(GameRun run, string name)
    {
        var list = run.Find("AlbumList").Transform;
        var cell = Enumerable.Range(0, list.ChildCount).Select(k => list.GetChild(k).SceneObject).Single(c => c.Name == name);
        run.Host.ClickCentre(cell);
        Wait(run, () => AlbumViewer.instance!.picture.Enabled || run.Find("AlbumViewer").Transform.Find("Unreadable")!.LocalScale != Vector3.Zero, "the photo never showed");
    }

    /// <summary>
    /// Pages are hidden by scaling them to zero, not by removing them, so finding one does not mean
    /// it is visible.
    /// </summary>
    static bool Shown(GameRun run, string name) => GameRun.Scale(run.Find(name)) != Vector3.Zero;

    static string Count(GameRun run) => run.Find("Count").GetComponent<LocalizationText>()!.Content;

    [Fact]
    public void Three_photos_show_newest_first_one_opens_large_the_arrows_step_and_a_delete_asks_then_sends_it_to_the_trash()
    {
        using var run = PhotoMode();
        Assert.True(Shown(run, "AlbumEmpty"));
        Shutter(run, 3);
        Assert.Equal(["3", "2", "1"], Names(run));
        Assert.False(Shown(run, "AlbumEmpty"));
        // The textures themselves have thumbnail size, so the strip is not holding full photos
        // scaled down.
        Assert.All(Thumbs(run), t => Assert.Equal((AlbumStrip.ThumbWidth, AlbumStrip.ThumbHeight), (t.Picture.Sprite!.Texture.Width, t.Picture.Sprite.Texture.Height)));

        TapThumb(run, "2");
        Assert.True(Shown(run, "AlbumViewer"));
        // Showing is the photo's number and not its place in the strip; they part ways after the
        // delete below, where photo 1 is "2 of 2".
        Assert.Equal(2, AlbumViewer.instance!.Showing);
        Assert.Equal("2 of 3", Count(run));
        // Next goes towards older photos, so from 2 it reaches 1.
        Tap(run, "AlbumNext");
        Assert.Equal(1, AlbumViewer.instance.Showing);
        // at the oldest end it stays; the keys step too
        Tap(run, "AlbumNext");
        Assert.Equal(1, AlbumViewer.instance.Showing);
        run.Host.PressKey(Key.Left);
        run.Host.PressKey(Key.Left);
        // Two presses of Left climb from 1 through 2 to 3, the newest, where Prev then has no
        // effect.
        Assert.Equal(3, AlbumViewer.instance.Showing);
        Tap(run, "AlbumPrev");
        Assert.Equal(3, AlbumViewer.instance.Showing);
        run.Host.PressKey(Key.Right);
        Assert.Equal(2, AlbumViewer.instance.Showing);

        // delete asks first; cancelling keeps the file
        Tap(run, "AlbumDelete");
        Assert.True(Shown(run, "AlbumDeleteConfirm"));
        Assert.Contains("2.png", AlbumViewer.instance.confirmMessage.Content, StringComparison.Ordinal);
        Tap(run, "AlbumDeleteCancel");
        Assert.False(Shown(run, "AlbumDeleteConfirm"));
        Assert.True(File.Exists(Path.Combine(run.DataFolder, "2.png")));

        // The key opens the same question as the button, and does not delete by itself.
        run.Host.PressKey(Key.Delete);
        Assert.Equal("album_delete_to_trash", AlbumViewer.instance.confirmMessage.keyString);
        Tap(run, "AlbumDeleteYes");
        Assert.Equal("album_trashed", GalleryNotice.Current);
        Assert.False(File.Exists(Path.Combine(run.DataFolder, "2.png")));
        var trash = TrashFolder(run);
        // The trash follows the freedesktop layout: the photo goes under files, and a .trashinfo
        // of the same name under info records the path it can be restored to.
        Assert.True(File.Exists(Path.Combine(trash, "files", "2.png")));
        Assert.Contains("Path=" + Path.Combine(run.DataFolder, "2.png"), File.ReadAllText(Path.Combine(trash, "info", "2.png.trashinfo")), StringComparison.Ordinal);
        // the one after it takes its place
        Assert.Equal(["3", "1"], Names(run));
        Assert.Equal(1, AlbumViewer.instance.Showing);
        Assert.Equal("2 of 2", Count(run));

        // Escape closes the large view, then photo mode
        run.Host.PressKey(Key.Escape);
        Assert.False(Shown(run, "AlbumViewer"));
        // The full name is needed because PhotoMode alone means the helper method of this class.
        Assert.True(PaperDoll.UI.Screens.PhotoMode.On);
        run.Host.PressKey(Key.Escape);
        Assert.False(PaperDoll.UI.Screens.PhotoMode.On);
    }

    [Fact]
    public void Photos_keep_their_numbers_after_deletes_and_a_new_photo_never_takes_a_thrown_away_ones_name()
    {
        using var run = PhotoMode();
        Shutter(run, 3);
        TapThumb(run, "3");
        Tap(run, "AlbumDelete");
        Tap(run, "AlbumDeleteYes");
        // After a delete the view stays open on a neighbouring photo, so it has to be closed
        // before the strip can be pressed.
        Tap(run, "AlbumClose");
        TapThumb(run, "1");
        Tap(run, "AlbumDelete");
        Tap(run, "AlbumDeleteYes");
        Tap(run, "AlbumClose");
        Assert.Equal(["2"], Names(run));

        Shutter(run);
        // Numbers 1 and 3 are free by now, but the new photo is 4. Reusing 3 would give two
        // different photos the same name, one in the album and one in the trash.
        Assert.Equal(["4", "2"], Names(run));
        // Sorted before comparing, since GetFiles promises no order.
        Assert.Equal(["2.png", "4.png"], Directory.GetFiles(run.DataFolder, "*.png").Select(Path.GetFileName).Order(StringComparer.Ordinal));
        Assert.Equal(["1.png", "3.png"], Directory.GetFiles(Path.Combine(TrashFolder(run), "files")).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Without_a_trash_the_question_says_the_photo_goes_for_good_and_the_last_one_gone_closes_the_view()
    {
        using var run = PhotoMode(trash: false);
        Shutter(run);
        TapThumb(run, "1");
        run.Host.PressKey(Key.Delete);
        Assert.Equal("album_delete_for_good", AlbumViewer.instance!.confirmMessage.keyString);
        Tap(run, "AlbumDeleteYes");
        Assert.Equal("album_removed", GalleryNotice.Current);
        Assert.Empty(Directory.GetFiles(run.DataFolder, "*.png"));
        // With no photo left to step to, the view closes by itself.
        Assert.False(Shown(run, "AlbumViewer"));
        Assert.True(Shown(run, "AlbumEmpty"));
    }

    /// <summary>
    /// Refuses every file, to reach the failure branch without a real disk error.
    /// </summary>
    sealed class StuckTrash : ITrash
    {
        public TrashOutcome MoveToTrash(string path) => TrashOutcome.Failed;
    }

    [Fact]
    public void A_photo_that_cannot_be_thrown_away_says_so_and_stays()
    {
        using var run = PhotoMode();
        Shutter(run);
        // Swapped in after the photo is taken, so only the delete meets it.
        run.Host.Loop.Shell.Trash = new StuckTrash();
        TapThumb(run, "1");
        Tap(run, "AlbumDelete");
        Tap(run, "AlbumDeleteYes");
        Assert.Equal("album_delete_failed", GalleryNotice.Current);
        // A failed move must not fall back to deleting for good: the file and the view both stay.
        Assert.True(File.Exists(Path.Combine(run.DataFolder, "1.png")));
        Assert.Equal(1, AlbumViewer.instance!.Showing);
    }

    [Fact]
    public void A_numbered_file_that_is_no_picture_shows_as_such_and_other_files_stay_out_of_the_album()
    {
        using var run = PhotoMode();
        // A number for a name is enough to put a file in the album, whatever is in it. It also
        // moves the count on, so the photo taken next is 8.
        File.WriteAllText(Path.Combine(run.DataFolder, "7.png"), "not a picture");
        File.WriteAllText(Path.Combine(run.DataFolder, "holiday.png"), "not one of ours");
        Shutter(run);
        Assert.Equal(["8", "7"], Names(run));
        // Index 1 is file 7, behind the newer 8.
        Assert.True(Thumbs(run)[1].Unreadable);
        TapThumb(run, "7");
        Assert.True(GameRun.Scale(run.Find("AlbumViewer").Transform.Find("Unreadable")!.SceneObject) == Vector3.One);
    }

    [Fact]
    public void Open_folder_from_the_album_the_large_view_and_the_photo_notice_opens_the_photo_folder_and_without_a_file_manager_names_it()
    {
        using var run = PhotoMode();
        // Made absolute so that it compares equal to the path handed to the opener.
        var folder = Path.GetFullPath(run.DataFolder);
        Tap(run, "AlbumOpenFolder");
        Shutter(run);
        Assert.True(GalleryNotice.HasFolderButton);
        Tap(run, "NoticeOpenFolder");
        TapThumb(run, "1");
        Tap(run, "AlbumViewerFolder");
        // One entry for each press: from the strip, the photo notice and the large view.
        Assert.Equal([folder, folder, folder], run.Host.Opener.Opened);

        // a message about something else has no such button
        Tap(run, "AlbumClose");
        GalleryNotice.Show("photo_failed");
        Assert.False(GalleryNotice.HasFolderButton);

        run.Host.Loop.Shell.FolderOpener = null;
        Tap(run, "AlbumOpenFolder");
        Assert.Equal("album_no_file_manager", GalleryNotice.Current);
        // With nothing to open the folder, the notice has to spell out its path so the player can
        // find it.
        Assert.Contains(folder, run.Find("GalleryNotice").GetComponentInChildren<LocalizationText>()!.Content, StringComparison.Ordinal);
    }
}
