/// <summary>
/// Set while something drawn above every window (a full-screen ad) is up: it answers the back key itself,
/// so the windows under it do not hear it.
/// </summary>
public static class TopOverlay
{
    public static bool IsShown { get; set; }
}
