using PaperDoll.Ads;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Dressing;
using PaperDoll.Platform;
using PaperDoll.UI.Screens;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// In the real window, with the house network's interstitial ready and the interval past, the X server's
/// tap on a top wears the top, and the interstitial opens over the doll wearing it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class InterstitialWalkTests(WindowFixture window)
{
    readonly GameWalk walk = new(window);

    [WindowFact]
    public void The_tap_that_brings_the_interstitial_wears_its_item()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-interstitial-").FullName;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        // fills at once, loads in a tenth of a second, an interstitial closable after a second
        window.Run(_ => AdPlatform.Mediation = new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1), new Random(7)));
        try
        {
            StartupWalkTests.StartAndLoad(walk, data);
            walk.Tap("NewDollBtn", thenFrames: 30);
            walk.Tap("CoatBtn", thenFrames: 25);
            for (var k = 0; k < 300 && !window.Run(_ => AdPlatform.Mediation.IsInterstitialReady(CP.adUnitId)); k++) walk.Frames(2);
            window.Run(_ => PlayCP.time = ClickUI.InterstitialInterval + 10);

            walk.Tap(walk.Centre(s => s.Find("CoatPos")!.Transform.Find("coat00003")!.SceneObject), thenFrames: 5);
            Assert.Equal(3, window.Run(_ => GameManager.Instance.coatIndex));
            Assert.True(window.Run(h => h.Loop.Scene.Find("HouseAd") != null), "no interstitial over the doll");
        }
        finally
        {
            window.Run(h =>
            {
                h.BuildFrame = fixtureFrame;
                AdPlatform.Mediation = new NoFillAdMediation();
                return 0;
            });
        }
    }
}
