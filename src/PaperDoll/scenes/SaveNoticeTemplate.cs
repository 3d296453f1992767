using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.Scenes;

/// <summary>
/// The save notice: a strip at the top of the screen, drawn like the game's panels, over every window and
/// the sponsor overlay, that does not stop play. It rests above the screen's top edge until it is shown.
/// </summary>
static class SaveNoticeTemplate
{
    public const int SortingOrder = 30000;
    public static readonly Vector2 Size = new(1240, 184);

    /// <summary>The strip's centre from the screen's centre (its anchored position) when shown, and when tucked above the screen.</summary>
    public static readonly Vector2 Shown = new(0, Ui.H / 2 - 28 - Size.Y / 2);
    public static readonly Vector2 Tucked = new(0, Ui.H / 2 + Size.Y / 2 + 24);

    public static (SceneObject root, SceneObject strip, LocalizationText title, LocalizationText body, Text folder) Build()
    {
        // the design screen's corner at the origin, as the UI root has it
        var root = Ui.Rect("SaveNotice", null, Vector2.Zero, new Vector2(Ui.W, Ui.H), Vector2.Zero);
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        root.AddComponent<GraphicRaycaster>();
        var strip = Ui.Button("Strip", root.Transform, "UI/panel_pink", Vector2.Zero, Size, sliced: true);
        strip.RectTransform!.AnchoredPosition = Tucked;
        Ui.Picture("Icon", strip.Transform, "UI/btn_save", new Vector2(-Size.X / 2 + 100, 2), new Vector2(112, 112));
        float left = -Size.X / 2 + 184, width = 1000, x = left + width / 2;
        var title = Ui.Label(strip.Transform, "Title", "", 36, new Vector2(x, 50), new Vector2(width, 48), Ui.Rose, TextAnchor.MiddleLeft).Display();
        var body = Ui.Label(strip.Transform, "Message", "", 25, new Vector2(x, -2), new Vector2(width, 62), Ui.Ink, TextAnchor.MiddleLeft);
        var folder = Ui.Caption(strip.Transform, "Folder", "", 24, new Vector2(x, -54), new Vector2(width, 34), Ui.Hex("#A0788A"), TextAnchor.MiddleLeft);
        return (root, strip, title, body, folder);
    }
}
