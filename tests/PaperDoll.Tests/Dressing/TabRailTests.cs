/*
 * Checks the layout and the marking of the dressing room's category tabs. The first test finds the
 * tabs in RailOrder and measures their world rectangles, so a tab's place in that list decides the
 * column and row it must stand in. The second opens two tabs in turn, going back between them, and
 * asks TabRail which one is marked.
 */
using PaperDoll.Data;
using PaperDoll.Engine.UI;
using PaperDoll.Localization;
using PaperDoll.Scenes;

namespace PaperDoll.Tests.Dressing;

/// <summary>The dressing room's tab rail: two columns without holes, each tab with its name, the open one marked.</summary>
public class TabRailTests
{
    [Fact]
    public void The_rail_has_every_tab_once_in_two_columns_without_holes_each_with_its_pictogram_and_name()
    {
        using var room = new DressingRoom();
        var tabs = FirstMenuBuilder.RailOrder.Select(k => room.Run.Find(WardrobeCategories.ByKey(k).TabWord + "Btn")).ToList();
        var withTab = WardrobeCategories.All.Where(c => c.TabGroup != null).Select(c => c.Key).Order();
        // Both sides are sorted, so order does not matter here, but a missing, extra or doubled
        // key fails.
        Assert.Equal(withTab, FirstMenuBuilder.RailOrder.Order());

        var rects = tabs.Select(t => t.RectTransform!.WorldRect).ToList();
        // Rounded, so tiny float differences do not count as extra columns.
        var columns = rects.Select(r => MathF.Round(r.X)).Distinct().ToList();
        Assert.Equal(2, columns.Count);
        for (int k = 0; k < rects.Count; k++)
        {
            // left, right, left, ...: row after row, each row full, the next row right under it
            Assert.Equal(columns[k % 2], MathF.Round(rects[k].X));
            // Y grows upwards, so the tab two places earlier has the larger Y. With tabs 60 high,
            // the step down must be 60 to 70: no overlap, and a gap of at most 10.
            if (k >= 2) Assert.InRange(rects[k - 2].Y - rects[k].Y, rects[k].Height, rects[k].Height + 10);
            if (k % 2 == 1) Assert.Equal(rects[k - 1].Y, rects[k].Y, 0.01f);
            var label = tabs[k].Transform.Find("Label")!.SceneObject.GetComponent<LocalizationText>()!;
            Assert.Equal("tab_" + FirstMenuBuilder.RailOrder[k], label.keyString);
            Assert.False(string.IsNullOrWhiteSpace(label.Content), $"tab {k} has no name");
            Assert.NotNull(tabs[k].Transform.Find("Icon")!.SceneObject.GetComponent<Image>()!.Sprite);
        }
    }

    [Fact]
    public void The_tab_of_the_list_opened_last_is_marked_when_the_rail_comes_back()
    {
        using var room = new DressingRoom();
        Assert.DoesNotContain(FirstMenuBuilder.RailOrder, k => TabRail.IsMarked(room.Run.Find(WardrobeCategories.ByKey(k).TabWord + "Btn")));
        room.Tab("EyesBtn");
        // An open list puts the rail away, so the back button is needed before the next tab can be
        // tapped.
        room.Tap(room.Run.Find("BackBtn"));
        room.Tab("ShoeBtn");
        room.Tap(room.Run.Find("BackBtn"));
        var marked = FirstMenuBuilder.RailOrder.Where(k => TabRail.IsMarked(room.Run.Find(WardrobeCategories.ByKey(k).TabWord + "Btn")));
        // Opening the shoes must also clear the mark that the eyes tab got before.
        Assert.Equal(["shoe"], marked);
    }
}
