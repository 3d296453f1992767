/*
 * Works out a column and row count from the constraint or the free space, resizes the rectangle if
 * a fitter asks for it, then places the children in cells of one size. The setters only mark the
 * layout dirty; LayoutGroup later calls Layout with the active children. Their own sizes are not
 * read, as Place overwrites them with the cell size.
 */
using System.Numerics;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.UI;

/// <summary>Which corner the first grid cell sits in.</summary>
public enum GridCorner { UpperLeft, UpperRight, LowerLeft, LowerRight }

/// <summary>Whether the grid fills rows first (horizontal) or columns first (vertical).</summary>
public enum GridAxis { Horizontal, Vertical }

/// <summary>How the grid decides its number of columns or rows.</summary>
public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Lays the active children out in equal cells, in child order.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    Vector2 cellSize = new(100, 100);
    Vector2 spacing;
    GridCorner startCorner;
    GridAxis startAxis;
    GridConstraint constraint;
    int constraintCount = 2;

    public Vector2 CellSize { get => cellSize; set { cellSize = value; SetDirty(); } }
    public Vector2 Spacing { get => spacing; set { spacing = value; SetDirty(); } }
    public GridCorner StartCorner { get => startCorner; set { startCorner = value; SetDirty(); } }
    public GridAxis StartAxis { get => startAxis; set { startAxis = value; SetDirty(); } }
    public GridConstraint Constraint { get => constraint; set { constraint = value; SetDirty(); } }
    /// <summary>
    /// At least 1, since GridShape divides by it.
    /// </summary>
    public int ConstraintCount { get => constraintCount; set { constraintCount = Math.Max(1, value); SetDirty(); } }

    protected override void Layout(List<RectTransform> children)
    {
        int n = children.Count;
        var (cols, rows) = GridShape(n, RectTransform.Size);
        // An empty grid asks for its padding alone, though GridShape counts at least one cell.
        int fitCols = n == 0 ? 0 : cols, fitRows = n == 0 ? 0 : rows;
        ApplyFitter(new Vector2(
            Padding.Horizontal + fitCols * cellSize.X + Math.Max(0, fitCols - 1) * spacing.X,
            Padding.Vertical + fitRows * cellSize.Y + Math.Max(0, fitRows - 1) * spacing.Y));
        if (n == 0) return;

        // Along the fill axis, cells no child reaches are left out: 2 children under a fixed count
        // of 4 columns align as a block of 2.
        int usedCols = startAxis == GridAxis.Horizontal ? Math.Min(cols, n) : cols;
        int usedRows = startAxis == GridAxis.Vertical ? Math.Min(rows, n) : rows;
        // Read after ApplyFitter, which may have changed it; alignment needs the final size.
        var size = RectTransform.Size;
        var required = new Vector2(
            usedCols * cellSize.X + (usedCols - 1) * spacing.X,
            usedRows * cellSize.Y + (usedRows - 1) * spacing.Y);
        float x0 = Padding.Left + (size.X - Padding.Horizontal - required.X) * ChildAlignment.Horizontal();
        float y0 = Padding.Top + (size.Y - Padding.Vertical - required.Y) * ChildAlignment.FromTop();

        for (int i = 0; i < n; i++)
        {
            // Filling rows of 3, child 3 gets column 3 % 3 = 0 and row 3 / 3 = 1; a right-hand
            // start corner then mirrors the column to 2.
            int col = startAxis == GridAxis.Horizontal ? i % usedCols : i / usedRows;
            int row = startAxis == GridAxis.Horizontal ? i / usedCols : i % usedRows;
            if (startCorner is GridCorner.UpperRight or GridCorner.LowerRight) col = usedCols - 1 - col;
            if (startCorner is GridCorner.LowerLeft or GridCorner.LowerRight) row = usedRows - 1 - row;
            Place(children[i], x0 + col * (cellSize.X + spacing.X), y0 + row * (cellSize.Y + spacing.Y), cellSize);
        }
    }

    (int Cols, int Rows) GridShape(int n, Vector2 size)
    {
        // Keeps the divisors below from becoming 0 in an empty grid.
        int count = Math.Max(1, n);
        switch (constraint)
        {
            case GridConstraint.FixedColumnCount:
                return (constraintCount, (count + constraintCount - 1) / constraintCount);
            case GridConstraint.FixedRowCount:
                return ((count + constraintCount - 1) / constraintCount, constraintCount);
        }
        if (startAxis == GridAxis.Horizontal)
        {
            // Cells have one gap fewer than their number, so one spacing is added before dividing:
            // width 320, cells of 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps float
            // rounding from losing a column that fits exactly.
            int cols = Math.Max(1, (int)MathF.Floor((size.X - Padding.Horizontal + spacing.X + 0.001f) / (cellSize.X + spacing.X)));
            cols = Math.Min(cols, count);
            return (cols, (count + cols - 1) / cols);
        }
        int rows = Math.Max(1, (int)MathF.Floor((size.Y - Padding.Vertical + spacing.Y + 0.001f) / (cellSize.Y + spacing.Y)));
        rows = Math.Min(rows, count);
        return ((count + rows - 1) / rows, rows);
    }
}
