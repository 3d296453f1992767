using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.UI.Framework;

namespace PaperDoll.Scenes;

/// <summary>
/// The second-level menu: one sliding holder per category, each a rounded panel with a title and a
/// scrolling item grid, waiting off screen to the right (local x 1000) until its tab brings it to 394.
/// </summary>
static class SecondMenuBuilder
{
    public const float HolderOut = 1000;
    static readonly Vector2 HolderSize = new(540, 1040);

    public static void Build(Transform screen)
    {
        var menu = Ui.Fill(SceneNames.SecondMenu, screen);
        var backdrop = Ui.Img(menu, null, Color.Clear);
        backdrop.Enabled = false;
        Ui.Hide(menu);

        foreach (var c in WardrobeCategories.All)
        {
            if (c.GridHolderName == null) continue;
            // a grid that a tab opens has a title; the hand grids and the empty decorations have none
            var title = c.AtlasPath != null && c.TabWord != null ? "tab_" + c.Key : null;
            var swatches = c.Key switch { "beforhair" => nameof(BeforeHairColor), "backhair" => nameof(HairColor), _ => null };
            Holder(menu.Transform, c.GridHolderName, c.GridParentName!, title, swatches);
        }

        var left = Ui.Anchor("ListLeft", menu.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton(SceneNames.SecondMenuDelete, left.Transform, "UI/btn_clear", 170).AddComponent<ClearInGame>();

        // "BackBtn" is placed at (892, 682) when a tab opens and slides to 290: from this anchor that is the
        // holder's header when in view and past the right edge when out
        var back = Ui.Anchor("BackAnchor", menu.Transform, 1124, 308);
        Ui.Button(SceneNames.BackBtn, back.Transform, "UI/btn_back", new Vector2(892, 682), new Vector2(88, 88)).AddComponent<BackBtn>();
    }

    static void Holder(Transform menu, string name, string pos, string? title, string? swatches)
    {
        var holder = Ui.Rect(name, menu, new Vector2(HolderOut, 0), HolderSize, new Vector2(0, 0.5f));
        holder.AddComponent<SafeAreaFit>().DesignHeight = HolderSize.Y;
        Ui.Img(holder, "UI/panel", sliced: true);
        var cx = HolderSize.X / 2;
        if (title != null) Ui.Label(holder.Transform, "Title", title, 40, new Vector2(cx + 40, 450), new Vector2(360, 70)).Display();
        var top = 400f;
        if (swatches != null) top = Swatches(holder.Transform, swatches, top);
        // the list stops short of the panel's rounded bottom so clipped rows do not run over its edge
        var height = top + 478;
        var content = Ui.ScrollList(name.Replace("Holder", "Scroll"), holder.Transform, new Vector2(cx, top - height / 2), new Vector2(520, height), pos);
        var background = pos == "BgPos";
        // the background list opens from the main page, where the back button never comes in: it closes itself
        if (background) Ui.Button("BgClose", holder.Transform, "UI/btn_close", new Vector2(HolderSize.X - 70, 450), new Vector2(64, 64)).AddComponent<CloseBgList>();
        Ui.Grid(content, background ? ItemButtonTemplates.BgCell : new Vector2(ItemButtonTemplates.ItemCell, ItemButtonTemplates.ItemCell),
            new Vector2(14, 14), background ? 2 : 3, background ? 38 : 21);
    }

    /// <summary>Two rows of nine palette swatches, named by palette index; returns the y below them.</summary>
    static float Swatches(Transform holder, string kind, float top)
    {
        // nine to a row, inside the panel's body with the same margin as the item grid
        var row = Ui.Rect(kind + "Swatches", holder, new Vector2(HolderSize.X / 2, top - 58), new Vector2(480, 112));
        for (var k = 0; k < HairColor.Palette.Length; k++)
        {
            var x = -216 + (k % 9) * 54;
            var y = k < 9 ? 27 : -27;
            var swatch = Ui.Button(k.ToString(), row.Transform, "UI/swatch", new Vector2(x, y), new Vector2(48, 48));
            swatch.GetComponent<Image>()!.Color = HairColor.Palette[k];
            if (kind == nameof(HairColor)) swatch.AddComponent<HairColor>();
            else swatch.AddComponent<BeforeHairColor>();
        }
        // the ring around the colour the hair has now, moved there by the dressing room's marks
        Ui.Picture(ColourMarks.RingName, row.Transform, "UI/swatch_ring", Vector2.Zero, new Vector2(60, 60));
        return top - 130;
    }
}
