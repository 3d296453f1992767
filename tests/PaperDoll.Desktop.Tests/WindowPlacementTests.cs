using PaperDoll.Engine.Desktop.Hosting;

namespace PaperDoll.Desktop.Tests;

public class WindowPlacementTests
{
    static readonly ScreenArea Main = new(0, 0, 1920, 1080);
    static readonly ScreenArea LeftOfMain = new(-1280, 0, 1280, 1024);

    public static TheoryData<WindowPlacement, ScreenArea[], WindowPlacement> Cases => new()
    {
        // kept as it was on a screen that is still there
        { new(1280, 720, 100, 80), [Main], new(1280, 720, 100, 80) },
        { new(1000, 600, 900, 500, FullScreen: true), [Main], new(1000, 600, 900, 500, FullScreen: true) },
        // on the screen to the left, which is still plugged in
        { new(1024, 700, -1200, 40), [Main, LeftOfMain], new(1024, 700, -1200, 40) },
        // that screen unplugged: the corner is dropped and the window system places it
        { new(1024, 700, -1200, 40), [Main], new(1024, 700) },
        // far off to the right, or its title bar above the top edge
        { new(1280, 720, 5000, 100), [Main], new(1280, 720) },
        { new(1280, 720, 100, -30), [Main], new(1280, 720) },
        // mostly off the right edge, but enough of its top on the screen to grab: kept
        { new(1280, 720, 1700, 300), [Main], new(1280, 720, 1700, 300) },
        // too small for the layout, or larger than any screen
        { new(400, 300, 10, 10), [Main], new(960, 540, 10, 10) },
        { new(5000, 3000, 0, 0), [Main], new(1920, 1080, 0, 0) },
        // no screens known: only the smallest size is kept to
        { new(300, 200, 10, 10), [], new(960, 540, 10, 10) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_kept_placement_is_fitted_to_the_screens_there_are_now(WindowPlacement kept, ScreenArea[] screens, WindowPlacement opened) =>
        Assert.Equal(opened, kept.Fit(screens, 960, 540));
}
