namespace PaperDoll.Platform;

/// <summary>
/// What the game asks of an ad-mediation network. Every event passes the ad-unit identifier first and is
/// raised on the game's main thread. The local house-ads network implements it on the desktop.
/// </summary>
public interface IAdMediation
{
    void SetSdkKey(string key);
    void InitializeSdk();
    event Action<AdSdkConfiguration> OnSdkInitializedEvent;

    void LoadInterstitial(string adUnitId);
    bool IsInterstitialReady(string adUnitId);
    void ShowInterstitial(string adUnitId);
    AdPlacementEvents Interstitial { get; }

    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId);
    AdPlacementEvents Rewarded { get; }
    event Action<string, AdReward, AdInfo> OnAdReceivedRewardEvent;

    void CreateBanner(string adUnitId, BannerPosition position);
    void SetBannerBackgroundColor(string adUnitId, PaperDoll.Engine.Rendering.Color color);

    /// <summary>How tall the banner shown now is on the design screen, in pixels; 0 while none shows.</summary>
    float GetBannerHeight(string adUnitId) => 0;
}
