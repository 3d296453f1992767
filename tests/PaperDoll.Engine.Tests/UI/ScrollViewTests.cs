/*
 * Tests a masked vertical ScrollRect: dragging, spring-back, the wheel, and which cells are drawn
 * and clickable. The nested Wardrobe builds the view, where a grid sets the cells' places and a
 * ContentSizeFitter derives the content's height from it. Tests move the pointer through
 * UiFixture, let time run for the scrolling to settle, and read the content's position, the click
 * counters and the draw list. An anchored y of 0 means the top, and larger values mean scrolled
 * further down.
 */
using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;

namespace PaperDoll.Engine.Tests.UI;

public class ScrollViewTests
{
    /// <summary>A vertical scroll view 400 x 300 with a masked viewport and a 3-column grid of 30 buttons.</summary>
    sealed class Wardrobe
    {
        public readonly UiFixture Ui = new();
        public readonly SceneObject View;
        public readonly ScrollRect Scroll;
        public readonly RectTransform Content;
        /// <summary>
        /// Runs parallel to Items: the counter at an index belongs to the button at that index.
        /// </summary>
        public readonly List<UiFixture.Counter> Clicks = new();
        public readonly List<SceneObject> Items = new();

        public Wardrobe()
        {
            View = Ui.NewRect("View", Ui.Canvas.Transform, Vector2.Zero, new Vector2(400, 300));
            View.AddComponent<Image>().Color = new Color(1, 1, 1, 0.2f);
            View.AddComponent<RectMask2D>();
            Scroll = View.AddComponent<ScrollRect>();
            Scroll.Horizontal = false;
            var content = new SceneObject(Ui.Loop.Scene, "Content", rect: true);
            content.Transform.SetParent(View.Transform);
            Content = content.RectTransform!;
            Content.AnchorMin = new Vector2(0, 1);
            Content.AnchorMax = new Vector2(1, 1);
            Content.Pivot = new Vector2(0.5f, 1);
            // The height starts at zero and is set by the ContentSizeFitter during the first
            // frame, so it must not be read before that.
            Content.SizeDelta = new Vector2(0, 0);
            var grid = content.AddComponent<GridLayoutGroup>();
            grid.CellSize = new Vector2(120, 100);
            grid.Spacing = new Vector2(10, 10);
            grid.Constraint = GridConstraint.FixedColumnCount;
            grid.ConstraintCount = 3;
            content.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
            Scroll.Content = Content;
            for (int i = 0; i < 30; i++)
            {
                // The 10 x 10 size is a placeholder that the grid replaces with its 120 x 100
                // cells.
                var (item, _, clicks) = Ui.NewButton($"coat{i:00000}", content.Transform, Vector2.Zero, new Vector2(10, 10));
                Items.Add(item);
                Clicks.Add(clicks);
            }
            Ui.Frame();
        }
    }

    [Fact]
    public void The_grid_grows_the_content_and_a_drag_scrolls_without_clicking()
    {
        var w = new Wardrobe();
        Assert.Equal(10 * 100 + 9 * 10, w.Content.Size.Y);
        var first = UiFixture.CentreOf(w.Items[0]);

        w.Ui.Drag(first, first + new Vector2(0, 200));
        // the flick glides on to the end and settles there
        w.Ui.Host.RunSeconds(2);

        Assert.All(w.Clicks, c => Assert.Equal(0, c.Count));
        // The upper bound is the scroll range, 1090 of content less 300 of view.
        Assert.InRange(w.Content.AnchoredPosition.Y, 150, 790);
        // The content moves up by exactly its anchored y, and the cells move with it.
        Assert.Equal(first.Y + w.Content.AnchoredPosition.Y, UiFixture.CentreOf(w.Items[0]).Y, 2);

        // A small wobble under the threshold is still a tap on the item under the pointer.
        var view = w.View.RectTransform!.WorldRect;
        // Where the glide ends is not fixed, so the test looks up the first cell whose centre is
        // now in view.
        int shown = w.Items.FindIndex(i => view.Contains(UiFixture.CentreOf(i)));
        var at = UiFixture.CentreOf(w.Items[shown]);
        w.Ui.Press(at);
        w.Ui.MoveTo(at + new Vector2(4, 6));
        w.Ui.Release(at + new Vector2(4, 6));
        Assert.Equal(1, w.Clicks[shown].Count);
    }

    [Fact]
    public void Dragging_past_the_end_springs_back_and_the_wheel_scrolls_within_bounds()
    {
        var w = new Wardrobe();
        var top = UiFixture.CentreOf(w.Items[0]);

        w.Ui.Drag(top, top - new Vector2(0, 200));
        Assert.True(w.Content.AnchoredPosition.Y < 0, "pulled past the top while held");
        w.Ui.Host.RunSeconds(1);
        Assert.Equal(0, w.Content.AnchoredPosition.Y, 1);
        Assert.Equal(1, w.Scroll.VerticalNormalizedPosition, 2);

        w.Ui.MoveTo(top);
        w.Ui.Release(top);
        // Forty notches are more than the whole range needs, so the content has to stop at the
        // end, at 790.
        for (int i = 0; i < 40; i++) w.Ui.Host.Scroll(-1);
        w.Ui.Host.RunSeconds(1);
        Assert.Equal(1090 - 300, w.Content.AnchoredPosition.Y, 1);
        // The normalized position runs from 1 at the top to 0 at the bottom, so 0.5 below gives
        // 790 / 2 = 395.
        Assert.Equal(0, w.Scroll.VerticalNormalizedPosition, 2);

        w.Scroll.NormalizedPosition = new Vector2(0, 0.5f);
        Assert.Equal((1090 - 300) / 2f, w.Content.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void Items_scrolled_out_of_the_viewport_are_neither_drawn_nor_hit()
    {
        var w = new Wardrobe();
        var hidden = w.Items[29];
        // The last cell is in the tenth row, whose centre lies 1040 below the content's top, far
        // past the 300 visible.
        var at = UiFixture.CentreOf(hidden);
        Assert.False(w.View.RectTransform!.WorldRect.Contains(at));

        w.Ui.Tap(at);
        var drawn = w.Ui.Draw();

        // Rows start at 0, 110 and 220, so the third reaches 320 and is cut at 300, and the fourth
        // is entirely outside.
        Assert.Equal(0, w.Clicks[29].Count);
        // The view's backing and the first three rows (the third one cut by the mask).
        Assert.Equal(1 + 9, drawn.Count);
        var viewRect = UiDrawContext.ToDraw(w.View.RectTransform.WorldRect);
        // Item 0 is the view's own backing, so the cells checked for the clip start at index 1.
        foreach (var cmd in drawn.Items[1..]) Assert.Equal(viewRect, cmd.Clip);
    }

    [Fact]
    public void A_cell_that_moves_into_the_viewport_while_the_list_stands_still_is_drawn_and_hit_at_once()
    {
        var w = new Wardrobe();
        Assert.Equal(1 + 9, w.Ui.Draw().Count);

        // the first cell's place, taken by the last one: nothing about the list itself changed
        var last = w.Items[29].RectTransform!;
        last.AnchoredPosition = w.Items[0].RectTransform!.AnchoredPosition + new Vector2(0, -5);
        w.Ui.Frame();
        // The moved cell adds to the nine already visible. It counts just because the frame does
        // not lay the grid out again and put the cell back.
        Assert.Equal(1 + 10, w.Ui.Draw().Count);
        // It overlaps the first cell but is a later sibling, so it lies on top and takes the tap.
        w.Ui.Tap(UiFixture.CentreOf(w.Items[29]));
        Assert.Equal(1, w.Clicks[29].Count);

        // and moved back out it is gone again
        last.AnchoredPosition += new Vector2(0, -2000);
        w.Ui.Frame();
        Assert.Equal(1 + 9, w.Ui.Draw().Count);
    }
}
