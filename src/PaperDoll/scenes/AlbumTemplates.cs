using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// The photo album: its strip at the left of photo mode, the large view with its arrows, delete and
/// "Open folder", the question before a photo is thrown away, and the "Open folder" button of the notice.
/// </summary>
static class AlbumTemplates
{
    static readonly Vector2 Cell = new(AlbumStrip.ThumbWidth, AlbumStrip.ThumbHeight);
    static readonly Color Dark = new(0.13f, 0.07f, 0.11f, 0.88f);

    public static void Register() => Templates.Register(AlbumStrip.CellPath, Thumb);

    /// <summary>The strip down the left of photo mode, where the menus were: the album's title, "Open folder" and the thumbnails.</summary>
    public static void AddToPhotoPanel(SceneObject photo)
    {
        var panel = Ui.Rect("AlbumPanel", photo.Transform, new Vector2(-790, -10), new Vector2(310, 1010));
        Ui.Img(panel, "UI/panel_pink", sliced: true);
        // the panel's paper is a little translucent; a second sheet keeps the room from showing through the photos
        Ui.Img(Ui.Fill("Sheet", panel.Transform), "UI/panel_pink", sliced: true).RaycastTarget = false;
        Ui.Label(panel.Transform, "Title", "album_title", 34, new Vector2(-28, 458), new Vector2(200, 56));
        Ui.Button("AlbumOpenFolder", panel.Transform, "UI/btn_open_folder", new Vector2(108, 458), new Vector2(64, 64)).AddComponent<OpenFolderBtn>();
        var list = Ui.ScrollList("AlbumScroll", panel.Transform, new Vector2(0, -36), new Vector2(284, 910), "AlbumList");
        Ui.Grid(list, Cell, new Vector2(0, 12), 1, 10);
        var strip = list.AddComponent<AlbumStrip>();
        var empty = Ui.Label(panel.Transform, "AlbumEmpty", "album_empty", 28, new Vector2(0, 60), new Vector2(250, 200));
        empty.HorizontalOverflow = HorizontalWrapMode.Wrap;
        strip.empty = empty.SceneObject;
    }

    static SceneObject Thumb()
    {
        var cell = Ui.Rect("Thumb", null, Vector2.Zero, Cell);
        Ui.Img(cell, "UI/panel", sliced: true);
        cell.AddComponent<Button>();
        cell.AddComponent<AlbumThumb>();
        var picture = Ui.Rect("Picture", cell.Transform, Vector2.Zero, Cell - new Vector2(14, 14));
        var image = Ui.Img(picture, null);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Enabled = false;
        var unreadable = Ui.Label(cell.Transform, "Unreadable", "album_unreadable", 20, Vector2.Zero, Cell - new Vector2(30, 30));
        unreadable.HorizontalOverflow = HorizontalWrapMode.Wrap;
        Ui.Hide(unreadable.SceneObject);
        return cell;
    }

    /// <summary>The large view and, over it, the question before a delete; both start closed.</summary>
    public static void BuildPages(Transform screen)
    {
        var page = Ui.Fill("AlbumViewer", screen);
        Ui.Img(page, null, Dark);
        Ui.Hide(page);
        var viewer = page.AddComponent<AlbumViewer>();
        // Left and Right step through the photos, not the keyboard's focus
        page.AddComponent<SideKeysClaim>();

        var picture = Ui.Rect("Picture", page.Transform, new Vector2(0, 20), new Vector2(AlbumViewer.ShownWidth, AlbumViewer.ShownHeight));
        viewer.picture = Ui.Img(picture, null);
        viewer.picture.PreserveAspect = true;
        viewer.picture.RaycastTarget = false;
        viewer.picture.Enabled = false;
        var unreadable = Ui.Label(page.Transform, "Unreadable", "album_unreadable", 40, new Vector2(0, 20), new Vector2(900, 120), Color.White);
        viewer.unreadable = unreadable.SceneObject;
        Ui.Hide(viewer.unreadable);

        viewer.count = Ui.Label(page.Transform, "Count", "", 34, new Vector2(0, 500), new Vector2(700, 50), Color.White);
        viewer.fileName = Ui.Caption(page.Transform, "FileName", "", 24, new Vector2(0, 462), new Vector2(700, 34), Ui.Hex("#E9D6E0"));
        Ui.Button("AlbumClose", page.Transform, "UI/btn_close", new Vector2(880, 478), new Vector2(84, 84)).AddComponent<AlbumCloseBtn>();
        Ui.Button("AlbumPrev", page.Transform, "UI/btn_prev", new Vector2(-868, 20), new Vector2(112, 112)).AddComponent<AlbumPrevBtn>();
        Ui.Button("AlbumNext", page.Transform, "UI/btn_next", new Vector2(868, 20), new Vector2(112, 112)).AddComponent<AlbumNextBtn>();
        IconPill("AlbumDelete", page.Transform, "UI/btn_wide_pink", "UI/btn_trash", "album_delete_confirm", new Vector2(-190, -478)).AddComponent<AlbumDeleteBtn>();
        IconPill("AlbumViewerFolder", page.Transform, "UI/btn_wide_lavender", "UI/btn_open_folder", "album_open_folder", new Vector2(190, -478)).AddComponent<OpenFolderBtn>();

        var ask = DialogPagesBuilder.Page(screen, "AlbumDeleteConfirm", "album_delete_title");
        viewer.confirm = ask.Transform.Parent!.SceneObject;
        viewer.confirmMessage = Ui.Label(ask.Transform, "Message", "", 32, new Vector2(0, 10), new Vector2(640, 140));
        viewer.confirmMessage.HorizontalOverflow = HorizontalWrapMode.Wrap;
        DialogPagesBuilder.Buttons(ask.Transform, "AlbumDeleteYes", "album_delete_confirm", "AlbumDeleteCancel", "common_cancel");
        ask.Transform.Find("AlbumDeleteYes")!.SceneObject.AddComponent<AlbumDeleteConfirmBtn>();
        ask.Transform.Find("AlbumDeleteCancel")!.SceneObject.AddComponent<AlbumDeleteCancelBtn>();
    }

    /// <summary>The notice's "Open folder", at the pill's right end; shown with the messages about a photo.</summary>
    public static void AddFolderButton(SceneObject notice, GalleryNotice shown)
    {
        var button = Ui.Button("NoticeOpenFolder", notice.Transform, "UI/btn_open_folder", new Vector2(470, 4), new Vector2(76, 76));
        button.AddComponent<OpenFolderBtn>();
        Ui.Hide(button);
        shown.folderButton = button;
    }

    /// <summary>A worded pill with its picture at the left end.</summary>
    static SceneObject IconPill(string name, Transform parent, string pill, string icon, string word, Vector2 pos)
    {
        var size = new Vector2(330, 88);
        var o = Ui.Button(name, parent, pill, pos, size, sliced: true);
        Ui.Picture("Icon", o.Transform, icon, new Vector2(-size.X / 2 + 46, 4), new Vector2(70, 70));
        var label = Ui.Label(o.Transform, "Text", word, 34, new Vector2(36, 4), new Vector2(size.X - 110, size.Y - 16), Color.White);
        label.MinFontSize = 18;
        return o;
    }
}
