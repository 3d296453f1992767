using PaperDoll.Analytics;
using PaperDoll.Engine.Core;
using PaperDoll.Platform;

namespace PaperDoll.Ads;


/// <summary>Times the interstitial: play time since the last one was shown, whichever screen is open.</summary>
public class PlayCP : Component
{
    /// <summary>Seconds of play since the last interstitial was shown, or since this component started.</summary>
    public static float time;

    protected override void Start() => time = 0;

    protected override void Update() => time += Time.DeltaTime;

    /// <summary>Shows the interstitial when one is loaded and restarts the interval; otherwise marks the miss and tries again at the next release.</summary>
    public static void PlayCPGG()
    {
        var mediation = AdPlatform.Mediation;
        if (!mediation.IsInterstitialReady(CP.adUnitId))
        {
            MD.instance?.MD_Clickgg("s_cpggnotplay");
            return;
        }
        mediation.ShowInterstitial(CP.adUnitId);
        time = 0;
    }
}
