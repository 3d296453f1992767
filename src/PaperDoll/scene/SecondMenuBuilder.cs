using System.Numerics;
using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>
/// The second-level menu: one sliding holder per category, each a rounded panel with a title and a
/// scrolling item grid, waiting off screen to the right (local x 1000) until its tab brings it to 394.
/// </summary>
static class SecondMenuBuilder
{
    public const float HolderOut = 1000;
    static readonly Vector2 HolderSize = new(540, 1040);

    /// <summary>Holder, grid parent, title text key (null: a grid no tab opens), hair swatches.</summary>
    static readonly (string holder, string pos, string? title, string? swatches)[] Holders =
    [
        ("HairHolder", "HairPos", "tab_beforhair", nameof(BeforeHairColor)),
        ("BackHairHolder", "BackHairPos", "tab_backhair", nameof(HairColor)),
        ("EyeHolder", "EyePos", "tab_eye", null),
        ("FaceHolder", "FacePos", "tab_face", null),
        ("CoatHolder", "CoatPos", "tab_coat", null),
        ("FlyHolder", "FlyPos", "tab_fly", null),
        ("BodyHolder", "BodyPos", "tab_body", null),
        ("UnderwearHolder", "UnderwearPos", "tab_underwear", null),
        ("HandHolder", "HandPos", null, null),
        ("OnepieceHandHolder", "OnepieceHandPos", null, null),
        ("OnepieceHolder", "OnepiecePos", "tab_onepiece", null),
        ("SkirtHandHolder", "SkirtHandPos", null, null),
        ("SockHolder", "SockPos", "tab_sock", null),
        ("ShoeHolder", "ShoePos", "tab_shoe", null),
        ("TrouserHolder", "TrouserPos", "tab_trouser", null),
        ("SkirtHolder", "SkirtPos", "tab_skirt", null),
        ("TireHolder", "TirePos", "tab_tire", null),
        ("ShipinHolder", "ShipinPos", "tab_shipin", null),
        ("BagHolder", "BagPos", "tab_bag", null),
        ("NecklaceHolder", "NecklacePos", "tab_necklace", null),
        ("EyebrowHolder", "EyebrowPos", "tab_eyebrow", null),
        ("CheekHolder", "CheekPos", "tab_cheek", null),
        ("PetHolder", "PetPos", "tab_pet", null),
        ("BgHolder", "BgPos", "tab_bg", null),
        ("BgzsHolder", "BgzsPos", null, null),
    ];

    public static void Build(Transform screen)
    {
        var menu = Ui.Fill("二级菜单", screen);
        var backdrop = Ui.Img(menu, null, Color.Clear);
        backdrop.Enabled = false;
        Ui.Hide(menu);

        foreach (var h in Holders) Holder(menu.Transform, h.holder, h.pos, h.title, h.swatches);

        var left = Ui.Anchor("ListLeft", menu.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton("二级删除", left.Transform, "UI/btn_clear", 170).AddComponent<ClearInGame>();

        // "BackBtn" is placed at (892, 682) when a tab opens and slides to 290: from this anchor that is the
        // holder's header when in view and past the right edge when out
        var back = Ui.Anchor("BackAnchor", menu.Transform, 1124, 308);
        Ui.Button("BackBtn", back.Transform, "UI/btn_back", new Vector2(892, 682), new Vector2(88, 88));
    }

    static void Holder(Transform menu, string name, string pos, string? title, string? swatches)
    {
        var holder = Ui.Rect(name, menu, new Vector2(HolderOut, 0), HolderSize, new Vector2(0, 0.5f));
        Ui.Img(holder, "UI/panel", sliced: true);
        var cx = HolderSize.X / 2;
        if (title != null) Ui.Label(holder.Transform, "Title", title, 40, new Vector2(cx + 40, 450), new Vector2(360, 70));
        var top = 400f;
        if (swatches != null) top = Swatches(holder.Transform, swatches, top);
        // the list stops short of the panel's rounded bottom so clipped rows do not run over its edge
        var height = top + 478;
        var content = Ui.ScrollList(name.Replace("Holder", "Scroll"), holder.Transform, new Vector2(cx, top - height / 2), new Vector2(520, height), pos);
        var background = pos == "BgPos";
        Ui.Grid(content, background ? ItemButtonTemplates.BgCell : new Vector2(ItemButtonTemplates.ItemCell, ItemButtonTemplates.ItemCell),
            new Vector2(14, 14), background ? 2 : 3, background ? 38 : 21);
    }

    /// <summary>Two rows of nine palette swatches, named by palette index; returns the y below them.</summary>
    static float Swatches(Transform holder, string kind, float top)
    {
        // nine to a row, inside the panel's body with the same margin as the item grid
        var row = Ui.Rect(kind + "Swatches", holder, new Vector2(HolderSize.X / 2, top - 58), new Vector2(480, 112));
        for (var k = 0; k < HairPalette.Length; k++)
        {
            var x = -216 + (k % 9) * 54;
            var y = k < 9 ? 27 : -27;
            var swatch = Ui.Button(k.ToString(), row.Transform, "UI/swatch", new Vector2(x, y), new Vector2(48, 48));
            swatch.GetComponent<Image>()!.Color = Ui.Hex(HairPalette[k]);
            if (kind == nameof(HairColor)) swatch.AddComponent<HairColor>();
            else swatch.AddComponent<BeforeHairColor>();
        }
        return top - 130;
    }

    static readonly string[] HairPalette =
    [
        "#F6F6F6", "#98D9CE", "#9DC0F8", "#45485C", "#60554F", "#E2BD66", "#796757", "#C2D1E7", "#D8AD78",
        "#D49151", "#E8DECC", "#76623D", "#CDCDCD", "#81A7A3", "#343434", "#D76D81", "#8D3B33", "#CB7E82",
    ];
}
