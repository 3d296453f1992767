using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Scenes;

/// <summary>
/// The item buttons of the wardrobe grids, each with its <see cref="ItemButtonParts"/>. An item button's
/// own image is its selection frame, with the icon and the lock icon over it; a background button's own
/// image is the icon, with the frame drawn over it.
/// </summary>
static class ItemButtonTemplates
{
    public const float ItemCell = 150;
    public static readonly Vector2 BgCell = new(208, 124);

    public static void Register()
    {
        Templates.Register("Button/ClothesBtn", ClothesBtn);
        Templates.Register("Button/bgBtn", BgBtn);
    }

    static SceneObject ClothesBtn()
    {
        var btn = Ui.Rect("ClothesBtn", null, Vector2.Zero, new Vector2(ItemCell, ItemCell));
        var parts = btn.AddComponent<ItemButtonParts>();
        parts.Frame = Ui.Img(btn, "部件未选中底框");
        btn.AddComponent<Button>();
        btn.AddComponent<ClothesButton>();
        btn.AddComponent<TryOnHover>();
        var icon = Ui.Rect("Icon", btn.Transform, Vector2.Zero, new Vector2(128, 128));
        parts.Icon = Ui.Img(icon, null);
        parts.Icon.RaycastTarget = false;
        parts.Icon.PreserveAspect = true;
        // the padlock sits in the lower-right corner, over the icon; hidden until the lock flags say
        // otherwise, since body, hand, skirt-hand and pet buttons never get their locks set
        parts.Lock = Ui.Picture("Lock", btn.Transform, "UI/lock", new Vector2(44, -40));
        parts.Lock.SetActive(false);
        return btn;
    }

    static SceneObject BgBtn()
    {
        var btn = Ui.Rect("bgBtn", null, Vector2.Zero, BgCell);
        var parts = btn.AddComponent<ItemButtonParts>();
        parts.Icon = Ui.Img(btn, null);
        btn.AddComponent<Button>();
        btn.AddComponent<BgBtn>();
        parts.Frame = Ui.Picture("Frame", btn.Transform, "bg/未选中框", Vector2.Zero).GetComponent<Image>()!;
        parts.Frame.PreserveAspect = false;
        return btn;
    }
}
