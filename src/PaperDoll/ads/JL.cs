using PaperDoll.Engine;

#nullable disable

/// <summary>The rewarded-video placement: keeps one video loaded and unlocks the reward target when it pays out.</summary>
public class JL : Component
{
    /// <summary>Rewarded ad-unit identifier, a setting.</summary>
    public static string adUnitId = GameSettings.Current.GetString("rewardedAdUnitId", "7c1e5d2a9b3f4e60");
}
