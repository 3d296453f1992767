using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;

namespace PaperDoll.Tests.Lists;

/// <summary>Every scrolling list of the game under the wheel, with a gallery of 99 dolls (one slot left for a new doll).</summary>
public class ListWheelTests
{
    const float Notch = 60;

    // the shop is not here: its eight sets fit its window (below)
    public static TheoryData<string> Lists => ["gallery", "tops", "backgrounds"];

    [Theory]
    [MemberData(nameof(Lists))]
    public void Every_notch_moves_the_same_however_fast_they_come_and_bursts_land_on_both_ends(string list)
    {
        using var dolls = new SavedDolls().With(Enumerable.Range(0, 99).ToArray());
        using var room = new DressingRoom(dolls.Folder, enter: false);
        var scroll = Open(room, list);
        var content = scroll.Content!;
        var host = room.Host;
        host.Inject(PointerEvent.MoveTo(scroll.Viewport.WorldRect.Center));
        var top = content.AnchoredPosition.Y;
        // as many whole notches as the shortest list has room for, up to three
        var notches = Math.Min(3, (int)((content.Rect.Height - scroll.Viewport.Rect.Height) / Notch));
        Assert.True(notches > 0, $"the {list} list is too short to scroll");

        // notches a frame apart, all in one frame, and a fine wheel's quarters in one frame
        float Down(int frames, params PointerEvent[] turns)
        {
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, top);
            for (var k = 0; k < frames; k++) host.Inject(turns);
            host.RunSeconds(0.5);
            return content.AnchoredPosition.Y - top;
        }
        Assert.Equal(notches * Notch, Down(notches, PointerEvent.Scroll(-1)), 0.01f);
        Assert.Equal(notches * Notch, Down(1, Enumerable.Repeat(PointerEvent.Scroll(-1), notches).ToArray()), 0.01f);
        Assert.Equal(notches * Notch, Down(1, Enumerable.Repeat(PointerEvent.Scroll(-0.25f), 4 * notches).ToArray()), 0.01f);

        // a burst far longer than the list stops at its end and stays there, and one back stops at its start
        host.Inject(Enumerable.Repeat(PointerEvent.Scroll(-1), 600).ToArray());
        AssertAtEnd("bottom", () => scroll.Viewport.WorldRect.Y - content.WorldRect.Y);
        for (var k = 0; k < 20; k++) host.Inject(Enumerable.Repeat(PointerEvent.Scroll(30), 3).ToArray());
        AssertAtEnd("top", () => content.WorldRect.YMax - scroll.Viewport.WorldRect.YMax);

        void AssertAtEnd(string end, Func<float> gap)
        {
            // at once and after any glide or spring would have ended
            Assert.InRange(gap(), -0.01f, 0.01f);
            host.RunSeconds(1);
            Assert.InRange(gap(), -0.01f, 0.01f);
            Assert.Equal(end == "top" ? 1f : 0f, scroll.VerticalNormalizedPosition, 3);
        }
    }

    [Fact]
    public void The_shop_shows_every_set_at_once_and_the_wheel_leaves_it_in_place()
    {
        using var room = new DressingRoom(enter: false);
        var scroll = Open(room, "shop");
        var content = scroll.Content!;
        Assert.True(content.Rect.Height <= scroll.Viewport.Rect.Height + 0.5f,
            $"the sets take {content.Rect.Height} px in a window of {scroll.Viewport.Rect.Height}");
        var top = content.AnchoredPosition.Y;
        room.Host.Inject(PointerEvent.MoveTo(scroll.Viewport.WorldRect.Center));
        room.Host.Inject(Enumerable.Repeat(PointerEvent.Scroll(-1), 30).ToArray());
        room.Host.RunSeconds(1);
        Assert.Equal(top, content.AnchoredPosition.Y, 0.01f);
        // every card lies inside the window, so every set can be reached by a tap
        for (var k = 0; k < content.ChildCount; k++)
        {
            var card = ((RectTransform)content.GetChild(k)).WorldRect;
            Assert.True(scroll.Viewport.WorldRect.Contains(card.Center) && card.Y >= scroll.Viewport.WorldRect.Y - 0.5f, $"set {k} lies outside the window");
        }
    }

    static ScrollRect Open(DressingRoom room, string list)
    {
        var run = room.Run;
        switch (list)
        {
            case "gallery":
                return run.Find("PlayerBtnHolder").GetComponent<ScrollRect>()!;
            case "tops":
                room.Enter();
                // opens the tops and takes the top off: the list shows from its start
                room.Tap("coat00000");
                return ListOf(WardrobeCategories.ByKey("coat").GridParent!(room.Gm)!);
            case "backgrounds":
                room.Tab(SelectClothesBtn.BackgroundTab);
                return ListOf(WardrobeCategories.ByKey("bg").GridParent!(room.Gm)!);
            default:
                room.Tap(run.Find("商城"));
                return run.Find("SetScroll").GetComponent<ScrollRect>()!;
        }
    }

    /// <summary>The scroll view of a grid: content, viewport, view.</summary>
    static ScrollRect ListOf(Transform grid) => grid.Parent!.Parent!.SceneObject.GetComponent<ScrollRect>()!;
}
