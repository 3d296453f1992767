/*
 * Answers IAdMediation with empty bodies and fixed values, so a load or show started here reports
 * neither success nor failure, and code waiting for a callback waits without end.
 */
namespace PaperDoll.Platform;

/// <summary>A network that never fills: loads fail, nothing is ever ready. Until a real network is set.</summary>
public sealed class NoFillAdMediation : IAdMediation
{
    /// <summary>
    /// Empty accessors accept a handler and drop it, so subscribing works but keeps no subscriber
    /// alive.
    /// </summary>
    public event Action<AdSdkConfiguration>? OnSdkInitializedEvent { add { } remove { } }
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent { add { } remove { } }
    /// <summary>
    /// Created once and not null, so callers can reach the placement's events though this class
    /// raises none.
    /// </summary>
    public AdPlacementEvents Interstitial { get; } = new();
    public AdPlacementEvents Rewarded { get; } = new();
    public void SetSdkKey(string key) { }
    public void InitializeSdk() { }
    public void LoadInterstitial(string adUnitId) { }
    public bool IsInterstitialReady(string adUnitId) => false;
    public void ShowInterstitial(string adUnitId) { }
    public void LoadRewardedAd(string adUnitId) { }
    public bool IsRewardedAdReady(string adUnitId) => false;
    public void ShowRewardedAd(string adUnitId) { }
    public void CreateBanner(string adUnitId, BannerPosition position) { }
    public void SetBannerBackgroundColor(string adUnitId, PaperDoll.Engine.Rendering.Color color) { }
}
