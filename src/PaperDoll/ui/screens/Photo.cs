using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

/// <summary>
/// The shutter: writes what the window shows as the next numbered PNG in the data folder. The photo
/// panel steps out of the picture for that one frame; the shutter flash and the line saying where the
/// photo went follow once the frame is taken.
/// </summary>
public class Photo : Component
{
    /// <summary>Number of the last photo taken this run; 0 before the first.</summary>
    public static int i;

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Photobtn);

    public void Photobtn()
    {
        var folder = AppPlatform.DataFolder;
        i = PhotoNumbers.Next(folder, i);
        var path = Path.Combine(folder, PhotoNumbers.FileName(i));
        var mode = PhotoMode.instance;
        var panel = mode?.SceneObject;
        PhotoMode.SetShown(panel, false);
        ScreenCapture.CaptureScreenshot(path,
            taken: () =>
            {
                if (mode != null && mode.IsOn) PhotoMode.SetShown(panel, true);
                ShutterFlash.instance?.Flash();
            },
            written: ok => Say(ok ? Text("photo_saved").Replace("{0}", path) : Text("photo_failed")));
    }

    static string Text(string key) => LocalizationMgr.GetString(key) ?? key;

    static void Say(string line) => Log.Info(line);
}
