/*
 * Feeds button events straight into the static PointerButtonWatch, then reads its pair of counts
 * with Take, which also sets them back to zero.
 */
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Desktop.Hosting;

namespace PaperDoll.Desktop.Tests;

// the counts are shared with the real window, whose tests tap it
[Collection(WindowCollection.Name)]
public class PointerButtonWatchTests
{
    const uint Mouse = 0;

    [Fact]
    public void Counts_left_mouse_clicks_but_not_other_buttons_or_the_clicks_made_up_from_touches()
    {
        // Drops what earlier tests left in the shared counts, which would otherwise add to the
        // first pair.
        PointerButtonWatch.Take();
        PointerButtonWatch.Observe(PointerButtonWatch.MouseButtonDown, Mouse, PointerButtonWatch.LeftButton);
        PointerButtonWatch.Observe(PointerButtonWatch.MouseButtonUp, Mouse, PointerButtonWatch.LeftButton);
        PointerButtonWatch.Observe(PointerButtonWatch.MouseButtonDown, Mouse, 3);
        PointerButtonWatch.Observe(PointerButtonWatch.MouseButtonDown, PointerButtonWatch.TouchMouseId, PointerButtonWatch.LeftButton);
        PointerButtonWatch.Observe(PointerButtonWatch.MouseButtonUp, PointerButtonWatch.TouchMouseId, PointerButtonWatch.LeftButton);

        // Of five events only the first two count: button 3 and both events with the touch id are
        // passed over.
        Assert.Equal((1, 1), PointerButtonWatch.Take());
        Assert.Equal((0, 0), PointerButtonWatch.Take());
    }
}
