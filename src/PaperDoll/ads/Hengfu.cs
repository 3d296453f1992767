using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Platform;

namespace PaperDoll.Ads;


/// <summary>The banner placement: created at start-up across the bottom of the screen, on black.</summary>
public class Hengfu : Component
{
    /// <summary>Banner ad-unit identifier, a setting.</summary>
    public string bannerAdUnitId = AdSettings.BannerAdUnitId;

    protected override void Start() => InitializeBannerAds();

    public void InitializeBannerAds()
    {
        var mediation = AdPlatform.Mediation;
        mediation.CreateBanner(bannerAdUnitId, BannerPosition.BottomCenter);
        mediation.SetBannerBackgroundColor(bannerAdUnitId, new Color(0, 0, 0, 1));
    }
}
