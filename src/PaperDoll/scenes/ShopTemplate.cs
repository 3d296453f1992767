using System.Numerics;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>
/// The outfit-set shop: one card per set, named by set number. A card's third child holds its markers
/// (two for locked, one for unlocked) and its wear button sits two levels below the card.
/// </summary>
static class ShopTemplate
{
    static readonly Vector2 Card = new(280, 370);
    static readonly string[] SetNames = ["school", "princess", "witch", "sailor", "summer", "winter", "idol", "fairy"];

    public static SceneObject Build()
    {
        var (root, panel) = PopoverTemplates.Popover("ShopUI", "UI/popup_shop", new Vector2(1500, 900), "shop_title");
        PopoverTemplates.CloseButton(panel, new Vector2(1500, 900)).AddComponent<CloseShop>();
        var list = Ui.ScrollList("SetScroll", panel.Transform, new Vector2(0, -95), new Vector2(1300, 690), "TaozhuangList");
        Ui.Grid(list, Card, new Vector2(34, 24), 4, 16);
        list.AddComponent<FocusStart>();
        var previews = Resources.LoadAll<Sprite>("Shop");
        for (var s = 0; s < previews.Length; s++) Entry(list.Transform, s, previews[s]);
        list.AddComponent<UpdateShopUI>();
        return root;
    }

    static void Entry(Transform list, int set, Sprite preview)
    {
        var entry = Ui.Rect(set.ToString(), list, Vector2.Zero, Card);
        Ui.Img(entry, "UI/shop_card");
        var picture = Ui.Rect("Preview", entry.Transform, new Vector2(0, 46), new Vector2(248, 248));
        var image = Ui.Img(picture, null);
        image.Sprite = preview;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        if (set < SetNames.Length) Ui.Label(entry.Transform, "Name", "set_" + SetNames[set], 30, new Vector2(0, -96), new Vector2(260, 44));
        else Ui.Caption(entry.Transform, "Name", (set + 1).ToString(), 30, new Vector2(0, -96), new Vector2(260, 44));

        var markers = Ui.Rect("Markers", entry.Transform, Vector2.Zero, Card);
        Ui.Picture("Locked", markers.Transform, "UI/shop_badge_locked", new Vector2(-80, 120), new Vector2(88, 80));
        Ui.Picture("LockedVeil", markers.Transform, "UI/lock", new Vector2(90, 120), new Vector2(44, 52));
        Ui.Picture("Unlocked", markers.Transform, "UI/shop_badge_unlocked", new Vector2(-80, 120), new Vector2(80, 88));

        var wear = Ui.Rect("Wear", entry.Transform, new Vector2(0, -150), new Vector2(220, 70));
        Ui.Pill("taozhuangbtn", wear.Transform, "UI/btn_wide_pink", "shop_wear", Vector2.Zero, new Vector2(200, 64), 30)
            .AddComponent<taozhuangbtn>();
    }
}
