namespace PaperDoll.Platform;

/// <summary>The two full-screen formats the house network shows.</summary>
public enum HouseAdFormat { Interstitial, Rewarded }
