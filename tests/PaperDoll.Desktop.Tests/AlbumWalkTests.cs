/*
 * Plays the album from the first photo to the last button in the shared game window. The test
 * method swaps in a recording folder opener and a trash inside its temporary folder, runs Walk,
 * and puts the window's own parts back whatever happens. Walk taps through GameWalk and checks
 * each step against the scene and against the files on disk. Scene state is read through
 * window.Run, and Until draws frames while it waits for work that takes time.
 */
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Hosting;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The album in the real window, as a new player finds it: three photos from the shutter, their thumbnails
/// in the strip, one shown large, stepped through, deleted after the question (into a trash of the test's
/// own), and "Open folder" (a stand-in file manager notes the folder). With PAPERDOLL_SHOTS set the album
/// and the large view are written there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AlbumWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Three_photos_are_taken_seen_in_the_album_one_opened_large_and_deleted_after_asking_and_the_folder_opened()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-album-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        // The window outlives this test, so its frame builder, folder opener and trash are
        // remembered here and restored in the finally block.
        var fixtureFrame = window.Run(h => h.BuildFrame);
        var (opener, trash) = window.Run(h => (h.Loop.Shell.FolderOpener, h.Loop.Shell.Trash));
        var recording = new RecordingFolderOpener();
        try
        {
            window.Run(h =>
            {
                h.Loop.Shell.FolderOpener = recording;
                // Keeping the trash under the test's folder means the deleted photo can be looked
                // for there and never reaches the user's own trash.
                h.Loop.Shell.Trash = new FreedesktopTrash(Path.Combine(data, "Trash"));
                return 0;
            });
            Walk(shots, data, recording);
        }
        finally
        {
            window.Run(h =>
            {
                h.BuildFrame = fixtureFrame;
                (h.Loop.Shell.FolderOpener, h.Loop.Shell.Trash) = (opener, trash);
                return 0;
            });
        }
    }

    void Walk(string shots, string data, RecordingFolderOpener opener)
    {
        // Later steps rely on this call making data the folder the game writes to: the photos are
        // expected there as 1.png, 2.png and 3.png.
        StartupWalkTests.PlayToMainPage(walk, data);

        walk.Tap("拍照", thenFrames: 5);
        // Taken before any photo exists, as the picture the filled strip is compared with.
        var empty = walk.Photo(Path.Combine(data, "empty-album.png"));
        for (var n = 1; n <= 3; n++)
        {
            walk.Tap("Shutter", thenFrames: 2);
            // Each file is awaited before the next press, so every press is matched to its own
            // number.
            Until(() => File.Exists(Path.Combine(data, $"{n}.png")), $"the shutter wrote no {n}.png");
            walk.Frames(25);
        }
        Until(() => Thumbs().Count == 3 && Thumbs().All(t => t.Shown), "the album did not show three thumbnails");
        // The newest photo comes first, and the steps below count on that order.
        Assert.Equal(["3", "2", "1"], Thumbs().Select(t => t.Name));
        walk.Frames(200);
        var album = walk.Photo(Path.Combine(data, "album.png"));
        // the strip at the left holds pictures where it was an empty panel
        var strip = window.Run(h => h.Loop.Scene.Find("AlbumList")!.Transform.GetChild(0).SceneObject.RectTransform!.WorldRect);
        // World coordinates grow upwards and picture rows grow downwards, so the top edge is 1080
        // minus YMax: a strip reaching up to 900 starts at row 180.
        Assert.True(album.Differs(empty, new RectF(strip.X, 1080 - strip.YMax, strip.Width, strip.Height)), "no thumbnail in the strip");

        // Child 1 is the second thumbnail, which is photo 2 in the order 3, 2, 1.
        walk.Tap(walk.Centre(s => s.Find("AlbumList")!.Transform.GetChild(1).SceneObject), thenFrames: 3);
        Until(() => window.Run(_ => AlbumViewer.instance!.picture.Enabled), "the photo did not open large");
        Assert.Equal(2, window.Run(_ => AlbumViewer.instance!.Showing));
        walk.Frames(5);
        walk.Photo(Path.Combine(shots, "screenshot-album-photo.png"));
        walk.Tap("AlbumNext", thenFrames: 3);
        // Showing holds the photo's number, not its place in the list, so going to the next, older
        // photo takes it from 2 to 1.
        Assert.Equal(1, window.Run(_ => AlbumViewer.instance!.Showing));
        walk.Tap("AlbumPrev", thenFrames: 3);
        Assert.Equal(2, window.Run(_ => AlbumViewer.instance!.Showing));

        walk.Tap("AlbumDelete", thenFrames: 3);
        // The question counts as open once its scale is above zero; finding the object alone would
        // not prove that it shows.
        Assert.True(window.Run(h => h.Loop.Scene.Find("AlbumDeleteConfirm")!.Transform.LocalScale.X > 0), "the delete did not ask first");
        Assert.True(File.Exists(Path.Combine(data, "2.png")));
        walk.Photo(Path.Combine(data, "asked.png"));
        walk.Tap("AlbumDeleteYes", thenFrames: 5);
        Assert.False(File.Exists(Path.Combine(data, "2.png")));
        // The photo is moved, not erased: it keeps its name in the trash's "files" folder, and the
        // remaining photos keep their numbers.
        Assert.True(File.Exists(Path.Combine(data, "Trash", "files", "2.png")));
        Assert.Equal(["3", "1"], Thumbs().Select(t => t.Name));

        walk.Tap("AlbumViewerFolder", thenFrames: 3);
        // Comparing the whole list also proves that the folder was opened exactly once.
        Assert.Equal([Path.GetFullPath(data)], opener.Opened);
        walk.Tap("AlbumClose", thenFrames: 3);
        walk.Tap("PhotoClose", thenFrames: 3);
    }

    /// <summary>
    /// Reads names and picture states in one window.Run call, so both come from the same moment.
    /// Shown is true once the thumbnail's Image is enabled.
    /// </summary>
    List<(string Name, bool Shown)> Thumbs() => window.Run(h =>
    {
        var list = h.Loop.Scene.Find("AlbumList")!.Transform;
        return Enumerable.Range(0, list.ChildCount).Select(k => list.GetChild(k))
            .Select(t => (t.SceneObject.Name, t.Find("Picture")!.SceneObject.GetComponent<PaperDoll.Engine.UI.Image>()!.Enabled)).ToList();
    });

    /// <summary>
    /// Draws a frame between checks, because the game only moves on when frames run. The condition
    /// is tested first, so one that already holds costs no frame; after 30 seconds the test fails
    /// with the given text.
    /// </summary>
    void Until(Func<bool> done, string what)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), what);
            walk.Frames(1);
            Thread.Sleep(10);
        }
    }
}
