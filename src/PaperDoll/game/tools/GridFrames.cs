using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;

namespace PaperDoll.Tools;

/// <summary>The selection frames of the item grids, set to the items the doll wears, as a tap on each would.</summary>
public static class GridFrames
{
    /// <summary>The categories whose grids a tab opens; the background's frames are its own.</summary>
    static readonly WardrobeCategory[] Framed = Array.FindAll(WardrobeCategories.All, c => c.TabGroup != null);

    public static void Show(GameManager gm)
    {
        foreach (var c in Framed) Show(gm, c, c.Index(gm));
    }

    /// <summary>Frames item <paramref name="n"/> of the category's grid; an item with no button (a set's piece) leaves every frame open.</summary>
    public static void Show(GameManager gm, WardrobeCategory c, int n)
    {
        var list = c.Buttons?.Invoke(gm);
        if (list == null || list.Count == 0) return;
        ClothesButton.Frame(ButtonOf(gm, c, n), list);
    }

    /// <summary>The grid's button for item <paramref name="n"/>: the grid's children are its items in order.</summary>
    public static SceneObject? ButtonOf(GameManager gm, WardrobeCategory c, int n)
    {
        var grid = c.GridParent?.Invoke(gm);
        return grid != null && (uint)n < (uint)grid.ChildCount ? grid.GetChild(n).SceneObject : null;
    }
}
