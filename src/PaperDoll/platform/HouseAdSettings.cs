using PaperDoll.Core;

namespace PaperDoll.Platform;

/// <summary>
/// How the house network behaves, from settings.json: the share of loads that fill, how long a load takes,
/// how long the rewarded video runs and how long an interstitial stays before it can be closed. Values
/// out of range are brought into it; a missing or unreadable value takes its default.
/// </summary>
public sealed record HouseAdSettings(double FillRate, double LoadSeconds, double VideoSeconds, double InterstitialSeconds)
{
    public static readonly HouseAdSettings Defaults = new(0.9, 1.5, 15, 5);

    public static HouseAdSettings Read(GameSettings settings) => new(
        Math.Clamp(settings.GetDouble("houseAdsFillRate", Defaults.FillRate), 0, 1),
        Math.Clamp(settings.GetDouble("houseAdsLoadSeconds", Defaults.LoadSeconds), 0, 60),
        Math.Clamp(settings.GetDouble("houseAdsVideoSeconds", Defaults.VideoSeconds), 1, 120),
        Math.Clamp(settings.GetDouble("houseAdsInterstitialSeconds", Defaults.InterstitialSeconds), 0, 60));
}
