using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Sharing;

namespace PaperDoll.Scenes;

/// <summary>
/// What doll codes add to the gallery: "Copy code" and the padlock on each card, "Paste code" on the New
/// Doll card, and the page a code is pasted or typed into.
/// </summary>
static class SharingTemplates
{
    static readonly Vector2 ToolSize = new(42, 42);

    /// <summary>Under the card's edit and delete buttons: copy on the left, the padlock (hidden until needed) on the right.</summary>
    public static void AddToCard(SceneObject card)
    {
        var share = Ui.Fill("Share", card.Transform);
        Ui.Button("CopyCode", share.Transform, "UI/btn_copy_code", new Vector2(-63, 52), ToolSize).AddComponent<CopyCodeBtn>();
        var badge = Ui.Button("Locked", share.Transform, "UI/lock", new Vector2(63, 52), new Vector2(32, 38));
        badge.GetComponent<Image>()!.PreserveAspect = true;
        badge.AddComponent<LockBadge>();
        Ui.Hide(badge);
    }

    /// <summary>In the New Doll card's corner, where a card has its delete button.</summary>
    public static void AddToNewDollCell(SceneObject cell) =>
        Ui.Button("PasteCode", cell.Transform, "UI/btn_paste_code", new Vector2(63, 100), ToolSize).AddComponent<PasteCodeBtn>();

    public static void BuildPastePage(Transform screen)
    {
        var panel = DialogPagesBuilder.Page(screen, "PasteCodePage", "share_paste_title");
        var page = panel.Transform.Parent!.SceneObject.AddComponent<PasteCodePage>();

        var fieldObj = Ui.Rect("CodeField", panel.Transform, new Vector2(-48, 48), new Vector2(540, 92));
        Ui.Img(fieldObj, "UI/name_field", sliced: true);
        fieldObj.AddComponent<RectMask2D>();
        var field = fieldObj.AddComponent<InputField>();
        field.Placeholder = Ui.Label(fieldObj.Transform, "Placeholder", "share_paste_hint", 30, Vector2.Zero, new Vector2(500, 84), Ui.Hex("#B89AA6"));
        var text = GalleryTemplates.NameLabel(fieldObj.Transform, "Text", new Vector2(500, 84), Ui.Ink);
        text.FontSize = 30;
        text.MinFontSize = 13;
        field.TextComponent = text;
        field.CharacterLimit = PasteCodePage.FieldLimit;
        field.CaretColor = Ui.Ink;
        page.field = field;
        Ui.Button("PasteFromClipboard", panel.Transform, "UI/btn_paste_code", new Vector2(278, 48), new Vector2(88, 88)).AddComponent<PasteClipboardBtn>();

        page.message = Ui.Label(panel.Transform, "Message", "", 26, new Vector2(0, -52), new Vector2(640, 80), Ui.Rose);
        page.message.MinFontSize = 16;

        DialogPagesBuilder.Buttons(panel.Transform, "PasteAdd", "share_add", "PasteCancel", "common_cancel");
        panel.Transform.Find("PasteAdd")!.SceneObject.AddComponent<AddSharedDollBtn>();
        panel.Transform.Find("PasteCancel")!.SceneObject.AddComponent<ClosePasteCodePage>();
    }
}
