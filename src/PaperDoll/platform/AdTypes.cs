namespace PaperDoll.Platform;

/// <summary>What a network tells about one ad.</summary>
public sealed record AdInfo(string AdUnitIdentifier, string NetworkName);

/// <summary>Why a load or display failed; only logged by the game.</summary>
public sealed record AdErrorInfo(int Code, string Message);

/// <summary>A rewarded video's reward; the game ignores its label and amount.</summary>
public sealed record AdReward(string Label, int Amount);

/// <summary>The network's configuration handed to the initialised event; the game ignores it.</summary>
public sealed record AdSdkConfiguration(string NetworkName);

public enum BannerPosition { BottomCenter }
