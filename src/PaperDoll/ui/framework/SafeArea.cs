namespace PaperDoll.UI.Framework;

/// <summary>
/// The part of the design screen the game lays itself out in: all of it, but for a strip along the bottom
/// while a banner shows there. Panels that run the screen's height fit above the strip
/// (<see cref="SafeAreaFit"/>), and the stage's view is drawn above it.
/// </summary>
public static class SafeArea
{
    /// <summary>Design pixels kept free along the bottom edge.</summary>
    public static float Bottom { get; set; }
}
