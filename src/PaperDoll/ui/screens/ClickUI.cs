using PaperDoll.Engine;

#nullable disable

/// <summary>
/// Answers every release of the pointer, wherever it lands. The interstitial check comes first, so a tap
/// that opens the ad is not also taken by what lies under it.
/// </summary>
public class ClickUI : Component
{
    /// <summary>Play time after which the next release shows the interstitial.</summary>
    public const float InterstitialInterval = 160f;

    protected override void Update()
    {
        if (Input.GetPointerUp() && PlayCP.time > InterstitialInterval) PlayCP.PlayCPGG();
    }
}
