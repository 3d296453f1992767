namespace PaperDoll.Platform;

/// <summary>The one ad-mediation network of this run. Set at start-up before the ad components wake.</summary>
public static class AdPlatform
{
    public static IAdMediation Mediation { get; set; } = new NoFillAdMediation();
}
