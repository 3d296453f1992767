using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// The outfit-set shop: one card per set, named by set number. A card's third child holds its markers
/// (the padlock badge and a veil over the preview for locked, one badge for unlocked) and its wear
/// button sits two levels below the card. Eight sets fit the window in two rows of four, centred;
/// more would scroll.
/// </summary>
static class ShopTemplate
{
    static readonly Vector2 Card = new(296, 322);
    static readonly string[] SetNames = ["school", "princess", "witch", "sailor", "summer", "winter", "idol", "fairy"];

    public static SceneObject Build()
    {
        var (root, panel) = PopoverTemplates.Popover("ShopUI", "UI/popup_shop", new Vector2(1500, 900), "shop_title");
        PopoverTemplates.CloseButton(panel, new Vector2(1500, 900)).AddComponent<CloseShop>();
        var list = Ui.ScrollList("SetScroll", panel.Transform, new Vector2(0, -95), new Vector2(1300, 690), "TaozhuangList");
        Ui.Grid(list, Card, new Vector2(22, 18), 4, 12);
        list.AddComponent<FocusStart>();
        var previews = Resources.LoadAll<Sprite>("Shop");
        for (var s = 0; s < previews.Length; s++) Entry(list.Transform, s, previews[s]);
        list.AddComponent<UpdateShopUI>();
        return root;
    }

    static void Entry(Transform list, int set, Sprite sprite)
    {
        var entry = Ui.Rect(set.ToString(), list, Vector2.Zero, Card);
        Ui.Img(entry, "UI/shop_card");
        entry.AddComponent<TryOnHover>().OutfitSet = true;
        var preview = new Vector2(0, 46);
        var picture = Ui.Rect("Preview", entry.Transform, preview, new Vector2(216, 216));
        var image = Ui.Img(picture, null);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // the name on its own line between the preview and the button, never under either
        var name = new Vector2(0, -82);
        var nameSize = new Vector2(Card.X - 24, 34);
        if (set < SetNames.Length) Ui.Label(entry.Transform, "Name", "set_" + SetNames[set], 28, name, nameSize).Display();
        else Ui.Caption(entry.Transform, "Name", (set + 1).ToString(), 28, name, nameSize).Display();

        var markers = Ui.Rect("Markers", entry.Transform, Vector2.Zero, Card);
        var parts = entry.AddComponent<ShopEntryParts>();
        parts.Locked = Ui.Picture("Locked", markers.Transform, "UI/shop_badge_locked", new Vector2(-98, 124), new Vector2(76, 70));
        // a locked set's preview is veiled, so the one padlock is the only marker that says so
        var veil = Ui.Rect("LockedVeil", markers.Transform, preview, new Vector2(216, 216));
        var veilImage = Ui.Img(veil, null, new Color(1, 1, 1, 0.28f));
        veilImage.RaycastTarget = false;
        parts.LockedVeil = veil;
        parts.Unlocked = Ui.Picture("Unlocked", markers.Transform, "UI/shop_badge_unlocked", new Vector2(-98, 124), new Vector2(70, 76));

        var wear = Ui.Rect("Wear", entry.Transform, new Vector2(0, -127), new Vector2(200, 58));
        Ui.Pill("taozhuangbtn", wear.Transform, "UI/btn_wide_pink", "shop_wear", Vector2.Zero, new Vector2(184, 54), 27)
            .AddComponent<taozhuangbtn>();
    }
}
