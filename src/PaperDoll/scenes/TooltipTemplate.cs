using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;

namespace PaperDoll.Scenes;

/// <summary>
/// The tooltip: a small lavender pill with a control's name, over every window and the sponsor overlay,
/// under the save notice; it never takes the pointer.
/// </summary>
static class TooltipTemplate
{
    public const int SortingOrder = 20000;
    public const float Height = 48, FontSize = 24, MaxWidth = 460, Padding = 32;

    public static (SceneObject pill, LocalizationText label) Build()
    {
        // the design screen's corner at the origin, as the UI root has it
        var root = Ui.Rect("Tooltip", null, Vector2.Zero, new Vector2(Ui.W, Ui.H), Vector2.Zero);
        var canvas = root.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = SortingOrder;
        var pill = Ui.Rect("Pill", root.Transform, Vector2.Zero, new Vector2(200, Height));
        Ui.Img(pill, "UI/btn_wide_lavender", sliced: true).RaycastTarget = false;
        // one line; a long name in a long language is drawn smaller rather than cut
        var label = Ui.Label(pill.Transform, "Text", "", FontSize, new Vector2(0, 2), new Vector2(200 - Padding, Height - 8), Engine.Rendering.Color.White);
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        label.MinFontSize = 14;
        Ui.Hide(pill);
        return (pill, label);
    }
}
