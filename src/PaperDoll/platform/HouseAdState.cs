namespace PaperDoll.Platform;

/// <summary>Where one ad unit of the house network stands.</summary>
public enum HouseAdState { Idle, Loading, Ready, Showing }
