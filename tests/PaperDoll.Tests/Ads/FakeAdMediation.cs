/*
 * Lets a test see which requests the game makes of an ad network, and in what order. Commands add
 * a short text to Calls, which Count tallies, while the two readiness queries add nothing and
 * return flags the test sets. No request has a result of its own: after a load the test itself
 * must set the flag and raise the event.
 */
using PaperDoll.Ads;
using PaperDoll.Engine.Rendering;
using PaperDoll.Platform;

namespace PaperDoll.Tests.Ads;

/// <summary>
/// An ad network the test drives by hand: it records every request and raises the events the test asks
/// for, at once, on the test's thread (which is the game's main thread).
/// </summary>
sealed class FakeAdMediation : IAdMediation
{
    /// <summary>
    /// Entries leave out the ad unit id and the key, so they tell the kind of request but not which
    /// unit it was for.
    /// </summary>
    public readonly List<string> Calls = new();
    public bool InterstitialReady { get; set; }
    public bool RewardedReady { get; set; }

    public event Action<AdSdkConfiguration>? OnSdkInitializedEvent;
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;
    public AdPlacementEvents Interstitial { get; } = new();
    public AdPlacementEvents Rewarded { get; } = new();

    public int Count(string call) => Calls.Count(c => c == call);

    public void SetSdkKey(string key) => Calls.Add("key");
    public void InitializeSdk() => Calls.Add("init");
    public void LoadInterstitial(string adUnitId) => Calls.Add("load interstitial");
    public bool IsInterstitialReady(string adUnitId) => InterstitialReady;
    public void ShowInterstitial(string adUnitId) => Calls.Add("show interstitial");
    public void LoadRewardedAd(string adUnitId) => Calls.Add("load rewarded");
    public bool IsRewardedAdReady(string adUnitId) => RewardedReady;
    public void ShowRewardedAd(string adUnitId) => Calls.Add("show rewarded");
    public void CreateBanner(string adUnitId, BannerPosition position) => Calls.Add("banner");
    public void SetBannerBackgroundColor(string adUnitId, Color color) => Calls.Add($"banner colour {color.R},{color.G},{color.B},{color.A}");

    /// <summary>
    /// With no subscriber this does nothing, so the game must have subscribed first.
    /// </summary>
    public void RaiseInitialized() => OnSdkInitializedEvent?.Invoke(new AdSdkConfiguration("fake"));

    /// <summary>
    /// The reward always carries the rewarded unit's id, JL.adUnitId, in both the event and its
    /// info.
    /// </summary>
    public void RaiseReward(string label = "coins", int amount = 1) =>
        OnAdReceivedRewardEvent?.Invoke(JL.adUnitId, new AdReward(label, amount), Info(JL.adUnitId));

    public static AdInfo Info(string id) => new(id, "fake");
}
