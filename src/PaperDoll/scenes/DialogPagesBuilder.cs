using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>The game screen's own pages over the stage: save, clear-confirm and photo; all start closed.</summary>
static class DialogPagesBuilder
{
    static readonly Vector2 PopSize = new(760, 520);

    public static void Build(Transform screen)
    {
        var save = Page(screen, SceneNames.SavePage, "save_title");
        var field = Ui.Rect("NameField", save.Transform, new Vector2(0, 10), new Vector2(600, 100));
        Ui.Img(field, "UI/name_field", sliced: true);
        field.AddComponent<RectMask2D>();
        var input = field.AddComponent<InputField>();
        input.Placeholder = Ui.Label(field.Transform, "Placeholder", "save_name_hint", 34, Vector2.Zero, new Vector2(560, 90), Ui.Hex("#B89AA6"));
        input.TextComponent = GalleryTemplates.NameLabel(field.Transform, "Text", new Vector2(560, 90), Ui.Ink);
        input.TextComponent.FontSize = 34;
        input.TextComponent.MinFontSize = 22;
        input.CharacterLimit = GalleryTemplates.NameLimit;
        input.CaretColor = Ui.Ink;
        Buttons(save.Transform, "SaveConfirm", "dress_save", "SaveCancel", "common_cancel");
        save.Transform.Find("SaveConfirm")!.SceneObject.AddComponent<SaveBtn>();
        save.Transform.Find("SaveCancel")!.SceneObject.AddComponent<CloseSavePlane>();

        var clear = Page(screen, SceneNames.ClearConfirmPage, "clear_title");
        Ui.Label(clear.Transform, "Message", "clear_message", 32, new Vector2(0, 10), new Vector2(620, 140));
        Buttons(clear.Transform, "ClearConfirm", "clear_confirm", "ClearCancel", "clear_cancel");
        clear.Transform.Find("ClearConfirm")!.SceneObject.AddComponent<ClearBtn>();
        clear.Transform.Find("ClearCancel")!.SceneObject.AddComponent<HideClearPlane>();
        // asked whether to clear, the keyboard starts on keeping the dolls
        clear.Transform.Find("ClearCancel")!.SceneObject.AddComponent<FocusStart>();

        var photo = Ui.Fill(SceneNames.PhotoPanel, screen);
        photo.AddComponent<PhotoMode>();
        Ui.Hide(photo);
        // at the right edge, as on a camera held sideways, clear of the doll in the middle
        var hint = Ui.Rect("HintPanel", photo.Transform, new Vector2(780, 165), new Vector2(330, 130));
        Ui.Img(hint, "UI/panel", sliced: true).RaycastTarget = false;
        var hintText = Ui.Label(hint.Transform, "Hint", "photo_hint", 30, new Vector2(0, 3), new Vector2(290, 104));
        hintText.MinFontSize = 20;
        Ui.Button("Shutter", photo.Transform, "UI/btn_shutter", new Vector2(780, -20)).AddComponent<Photo>();
        Ui.Button("PhotoClose", photo.Transform, "UI/btn_close", new Vector2(880, 460)).AddComponent<ClosePhotoBtn>();
        AlbumTemplates.AddToPhotoPanel(photo);
        PhotoChoicesTemplate.AddToPhotoPanel(photo);

        SharingTemplates.BuildPastePage(screen);
        AlbumTemplates.BuildPages(screen);
        Notice(screen);
    }

    /// <summary>A pill near the top of the screen for short messages, over every page.</summary>
    static void Notice(Transform screen)
    {
        var notice = Ui.Rect("GalleryNotice", screen, new Vector2(0, 400), new Vector2(1040, 96));
        Ui.Img(notice, "UI/btn_wide_pink", sliced: true).RaycastTarget = false;
        // one line, drawn smaller when a language's words run long
        var label = Ui.Label(notice.Transform, "Text", "", 32, new Vector2(0, 3), new Vector2(980, 90), Color.White).Display();
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.MinFontSize = 20;
        var shown = notice.AddComponent<GalleryNotice>();
        shown.label = label;
        AlbumTemplates.AddFolderButton(notice, shown);
    }

    /// <summary>A dimmed, closed page with a centred pop-over panel and its title.</summary>
    internal static SceneObject Page(Transform screen, string name, string title)
    {
        var page = Ui.Fill(name, screen);
        Ui.Img(page, null, new Color(0.24f, 0.12f, 0.2f, 0.45f));
        Ui.Hide(page);
        var panel = Ui.Rect("Panel", page.Transform, Vector2.Zero, PopSize);
        Ui.Img(panel, "UI/popup_notice");
        // the pop-over's paper is a little translucent; a second sheet keeps the dolls behind it from showing
        Ui.Img(Ui.Fill("Sheet", panel.Transform), "UI/popup_notice").RaycastTarget = false;
        Ui.Label(panel.Transform, "Title", title, 46, new Vector2(0, 150), new Vector2(640, 80)).Display();
        return panel;
    }

    internal static void Buttons(Transform panel, string okName, string okText, string cancelName, string cancelText)
    {
        Ui.Pill(okName, panel, "UI/btn_wide_mint", okText, new Vector2(-160, -170), new Vector2(280, 96));
        Ui.Pill(cancelName, panel, "UI/btn_wide_lavender", cancelText, new Vector2(160, -170), new Vector2(280, 96));
    }
}
