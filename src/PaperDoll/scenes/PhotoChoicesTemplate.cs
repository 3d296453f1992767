/*
 * Adds a panel to the photo object with one title and pill per entry of Rows, giving each pill's
 * handler its choice key and the label that shows the value.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>Photo mode's choices under the shutter: size, background and framing, each a title over a button showing its value.</summary>
static class PhotoChoicesTemplate
{
    static readonly (PhotoChoice Choice, string Title)[] Rows =
    [
        (PhotoChoice.Size, "export_size"),
        (PhotoChoice.Background, "export_background"),
        (PhotoChoice.Framing, "export_framing"),
    ];

    const float RowHeight = 118;
    static readonly Vector2 PillSize = new(290, 66);

    public static void AddToPhotoPanel(SceneObject photo)
    {
        // The height follows the table: three rows give 3 * 118 + 34 = 388.
        var panel = Ui.Rect("PhotoChoices", photo.Transform, new Vector2(780, -318), new Vector2(330, Rows.Length * RowHeight + 34));
        Ui.Img(panel, "UI/panel", sliced: true);
        for (var k = 0; k < Rows.Length; k++)
        {
            var (choice, title) = Rows[k];
            // Centres the rows on the panel's middle, first row on top: three rows give 118, 0 and
            // -118. The 2f keeps the half step an even number of rows needs.
            var y = (Rows.Length - 1) / 2f * RowHeight - k * RowHeight;
            var label = Ui.Label(panel.Transform, choice.Key + "Title", title, 24, new Vector2(0, y + 36), new Vector2(290, 34));
            label.MinFontSize = 16;
            var pill = Ui.Pill(choice.Key, panel.Transform, "UI/btn_wide_lavender", choice.Text, new Vector2(0, y - 12), PillSize, 28);
            var button = pill.AddComponent<PhotoChoiceBtn>();
            button.choice = choice.Key;
            // Relies on the pill having a child named "Text" that carries the localized label.
            button.label = pill.Transform.Find("Text")!.SceneObject.GetComponent<PaperDoll.Localization.LocalizationText>()!;
            button.label.MinFontSize = 16;
        }
    }
}
