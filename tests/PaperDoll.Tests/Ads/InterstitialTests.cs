/*
 * Checks when a pointer release shows an interstitial ad and when the play clock starts again. The
 * tap tests build a game over a fake ad service, set the static PlayCP.time after that, tap, and
 * read the fake's call count, the clock and the analytics file. The last test leaves the clock
 * alone and lets frames advance it.
 */
using System.Numerics;
using PaperDoll.Ads;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Ads;

public class InterstitialTests
{
    static readonly Vector2 EmptyCorner = new(1900, 20);

    // press and release in frames of no game time, so the release sees the interval exactly as set
    static void TapWithoutTime(GameRun run, Vector2 at)
    {
        run.Host.Loop.Input.SetPointer(at, true);
        // A frame at infinite fps lasts 1 / infinity = 0 seconds; a frame of real length would
        // push a clock of 160 past the limit before the release.
        run.Host.Step(1, double.PositiveInfinity);
        run.Host.Loop.Input.SetPointer(at, false);
        run.Host.Step(1, double.PositiveInfinity);
    }

    /// <summary>
    /// The limit is strict: a release at exactly 160 leaves the clock there, while 160.01 shows one
    /// ad and sets it to 0.
    /// </summary>
    [Theory]
    [InlineData(160f, false)]
    [InlineData(160.01f, true)]
    public void A_release_shows_the_loaded_interstitial_only_once_the_interval_is_past(float played, bool shown)
    {
        var ads = new FakeAdMediation { InterstitialReady = true };
        using var run = new GameRun(ads: ads);
        PlayCP.time = played;

        TapWithoutTime(run, EmptyCorner);

        Assert.Equal(shown ? 1 : 0, ads.Count("show interstitial"));
        Assert.Empty(PaperDoll.Tests.Analytics.AnalyticsFileReader.Named(run.StateFolder, "s_cpggnotplay"));
        Assert.Equal(shown ? 0f : played, PlayCP.time);
    }

    [Fact]
    public void With_none_loaded_every_release_past_the_interval_tries_again_and_the_clock_keeps_running()
    {
        var ads = new FakeAdMediation();
        using var run = new GameRun(ads: ads);
        PlayCP.time = 170f;

        TapWithoutTime(run, EmptyCorner);
        TapWithoutTime(run, EmptyCorner);
        Assert.Equal(0, ads.Count("show interstitial"));
        Assert.Equal(170f, PlayCP.time);
        // A release that finds no ad leaves the clock at 170, so both taps try and each writes one
        // event.
        Assert.Equal(2, PaperDoll.Tests.Analytics.AnalyticsFileReader.Named(run.StateFolder, "s_cpggnotplay").Count);

        ads.InterstitialReady = true;
        TapWithoutTime(run, EmptyCorner);
        Assert.Equal(1, ads.Count("show interstitial"));
        Assert.Equal(0f, PlayCP.time);
    }

    [Fact]
    public void The_interval_counts_play_from_the_start_whichever_screen_is_open()
    {
        using var run = new GameRun(ads: new FakeAdMediation());
        run.Host.RunSeconds(3, fps: 20);
        Assert.InRange(PlayCP.time, 2.9f, 3.1f);
    }
}
