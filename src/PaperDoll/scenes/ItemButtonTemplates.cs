using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Scenes;

/// <summary>
/// The item buttons of the wardrobe grids. An item button's own image is its selection frame, its first
/// child the icon and its second the lock icon; a background button's own image is the icon and its
/// first child the frame drawn over it.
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
        Ui.Img(btn, "部件未选中底框");
        btn.AddComponent<Button>();
        btn.AddComponent<ClothesButton>();
        btn.AddComponent<TryOnHover>();
        var icon = Ui.Rect("Icon", btn.Transform, Vector2.Zero, new Vector2(128, 128));
        Ui.Img(icon, null).RaycastTarget = false;
        icon.GetComponent<Image>()!.PreserveAspect = true;
        // the padlock sits in the lower-right corner, over the icon; hidden until the lock flags say
        // otherwise, since body, hand, skirt-hand and pet buttons never get their locks set
        Ui.Picture("Lock", btn.Transform, "UI/lock", new Vector2(44, -40)).SetActive(false);
        return btn;
    }

    static SceneObject BgBtn()
    {
        var btn = Ui.Rect("bgBtn", null, Vector2.Zero, BgCell);
        Ui.Img(btn, null);
        btn.AddComponent<Button>();
        btn.AddComponent<BgBtn>();
        var frame = Ui.Picture("Frame", btn.Transform, "bg/未选中框", Vector2.Zero);
        frame.GetComponent<Image>()!.PreserveAspect = false;
        return btn;
    }
}
