/*
 * Checks where GridLayoutGroup puts its children for different constraints, start corners and
 * alignments, and how it reacts to hidden and reordered children. Rectangles are read after a
 * frame has run, as the layout pass then has replaced the children's own positions and sizes.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class GridLayoutTests
{
    // Grid 400 x 300, cells 100 x 50, spacing 10 x 5, padding left/right 5, top 10.
    // Expected: the child's top-left corner measured from the grid's top-left corner (right and down).
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, 5, GridCorner.UpperLeft, TextAnchor.UpperLeft, 4, 115, 65)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 5, GridCorner.UpperRight, TextAnchor.UpperLeft, 0, 225, 10)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 5, GridCorner.LowerLeft, TextAnchor.UpperLeft, 0, 5, 65)]
    [InlineData(GridConstraint.FixedColumnCount, 3, 5, GridCorner.UpperLeft, TextAnchor.MiddleCenter, 0, 40, 102.5f)]
    [InlineData(GridConstraint.Flexible, 0, 5, GridCorner.UpperLeft, TextAnchor.UpperLeft, 3, 5, 65)]
    [InlineData(GridConstraint.FixedRowCount, 2, 5, GridCorner.UpperLeft, TextAnchor.UpperLeft, 2, 225, 10)]
    public void Cells_are_placed_in_child_order(GridConstraint constraint, int count, int children, GridCorner corner,
        TextAnchor alignment, int child, float expectedX, float expectedY)
    {
        // A column step is 100 + 10 and a row step 50 + 5, so child 4 of three columns sits at 5 +
        // 110 = 115 and 10 + 55 = 65. Centred, the 320 x 105 block leaves 70 and 185 spare inside
        // the padding, giving 5 + 35 = 40 and 10 + 92.5 = 102.5. Flexible fits three columns into
        // the 390 available.
        var ui = new UiFixture();
        var gridObj = ui.NewRect("Grid", ui.Canvas.Transform, new Vector2(-300, 100), new Vector2(400, 300));
        var grid = gridObj.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(100, 50);
        grid.Spacing = new Vector2(10, 5);
        grid.Padding = new RectOffset(Left: 5, Right: 5, Top: 10);
        grid.Constraint = constraint;
        // The Flexible row passes 0, which means the constraint count is left alone.
        if (count > 0) grid.ConstraintCount = count;
        grid.StartCorner = corner;
        grid.ChildAlignment = alignment;
        var items = new List<SceneObject>();
        // The odd position and size match no expected value, so a child the layout missed would
        // fail the test.
        for (int i = 0; i < children; i++) items.Add(ui.NewRect($"item{i}", gridObj.Transform, new Vector2(999, 999), new Vector2(7, 7)));
        ui.Frame();
        ui.Draw();

        var g = gridObj.RectTransform!.WorldRect;
        var c = items[child].RectTransform!.WorldRect;
        Assert.Equal((100f, 50f), (c.Width, c.Height));
        Assert.Equal(expectedX, c.X - g.X, 2);
        // World y grows upwards, so the distance down from the top is the grid's YMax minus the
        // child's.
        Assert.Equal(expectedY, g.YMax - c.YMax, 2);
    }

    [Fact]
    public void Inactive_children_leave_no_gap_and_changes_relayout_on_the_next_pass()
    {
        var ui = new UiFixture();
        var gridObj = ui.NewRect("Grid", ui.Canvas.Transform, Vector2.Zero, new Vector2(300, 300));
        var grid = gridObj.AddComponent<GridLayoutGroup>();
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 3;
        var a = ui.NewRect("a", gridObj.Transform, Vector2.Zero, Vector2.One);
        var b = ui.NewRect("b", gridObj.Transform, Vector2.Zero, Vector2.One);
        var c = ui.NewRect("c", gridObj.Transform, Vector2.Zero, Vector2.One);
        ui.Frame();
        float left = gridObj.RectTransform!.WorldRect.X;
        // Cell size and spacing keep their defaults here, which put the third column at 200.
        Assert.Equal(200, c.RectTransform!.WorldRect.X - left, 2);

        b.SetActive(false);
        ui.Frame();
        Assert.Equal(100, c.RectTransform.WorldRect.X - left, 2);

        c.Transform.SetAsFirstSibling();
        ui.Frame();
        // The order is now c, b, a; with b inactive, a moves up into the second column.
        Assert.Equal((0f, 100f), (c.RectTransform.WorldRect.X - left, a.RectTransform!.WorldRect.X - left));
    }
}
