/*
 * Runs the game against the built-in house ad network with short, fixed timings and checks the ads
 * from load to close: readiness, the overlay, the reward, the close rule and the banner. Run
 * starts a game and waits until the first loads are in; tests then show an ad either directly on
 * the network or by pushing PlayCP.time past the interval and clicking. Time moves only when the
 * host steps, so the waits are chosen to fall just before or after a limit. What a reward unlocks
 * is held in GameManager's static fields, which a test must set before the video ends.
 */
using PaperDoll.Ads;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Ads;

public class HouseAdsTests
{
    /// <summary>
    /// The place in the coat lock list that is both set up for the reward and read back from the
    /// save file.
    /// </summary>
    const int Locked = 15;

    // fills every time, loads in a tenth of a second, a two-second video, an interstitial closable after one
    static HouseAdNetwork Network(double fill = 1) => new(new HouseAdSettings(fill, 0.1, 2, 1), new Random(7));

    static GameRun Run(HouseAdNetwork network)
    {
        var run = new GameRun(ads: network);
        // the network starts and the first loads come in
        run.Host.RunSeconds(1);
        return run;
    }

    static SceneObject CloseButton(GameRun run) => run.Find("HouseAd").Transform.Find("Video/Close")!.SceneObject;

    /// <summary>
    /// Sets the item and the lock list a reward applies to. It needs a running game, since the list
    /// comes from ButtonManager.Instance.
    /// </summary>
    static void RememberLockedCoat()
    {
        GameManager.i = Locked;
        GameManager.list = ButtonManager.Instance.isclockcoat;
    }

    /// <summary>
    /// True means unlocked. It reads the save file and not the live list, so it also proves that
    /// the unlock was saved.
    /// </summary>
    static bool CoatUnlockedOnDisk(GameRun run) => GameRun.ReadSaveFile(run.DataFolder).GetIsClockCoat()![Locked];

    [Fact]
    public void A_rewarded_video_watched_to_the_end_unlocks_the_item_and_the_next_one_loads()
    {
        var network = Network();
        using var run = Run(network);
        Assert.True(network.IsRewardedAdReady(JL.adUnitId));
        RememberLockedCoat();

        network.ShowRewardedAd(JL.adUnitId);
        run.Host.Step();
        Assert.NotNull(run.Host.Scene.Find("HouseAd"));
        // Showing an ad uses it up; the network isn't ready again until another has loaded.
        Assert.False(network.IsRewardedAdReady(JL.adUnitId));
        // The video lasts 2 s: after about 1.9 s nothing may be paid yet, and 0.2 s more takes it
        // past the end.
        run.Host.RunSeconds(1.9);
        Assert.False(CoatUnlockedOnDisk(run));
        run.Host.RunSeconds(0.2);
        Assert.True(CoatUnlockedOnDisk(run));

        run.Host.ClickCentre(CloseButton(run));
        run.Host.Step();
        Assert.Null(run.Host.Scene.Find("HouseAd"));
        Assert.True(run.Host.RunUntil(() => network.IsRewardedAdReady(JL.adUnitId), 1));
    }

    [Fact]
    public void An_ad_runs_at_thirty_frames_a_second_changes_only_its_video_and_lets_its_pictures_go_once_closed()
    {
        var network = Network();
        using var run = Run(network);
        network.ShowRewardedAd(JL.adUnitId);
        run.Host.Step();
        Assert.Equal(HouseAdOverlay.FramesPerSecond, run.Host.Loop.FrameRateLimit);

        // once it has come up, every frame changes the picture only on the video: the dimmed game is drawn once
        run.Host.RunSeconds(0.5, fps: HouseAdOverlay.FramesPerSecond);
        var frame = ((RectTransform)run.Find("HouseAd").Transform.Find("Video")!).WorldRect;
        // World y counts up from the bottom of the 1080-high screen and redraw areas count down
        // from the top, so the top edge is 1080 - YMax: a frame with YMax 800 starts at 280. The 3
        // pixels added on each side allow for areas that reach slightly past the edge.
        var video = new RectF(frame.X - 3, 1080 - frame.YMax - 3, frame.Width + 6, frame.Height + 6);
        long drawn = run.Host.FramesDrawn;
        for (int k = 0; k < 30; k++)
        {
            run.Host.Step(fps: HouseAdOverlay.FramesPerSecond);
            foreach (var area in run.Host.Redraw.DirtyAreas.Rectangles)
                Assert.True(area.X >= video.X && area.Y >= video.Y && area.XMax <= video.XMax && area.YMax <= video.YMax, $"{area} is off the video {video}");
        }
        // The loop above would also pass if nothing were redrawn, so this asks for more than 20
        // drawn frames out of the 30.
        Assert.True(run.Host.FramesDrawn - drawn > 20, "the video hardly moves");

        run.Host.ClickCentre(CloseButton(run));
        run.Host.Step();
        Assert.Null(run.Host.Scene.Find("HouseAd"));
        // The ad's frame limit must go with it, or the whole game would stay at thirty frames a
        // second.
        Assert.Equal(0, run.Host.Loop.FrameRateLimit);
        Assert.True(run.Host.Loop.TakeTextureReleaseRequest(), "the ad's pictures are kept after it closed");
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("escape")]
    public void A_rewarded_video_left_early_pays_nothing(string how)
    {
        var network = Network();
        using var run = Run(network);
        RememberLockedCoat();
        var rewards = 0;
        network.OnAdReceivedRewardEvent += (_, _, _) => rewards++;

        network.ShowRewardedAd(JL.adUnitId);
        run.Host.RunSeconds(1);
        if (how == "escape") run.Host.PressKey(Key.Escape);
        else run.Host.ClickCentre(CloseButton(run));
        // Long enough for the rest of the 2 s video and for the next load, so a reward paid late
        // would be counted and the network has time to be ready again.
        run.Host.RunSeconds(3);

        Assert.Null(run.Host.Scene.Find("HouseAd"));
        Assert.Equal(0, rewards);
        Assert.False(CoatUnlockedOnDisk(run));
        Assert.True(network.IsRewardedAdReady(JL.adUnitId));
    }

    [Fact]
    public void An_interstitial_past_the_interval_covers_the_screen_and_closes_only_after_its_countdown()
    {
        var network = Network();
        using var run = Run(network);
        run.StartAndLoad();
        Assert.True(network.IsInterstitialReady(CP.adUnitId));
        // Puts the counter past the interval, so the next click brings the ad; the counter then
        // starts again from zero.
        PlayCP.time = 161;
        run.Host.Click(new System.Numerics.Vector2(1900, 20));
        Assert.Equal(0f, PlayCP.time, 0.1f);
        var close = CloseButton(run);
        // The close button exists from the start but has no size until the one-second countdown
        // ends.
        Assert.Equal(System.Numerics.Vector3.Zero, close.Transform.LocalScale);

        // a drag across the ad does not move the doll under it
        var doll = run.Find(SceneNames.People);
        var dollAt = doll.Transform.Position;
        var centre = run.Host.ScreenCentre(doll);
        // The press starts on the doll's own centre, where it would take hold of the doll if the
        // ad let it through.
        run.Host.PointerDown(centre);
        run.Host.PointerMove(centre + new System.Numerics.Vector2(200, 0));
        run.Host.PointerUp(centre + new System.Numerics.Vector2(200, 0));
        Assert.Equal(dollAt, doll.Transform.Position);

        run.Host.RunSeconds(1.5);
        run.Host.ClickCentre(close);
        run.Host.Step();
        Assert.Null(run.Host.Scene.Find("HouseAd"));
        Assert.True(run.Host.RunUntil(() => network.IsInterstitialReady(CP.adUnitId), 1));
    }

    [Fact]
    public void The_back_key_during_an_interstitial_reaches_neither_the_ad_before_its_countdown_nor_the_pop_over_under_it()
    {
        var network = Network();
        using var run = Run(network);
        run.StartAndLoad();
        // Opened before the ad, so that there is a pop-over underneath which a leaked Escape would
        // close.
        run.Host.ClickCentre(run.Find(SceneNames.Settings));
        PlayCP.time = 161;
        run.Host.Click(new System.Numerics.Vector2(1900, 20));
        run.Host.PressKey(Key.Escape);
        Assert.NotNull(run.Host.Scene.Find("HouseAd"));
        Assert.True(run.Shown<SettingUI>());

        run.Host.RunSeconds(1.5);
        // Each Escape closes one layer: this one, after the countdown, closes only the ad, and the
        // next one the settings.
        run.Host.PressKey(Key.Escape);
        run.Host.Step();
        Assert.Null(run.Host.Scene.Find("HouseAd"));
        Assert.True(run.Shown<SettingUI>());
        run.Host.PressKey(Key.Escape);
        Assert.False(run.Shown<SettingUI>());
    }

    [Fact]
    public void With_a_fill_rate_of_nothing_no_ad_is_ever_ready_and_the_loads_keep_retrying()
    {
        var network = Network(fill: 0);
        var failures = 0;
        // Subscribed before Run starts the network, otherwise the first failure would be missed.
        network.Rewarded.OnAdLoadFailedEvent += (_, e) => { failures++; Assert.Equal(204, e.Code); };
        using var run = Run(network);
        // With the second spent in Run this makes 9 s. Each load takes 0.1 s to fail, so the
        // failures come at about 0.1, 2.2 and 6.3 s.
        run.Host.RunSeconds(8, fps: 10);
        Assert.False(network.IsRewardedAdReady(JL.adUnitId));
        Assert.False(network.IsInterstitialReady(CP.adUnitId));
        // the first load, then retries after 2 and 4 more seconds
        Assert.Equal(3, failures);

        var failed = 0;
        network.Rewarded.OnAdDisplayFailedEvent += (_, _, _) => failed++;
        // Showing an ad that isn't loaded must report a display failure and open no overlay, so
        // that the caller is not left waiting.
        network.ShowRewardedAd(JL.adUnitId);
        run.Host.Step();
        Assert.Equal(1, failed);
        Assert.Null(run.Host.Scene.Find("HouseAd"));
    }

    [Fact]
    public void With_the_banner_up_and_the_videos_loaded_a_main_page_left_alone_stays_still()
    {
        using var run = Run(Network());
        run.StartAndLoad();
        // Drawing goes on for SettleSeconds after the last change, so the count is taken only once
        // that time is over. From then on neither the banner nor a loaded video may cause a
        // redraw.
        run.Host.RunSeconds(RedrawGate.SettleSeconds + 0.5);
        long drawn = run.Host.FramesDrawn;
        run.Host.RunAsWindow(20);
        Assert.Equal(drawn, run.Host.FramesDrawn);
    }

    [Theory]
    [InlineData(1.0, true)]
    [InlineData(0.0, false)]
    public void The_banner_runs_across_the_bottom_of_the_screen_on_black_once_it_has_filled(double fill, bool shown)
    {
        using var run = Run(Network(fill));
        var strip = run.Find("Banner").Transform.Find("Strip")!.SceneObject;
        // The strip is there in both cases; until an ad has filled it is kept at zero scale, so no
        // empty black bar shows.
        Assert.Equal(shown ? System.Numerics.Vector3.One : System.Numerics.Vector3.Zero, strip.Transform.LocalScale);
        if (!shown) return;
        var rect = strip.RectTransform!.WorldRect;
        Assert.Equal(0, rect.Y, 0.5f);
        Assert.Equal(1920, rect.Width, 0.5f);
        Assert.Equal(Color.Black, strip.GetComponent<PaperDoll.Engine.UI.Image>()!.Color);
    }
}
