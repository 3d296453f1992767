using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Scenes;

/// <summary>Marks the rail tab of the list the player opened last, so coming back to the rail shows where she was.</summary>
public static class TabRail
{
    public const string Plain = "UI/rail_tab", Marked = "UI/rail_tab_on";

    /// <summary>Marks <paramref name="tab"/> and unmarks every other tab of the rail it belongs to.</summary>
    public static void Mark(SceneObject tab)
    {
        var rail = tab.Transform.Parent?.Parent;
        if (rail == null || tab.GetComponent<Image>() is not { } own || !IsRailTab(own)) return;
        foreach (var group in rail.Children)
            foreach (var other in group.Children)
                if (other.SceneObject.GetComponent<Image>() is { } image && IsRailTab(image))
                    image.Sprite = Ui.Sprite(other.SceneObject == tab ? Marked : Plain);
    }

    /// <summary>Whether the tab is the marked one.</summary>
    public static bool IsMarked(SceneObject tab) => tab.GetComponent<Image>()?.Sprite?.Name == "rail_tab_on";

    static bool IsRailTab(Image image) => image.Sprite?.Name is "rail_tab" or "rail_tab_on";
}
