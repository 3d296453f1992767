using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.UI.Screens;


/// <summary>
/// The shutter: writes what the window shows as the next numbered PNG in the data folder. The photo
/// panel, any message and the ad banner step out of the picture for that one frame; the shutter flash follows once the
/// frame is taken, and a line saying where the photo went (or that it could not be written) once it is on disk.
/// </summary>
public class Photo : ButtonHandler
{
    /// <summary>Number of the last photo taken this run; 0 before the first.</summary>
    public static int i;

    /// <summary>From the shutter's press until its frame is taken: nothing new should appear in the picture.</summary>
    public static bool Taking { get; private set; }

    protected override void Clicked() => Photobtn();

    public void Photobtn()
    {
        var folder = AppPlatform.DataFolder;
        i = PhotoNumbers.Next(folder, i);
        var path = Path.Combine(folder, PhotoNumbers.FileName(i));
        var mode = PhotoMode.instance;
        var panel = mode?.SceneObject;
        PhotoMode.SetShown(panel, false);
        GalleryNotice.Hide();
        // the banner strip is no part of the player's picture either
        var banner = SceneObject.Find("Banner")?.GetComponent<Canvas>();
        var bannerOn = banner != null && banner.Enabled;
        if (banner != null) banner.Enabled = false;
        Taking = true;
        var options = DollPicture.Options(GameLoop.Current, out var nobodyToFrame);
        Action taken = () =>
        {
            Taking = false;
            if (banner != null) banner.Enabled = bannerOn;
            if (mode != null && mode.IsOn) PhotoMode.SetShown(panel, true);
            ShutterFlash.instance?.Flash();
        };
        Action<bool> written = ok =>
        {
            if (!ok)
            {
                GalleryNotice.Show("photo_failed");
                return;
            }
            if (nobodyToFrame) GalleryNotice.ShowWithFolder("export_no_dolls");
            else GalleryNotice.ShowWithFolder("photo_saved", path);
            AlbumStrip.instance?.Refresh();
        };
        if (options == null) ScreenCapture.CaptureScreenshot(path, taken, written);
        else ScreenCapture.CaptureScreenshot(path, options, taken, written);
    }
}
