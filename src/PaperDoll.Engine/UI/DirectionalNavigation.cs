using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>
/// Where an arrow moves the focus. In a grid (a <see cref="GridLayoutGroup"/>'s cells) it moves by rows and
/// columns: first among the controls of the same cell, then to the next cell that way, onto the control at
/// the same place in it; down from a cell with none below it goes to the last cell. At the grid's edge, and
/// anywhere else, it goes to the nearest control that way: the one most in line, then the closest. A
/// control out of a list's view is reached only from within its own list; nothing that way keeps the focus.
/// </summary>
internal static class DirectionalNavigation
{
    public static int Find(IReadOnlyList<FocusCandidate> list, int from, NavigationDirection dir)
    {
        var current = list[from];
        var cell = CellOf(current.Control.Transform, out var grid);
        if (cell != null && grid != null)
        {
            int inCell = Nearest(list, from, dir, c => c.Control.Transform.IsChildOf(cell));
            if (inCell >= 0) return inCell;
            int next = NextCell(list, from, cell, grid, dir);
            if (next >= 0) return next;
            return Nearest(list, from, dir, c => !c.Control.Transform.IsChildOf(grid.Transform) && c.InView);
        }
        return Nearest(list, from, dir, c => c.InView || (c.Scroll != null && c.Scroll == current.Scroll));
    }

    /// <summary>The grid cell (a laid-out child of a grid) that holds <paramref name="t"/>, if any.</summary>
    static Transform? CellOf(Transform t, out GridLayoutGroup? grid)
    {
        for (var p = t; p.Parent != null; p = p.Parent)
            if (p.Parent.SceneObject.GetComponent<GridLayoutGroup>() is { } g && UiComponents.IsLive(g))
            {
                grid = g;
                return p;
            }
        grid = null;
        return null;
    }

    static int NextCell(IReadOnlyList<FocusCandidate> list, int from, Transform cell, GridLayoutGroup grid, NavigationDirection dir)
    {
        var cells = new List<Transform>();
        foreach (var c in grid.Transform.Children)
            if (c.SceneObject.ActiveSelf && c.LocalScale.X != 0 && c.LocalScale.Y != 0) cells.Add(c);
        int index = cells.IndexOf(cell), n = cells.Count, cols = Columns(grid, cells);
        if (index < 0) return -1;
        var offset = list[from].Centre - Centre(cell);
        int step = dir switch { NavigationDirection.Left => -1, NavigationDirection.Right => 1, NavigationDirection.Up => -cols, _ => cols };
        for (int i = index + step; ; i += step)
        {
            if (dir == NavigationDirection.Down && i >= n && index / cols < (n - 1) / cols) i = n - 1;
            if (i < 0 || i >= n) return -1;
            // a sideways move stays in its row
            if (dir is NavigationDirection.Left or NavigationDirection.Right && i / cols != index / cols) return -1;
            int found = Matching(list, cells[i], offset);
            if (found >= 0) return found;
            if (i == n - 1 && dir == NavigationDirection.Down) return -1;
        }
    }

    /// <summary>The control in <paramref name="cell"/> at the place nearest to <paramref name="offset"/> from its middle.</summary>
    static int Matching(IReadOnlyList<FocusCandidate> list, Transform cell, Vector2 offset)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        var middle = Centre(cell);
        for (int i = 0; i < list.Count; i++)
        {
            if (!list[i].Control.Transform.IsChildOf(cell)) continue;
            float d = Vector2.DistanceSquared(list[i].Centre - middle, offset);
            if (d < bestDistance) { best = i; bestDistance = d; }
        }
        return best;
    }

    static int Columns(GridLayoutGroup grid, List<Transform> cells)
    {
        if (grid.Constraint == GridConstraint.FixedColumnCount) return Math.Max(1, grid.ConstraintCount);
        if (cells.Count == 0) return 1;
        float y = Centre(cells[0]).Y;
        int cols = 0;
        foreach (var c in cells)
            if (MathF.Abs(Centre(c).Y - y) < 1) cols++;
        return Math.Max(1, cols);
    }

    static Vector2 Centre(Transform t) => t is RectTransform r ? r.WorldRect.Center : new Vector2(t.Position.X, t.Position.Y);

    /// <summary>
    /// The closest candidate that way: its middle lies beyond the current one's, no more than three times as far
    /// to the side as that way, and it is scored by the distance along the way plus twice the distance across it
    /// (nothing across for one in line).
    /// </summary>
    static int Nearest(IReadOnlyList<FocusCandidate> list, int from, NavigationDirection dir, Func<FocusCandidate, bool> allowed)
    {
        var cur = list[from].Rect;
        var c0 = cur.Center;
        int best = -1;
        float bestScore = float.MaxValue;
        for (int i = 0; i < list.Count; i++)
        {
            if (i == from || !allowed(list[i])) continue;
            var r = list[i].Rect;
            var c = r.Center;
            bool vertical = dir is NavigationDirection.Up or NavigationDirection.Down;
            float along = dir switch
            {
                NavigationDirection.Right => c.X - c0.X,
                NavigationDirection.Left => c0.X - c.X,
                NavigationDirection.Up => c.Y - c0.Y,
                _ => c0.Y - c.Y,
            };
            if (along <= 1) continue;
            bool inLine = vertical ? r.X < cur.XMax && r.XMax > cur.X : r.Y < cur.YMax && r.YMax > cur.Y;
            float across = inLine ? 0 : vertical ? MathF.Abs(c.X - c0.X) : MathF.Abs(c.Y - c0.Y);
            // far more to the side than that way is not that way
            if (across > 3 * along) continue;
            float score = along + 2 * across;
            if (score < bestScore) { best = i; bestScore = score; }
        }
        return best;
    }
}
