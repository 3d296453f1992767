/*
 * Checks how the game reloads ads after a failed load, a closed ad or a failed display, with the
 * same tests for both ad kinds. Placement starts a game on a fake service and ties together the
 * events to raise, the unit id to raise them with and the load call to count. Tests raise an
 * event, run frames and compare the load count before and after.
 */
using PaperDoll.Ads;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Ads;

public class RetryTests
{
    // seconds waited after the 1st, 2nd, ... consecutive failed load
    static readonly int[] Delays = [2, 4, 8, 16, 32, 64, 64];

    sealed record Placement(FakeAdMediation Ads, GameRun Run, AdPlacementEvents Events, string Id, string Load) : IDisposable
    {
        public static Placement Start(string kind)
        {
            var ads = new FakeAdMediation();
            GameRun? run = new(ads: ads);
            try
            {
                ads.RaiseInitialized();
                var interstitial = kind == "interstitial";
                var placement = new Placement(ads, run, interstitial ? ads.Interstitial : ads.Rewarded,
                    interstitial ? CP.adUnitId : JL.adUnitId, "load " + kind);
                // The placement now owns the run, so the finally block disposes it only when
                // something above threw.
                run = null;
                return placement;
            }
            finally
            {
                run?.Dispose();
            }
        }

        public int Loads => Ads.Count(Load);

        public void Dispose() => Run.Dispose();
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void Failed_loads_wait_longer_each_time_up_to_a_minute_and_a_success_starts_again_at_two_seconds(string kind)
    {
        using var p = Placement.Start(kind);
        Assert.Equal(1, p.Loads);

        void FailAndExpectReloadAfter(int seconds)
        {
            // Brackets the reload: for a wait of 8, no load after 7.8 seconds and exactly one more
            // after 8.2.
            var before = p.Loads;
            p.Events.RaiseLoadFailed(p.Id, new AdErrorInfo(204, "no fill"));
            p.Run.Host.RunSeconds(seconds - 0.2, fps: 10);
            Assert.Equal(before, p.Loads);
            p.Run.Host.RunSeconds(0.4, fps: 10);
            Assert.Equal(before + 1, p.Loads);
        }

        foreach (var seconds in Delays) FailAndExpectReloadAfter(seconds);
        p.Events.RaiseLoaded(p.Id, FakeAdMediation.Info(p.Id));
        FailAndExpectReloadAfter(2);
    }

    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void A_closed_or_failed_display_loads_again_at_once(string kind)
    {
        using var p = Placement.Start(kind);
        p.Events.RaiseHidden(p.Id, FakeAdMediation.Info(p.Id));
        p.Events.RaiseDisplayFailed(p.Id, new AdErrorInfo(-23, "not ready"), FakeAdMediation.Info(p.Id));
        // One load from the start plus one for each of the two events, with no frame run in
        // between.
        Assert.Equal(3, p.Loads);
    }
}
