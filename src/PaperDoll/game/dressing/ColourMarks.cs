using System.Globalization;
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Scenes;

namespace PaperDoll.Dressing;

/// <summary>
/// Shows the doll's colours on the dressing room's buttons: the hair items' icons in the hair colour of the
/// moment (front or back, as the list is), a ring around the chosen swatch of each row, and the frame on the
/// skin tone worn. It follows the dressing room's choices each frame, whatever changed them.
/// </summary>
public sealed class ColourMarks : Component
{
    /// <summary>The ring's object in each row of swatches.</summary>
    public const string RingName = "Ring";

    const string FrontRow = "BeforeHairColorSwatches", BackRow = "HairColorSwatches";

    string? front, back;
    int body = -1, frontIcons, backIcons, bodyButtons;

    protected override void LateUpdate()
    {
        var gm = GameManager.Instance;
        if (gm == null) return;
        if (gm.haircolorname != front || gm.beforhairButtonList.Count != frontIcons)
        {
            front = gm.haircolorname;
            frontIcons = gm.beforhairButtonList.Count;
            Show(gm.beforhairButtonList, FrontRow, front);
        }
        if (gm.backhaircolorname != back || gm.backhairButtonList.Count != backIcons)
        {
            back = gm.backhaircolorname;
            backIcons = gm.backhairButtonList.Count;
            Show(gm.backhairButtonList, BackRow, back);
        }
        if (gm.bodyIndex != body || gm.bodyButtonList.Count != bodyButtons)
        {
            body = gm.bodyIndex;
            bodyButtons = gm.bodyButtonList.Count;
            for (var k = 0; k < gm.bodyButtonList.Count; k++)
            {
                var frame = gm.bodyButtonList[k].GetComponent<ItemButtonParts>()?.Frame;
                if (frame != null) frame.Sprite = k == body ? gm.SelectedFrameSprite : gm.UnselectedFrameSprite;
            }
        }
    }

    /// <summary>Tints the list's item icons (the empty choice's glyph keeps its own colours) and rings the chosen swatch.</summary>
    static void Show(List<SceneObject> buttons, string row, string? colourName)
    {
        var colour = HairColor.ByName(colourName ?? "0");
        for (var k = 1; k < buttons.Count; k++)
        {
            var icon = buttons[k].GetComponent<ItemButtonParts>()?.Icon;
            if (icon != null) icon.Color = colour;
        }
        var swatches = SceneObject.Find(row);
        var ring = swatches?.Transform.Find(RingName);
        if (ring == null) return;
        var chosen = HairColor.TryIndex(colourName ?? "", out var n) ? swatches!.Transform.Find(n.ToString(CultureInfo.InvariantCulture)) : null;
        ring.SceneObject.SetActive(chosen != null);
        if (chosen != null) ring.LocalPosition = new Vector3(chosen.LocalPosition.X, chosen.LocalPosition.Y, 0);
    }
}
