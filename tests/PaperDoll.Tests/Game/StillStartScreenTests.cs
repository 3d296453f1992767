using System.Numerics;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Game;

public class StillStartScreenTests
{
    [Fact]
    public void The_start_screen_left_alone_stops_its_stars_and_the_next_touch_turns_them_again()
    {
        using var run = new GameRun();
        var stars = run.Host.Scene.FindObjectsOfType<Rotate>();
        Assert.Equal(2, stars.Count);

        // turning while the player is about: every frame shows them further round
        long drawn = run.Host.FramesDrawn;
        run.Host.RunSeconds(1);
        Assert.True(run.Host.FramesDrawn > drawn + 50, "the stars do not turn");

        // left alone, both hold still a quarter turn apart, neither edge-on, and nothing is drawn any more
        run.Host.RunSeconds(Rotate.RestAfterSeconds + 1);
        var resting = stars.Select(s => s.angle.Y).ToArray();
        Assert.All(resting, y => Assert.Equal(45, ((y % 90) + 90) % 90, 3));
        Assert.Equal(90, Math.Abs(resting[0] - resting[1]) % 180, 3);
        drawn = run.Host.FramesDrawn;
        run.Host.RunSeconds(10);
        Assert.Equal(drawn, run.Host.FramesDrawn);

        // a move of the mouse is enough to set them going from where they stopped
        run.Host.PointerMove(new Vector2(400, 300));
        run.Host.RunSeconds(0.5);
        Assert.True(run.Host.FramesDrawn > drawn + 20, "the stars do not turn again");
        Assert.All(stars.Zip(resting), p => Assert.InRange(p.First.angle.Y - p.Second, 40, 60));
    }
}
