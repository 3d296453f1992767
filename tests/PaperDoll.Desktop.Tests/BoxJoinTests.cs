/*
 * Checks how BoxJoin.Join merges changed screen rectangles before they are presented. Each case
 * gives a label for failure messages, the rectangles and the number of boxes expected. The test
 * then holds the result to two opposite rules: every changed rectangle lies whole inside one box,
 * and the boxes add only a bounded number of unchanged pixels.
 */
using PaperDoll.Engine.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Desktop.Tests;

public class BoxJoinTests
{
    public static TheoryData<string, Xna.Rectangle[], int> Cases => new()
    {
        // a grid of three columns scrolled: each column's cells changed, 5 pixels apart
        {
            "a grid's columns", [
                new(921, 89, 99, 200), new(1025, 89, 99, 200), new(1130, 89, 99, 200),
                new(921, 289, 99, 361), new(1025, 289, 99, 361), new(1130, 289, 99, 361),
            ], 1
        },
        { "a countdown in one corner and a bar in another", [new(0, 0, 120, 40), new(1160, 680, 120, 40)], 2 },
        { "one inside another", [new(100, 100, 400, 300), new(150, 150, 50, 50)], 1 },
        { "two overlapping", [new(100, 100, 300, 300), new(200, 200, 300, 300)], 1 },
        { "two overlapping at a corner, the box around them mostly neither", [new(100, 100, 300, 300), new(300, 300, 300, 300)], 2 },
        { "a strip and a far card", [new(0, 700, 1280, 20), new(600, 100, 100, 100), new(40, 0, 1, 1)], 3 },
        { "one alone", [new(10, 10, 10, 10)], 1 },
        { "none", [], 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Rectangles_close_together_go_to_the_screen_as_one_and_every_changed_pixel_still_goes(string what, Xna.Rectangle[] changed, int expected)
    {
        // Join writes its boxes into the front of the array it is given and returns how many there
        // are, so it works on a copy and the input stays whole for the checks below.
        var rects = (Xna.Rectangle[])changed.Clone();
        int count = BoxJoin.Join(rects, BoxJoin.PresentSlack);
        Assert.True(expected == count, $"{what}: {count} boxes");
        var boxes = rects[..count];
        foreach (var r in changed)
            Assert.True(boxes.Any(b => b.Contains(r)), $"{what}: {r} is in no box presented");
        // Each join lowers the count by one and may add up to PresentSlack pixels. One box around
        // the six grid cells is 308 x 561 = 172788 pixels against 166617 changed, so 6171 are set
        // against five joins' slack.
        long added = Covered(boxes) - Covered(changed);
        Assert.True(added <= BoxJoin.PresentSlack * Math.Max(0, changed.Length - count), $"{what}: {added} pixels presented beyond the changed ones");
    }

    // the changed pixels, each counted once
    static long Covered(Xna.Rectangle[] rects)
    {
        // A set, because summed areas would count overlaps twice: the two 300 x 300 squares
        // overlapping by 200 x 200 cover 140000 pixels, not 180000.
        var pixels = new HashSet<(int, int)>();
        foreach (var r in rects)
            for (int y = r.Top; y < r.Bottom; y++)
                for (int x = r.Left; x < r.Right; x++) pixels.Add((x, y));
        return pixels.Count;
    }
}
