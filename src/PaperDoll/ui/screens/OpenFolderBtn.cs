using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.UI.Screens;

/// <summary>
/// "Open folder": the folder of the photos (and saves) in the desktop's file manager. Where none can be
/// started, the notice names the folder instead.
/// </summary>
public class OpenFolderBtn : ButtonHandler
{
    protected override void Clicked() => OpenFolder();

    public static void OpenFolder()
    {
        var folder = AppPlatform.DataFolder;
        if (!DesktopShell.Current.OpenFolder(folder)) GalleryNotice.ShowLong("album_no_file_manager", Path.GetFullPath(folder));
    }
}
