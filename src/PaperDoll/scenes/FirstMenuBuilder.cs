using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.UI.Framework;

namespace PaperDoll.Scenes;

/// <summary>
/// The first-level wardrobe menu: a rail of tabs on a panel at the right edge, two columns without
/// holes in one fixed order (hair and hats, face, body and clothes, legs and feet, accessories,
/// wings and pets), each tab its pictogram over its category's short name; the tab of the list last
/// opened is marked. The seven group objects the category table names stay, as the full view slides
/// them, but they share one origin so the rail runs on across them.
/// </summary>
static class FirstMenuBuilder
{
    // ten rows fill the panel's 1040 px with a margin of 20 above and below
    const float TabW = 92, TabH = 95, Gap = 5;

    /// <summary>The rail's order; every category with a tab in this menu appears once.</summary>
    public static readonly string[] RailOrder =
    [
        "beforhair", "backhair", "tire", "eye", "eyebrow", "face", "cheek", "body", "coat", "onepiece",
        "underwear", "trouser", "skirt", "sock", "shoe", "shipin", "necklace", "bag", "fly", "pet",
    ];

    public static void Build(Transform screen)
    {
        var menu = Ui.Fill(SceneNames.FirstMenu, screen);
        Ui.Hide(menu);

        var left = Ui.Anchor("MenuLeft", menu.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton(SceneNames.BackToMain, left.Transform, "UI/btn_home", 430).AddComponent<BackToMain>();
        GameUiTemplate.LeftButton("SaveBtn", left.Transform, "UI/btn_save", 300).AddComponent<ShowSavePlane>();
        GameUiTemplate.LeftButton(SceneNames.FirstMenuDelete, left.Transform, "UI/btn_clear", 170).AddComponent<ClearInGame>();

        var right = Ui.Anchor("MenuAnchor", menu.Transform, GameUiTemplate.RightPanelX, Ui.H / 2);
        const float panelW = 234;
        var holder = Ui.Rect(SceneNames.ButtonHolder, right.Transform, new Vector2(650, 0), new Vector2(panelW, 1040), new Vector2(0, 0.5f));
        holder.AddComponent<SafeAreaFit>();
        Ui.Img(holder, "UI/panel", sliced: true);
        // the dressing room opens with the keyboard on its first category
        holder.AddComponent<FocusStart>();

        int rows = (RailOrder.Length + 1) / 2;
        float top = (rows * TabH + (rows - 1) * Gap) / 2;
        // the groups keep the menus' x of 37.1; the rail is centred in the panel from there
        float firstX = (panelW - 2 * TabW - Gap) / 2 - 37.1f + TabW / 2;
        var groups = WardrobeCategories.TabGroups.ToDictionary(g => g, g =>
            Ui.Rect(g, holder.Transform, new Vector2(37.1f, top), new Vector2(2 * TabW + Gap, 2 * top), new Vector2(0, 1)));
        for (int k = 0; k < RailOrder.Length; k++)
        {
            var category = WardrobeCategories.ByKey(RailOrder[k]);
            var pos = new Vector2(firstX + (k % 2) * (TabW + Gap), -TabH / 2 - (k / 2) * (TabH + Gap));
            // the tab's name carries its category's tab word, which is what the tab opens
            var tab = Ui.Button(category.TabWord + "Btn", groups[category.TabGroup!].Transform, TabRail.Plain, pos, new Vector2(TabW, TabH));
            tab.AddComponent<SelectClothesBtn>();
            ToolsBuilder.AddLock(tab, category.Key);
            Ui.Picture("Icon", tab.Transform, "UI/rail_" + category.Key, new Vector2(0, 14), new Vector2(58, 58));
            var label = Ui.Label(tab.Transform, "Label", "tab_" + category.Key, 18, new Vector2(0, -30), new Vector2(TabW - 6, 30));
            label.HorizontalOverflow = HorizontalWrapMode.Wrap;
            label.MinFontSize = 11;
            label.LineSpacing = 0.9f;
            label.Display();
        }
    }
}
