/*
 * Plays a headless game with real pointer taps and checks the eff_click object that a tap leaves
 * in the scene. One test follows where the effect appears and under which parent, one its three
 * bursts until it destroys itself, and one a release that makes no effect. Each test starts its
 * own game through OnMainPage and looks the effect up by name, so the lookup must come before the
 * effect's life runs out.
 */
using System.Numerics;
using PaperDoll.Ads;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Tests.Ads;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Stage;

public class ClickEffectTests
{
    static GameRun OnMainPage()
    {
        var run = new GameRun(ads: new FakeAdMediation());
        run.StartAndLoad();
        return run;
    }

    static SceneObject? Effect(GameRun run) => run.Host.Scene.Find("eff_click");

    [Theory]
    [InlineData("doll", "Canvas")]
    [InlineData("stage", null)]
    [InlineData("shelf", "Shelf")]
    public void A_tap_sparkles_where_it_landed_under_the_parent_its_collider_calls_for(string on, string? parent)
    {
        using var run = OnMainPage();
        var host = run.Host;
        // a prop on a stand in front of the stage: a collider whose object has a parent
        var shelf = new SceneObject("Shelf");
        var prop = new SceneObject("Prop");
        prop.Transform.SetParent(shelf.Transform);
        prop.Transform.LocalPosition = new Vector3(-5, -3, 0.5f);
        prop.AddComponent<BoxCollider>();
        var at = on switch
        {
            "doll" => host.ScreenCentre(run.Find(SceneNames.People)),
            "shelf" => host.ScreenCentre(prop),
            _ => new Vector2(640, 700),
        };

        host.Click(at);

        var effect = Effect(run);
        Assert.NotNull(effect);
        Assert.Equal(parent, effect.Transform.Parent?.SceneObject.Name);
        // the interface counts design pixels, the stage world units; either way the effect is at the tap
        var expected = parent == SceneNames.Canvas ? new Vector3(at, 0) : new Vector3((at - new Vector2(960, 540)) / 100, 0);
        Assert.True(Vector3.Distance(expected, effect.Transform.Position) < 1e-3f, $"effect at {effect.Transform.Position}");
    }

    [Fact]
    public void The_effect_bursts_sparkles_then_hearts_and_stars_over_the_interface_and_removes_itself()
    {
        using var run = OnMainPage();
        var host = run.Host;
        // the gallery panel's title: a panel of the interface over the stage
        var title = run.Find("GalleryPanel").Transform.Find("Title")!.SceneObject;
        host.ClickCentre(title);
        var effect = Effect(run)!;
        // Inactive children are included so that the count of three holds whether or not a burst
        // has started.
        var bursts = effect.GetComponentsInChildren<ParticleBurst>(includeInactive: true);
        Assert.Equal(3, bursts.Count);
        host.Step();
        Assert.Equal([true, false, false], bursts.Select(b => b.IsPlaying));

        host.RunSeconds(0.1);
        Assert.All(bursts, b => Assert.True(b.IsPlaying));
        // drawn last, over the panel that was tapped
        var drawn = host.Draw().Items.ToArray();
        // Each living particle is taken as one draw command, so this sum is the length of the
        // list's tail that must hold nothing but burst textures.
        var particles = bursts.Sum(b => b.AliveCount);
        var sprites = bursts.Select(b => (Texture?)b.Sprite!.Texture).ToHashSet();
        Assert.All(drawn[^particles..], c => Assert.Contains(c.Texture, sprites));

        host.RunSeconds(1);
        Assert.True(effect.IsDestroyed);
        Assert.Null(Effect(run));
    }

    [Fact]
    public void A_release_over_nothing_sparkles_nowhere_but_still_checks_for_the_interstitial()
    {
        using var run = OnMainPage();
        // with the settings open the stage takes no touches
        run.Host.ClickCentre(run.Find(SceneNames.Settings));
        // The tap that opened the settings may sparkle itself; this wait lets that effect end, so
        // a later find can only be the release's.
        run.Host.RunSeconds(1.2);
        Assert.Null(Effect(run));
        PlayCP.time = 170;

        run.Host.Click(new Vector2(960, 60));

        Assert.Null(Effect(run));
        // Exactly one such event shows that the release reached the interstitial check although no
        // effect was made.
        Assert.Single(PaperDoll.Tests.Analytics.AnalyticsFileReader.Named(run.StateFolder, "s_cpggnotplay"));
    }
}
