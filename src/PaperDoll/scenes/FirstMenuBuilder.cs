using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.Scenes;

/// <summary>The first-level wardrobe menu: a tab per category, in the seven groups the category table names, on a panel at the right edge.</summary>
static class FirstMenuBuilder
{
    // two columns of tabs centred in the panel's body from the groups' x of 37.1; the groups fill it top to bottom
    const float Tab = 76, TabGap = 8, RowGap = 8, GroupGap = 16;

    public static void Build(Transform screen)
    {
        var menu = Ui.Fill("一级菜单", screen);
        Ui.Hide(menu);

        var left = Ui.Anchor("MenuLeft", menu.Transform, GameUiTemplate.LeftColumnX, Ui.H / 2);
        GameUiTemplate.LeftButton("BackToMain", left.Transform, "UI/btn_home", 430).AddComponent<BackToMain>();
        GameUiTemplate.LeftButton("SaveBtn", left.Transform, "UI/btn_save", 300).AddComponent<ShowSavePlane>();
        GameUiTemplate.LeftButton("一级删除", left.Transform, "UI/btn_clear", 170).AddComponent<ClearInGame>();

        var right = Ui.Anchor("MenuAnchor", menu.Transform, GameUiTemplate.RightPanelX, Ui.H / 2);
        var holder = Ui.Rect("ButtonHolder", right.Transform, new Vector2(650, 0), new Vector2(234, 1040), new Vector2(0, 0.5f));
        Ui.Img(holder, "UI/panel", sliced: true);
        // the dressing room opens with the keyboard on its first category
        holder.AddComponent<FocusStart>();

        var groups = WardrobeCategories.TabGroups
            .Select(g => (name: g, tabs: WardrobeCategories.All.Where(c => c.TabGroup == g).ToArray())).ToArray();
        var y = groups.Sum(g => GroupHeight(g.tabs.Length) + GroupGap) / 2 - GroupGap / 2;
        foreach (var (name, tabs) in groups)
        {
            var height = GroupHeight(tabs.Length);
            var group = Ui.Rect(name, holder.Transform, new Vector2(37.1f, y), new Vector2(160, height), new Vector2(0, 1));
            for (var k = 0; k < tabs.Length; k++)
            {
                var pos = new Vector2(Tab / 2 + (k % 2) * (Tab + TabGap), -Tab / 2 - (k / 2) * (Tab + RowGap));
                // the tab's name carries its category's tab word, which is what the tab opens
                Ui.Button(tabs[k].TabWord + "Btn", group.Transform, "UI/tab_" + tabs[k].Key, pos, new Vector2(Tab, Tab))
                    .AddComponent<SelectClothesBtn>();
            }
            y -= height + GroupGap;
        }
    }

    static float GroupHeight(int tabs)
    {
        var rows = (tabs + 1) / 2;
        return rows * Tab + (rows - 1) * RowGap;
    }
}
