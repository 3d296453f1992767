using PaperDoll.Core;

namespace PaperDoll.Ads;

/// <summary>
/// The ad settings of settings.json: the network's key and the three ad-unit identifiers. Each falls back
/// to the game's own value when the file does not set it. The key is a secret: it is never logged or shown.
/// </summary>
public static class AdSettings
{
    // the house network's key for this game; a real network's key is set in settings.json instead
    const string GameSdkKey = "-2T7K4nrpMwrGmjjvXXy7XiP8NQaz3DgMZsM5aWzFa_I0Yg6ocd8iUzvPubQrTRjGT0gRIXVpLjiu5DnQm705U";

    /// <summary>An empty key leaves the network uninitialised, so no interstitial is ever loaded.</summary>
    public static string SdkKey => GameSettings.Current.GetString("adSdkKey", GameSdkKey) ?? "";

    public static string InterstitialAdUnitId => GameSettings.Current.GetString("interstitialAdUnitId", "bfce7cc8f1a20a73") ?? "";

    public static string RewardedAdUnitId => GameSettings.Current.GetString("rewardedAdUnitId", "7c1e5d2a9b3f4e60") ?? "";

    public static string BannerAdUnitId => GameSettings.Current.GetString("bannerAdUnitId", "38093c43d78d2241") ?? "";
}
