using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

/// <summary>A window whose panel pops open and shrinks closed.</summary>
[UIResPath("Tests/Framework/PlainWindow")]
public sealed class PoppingWindow : RecordingWindow
{
    public int OpenAnimationsEnded;

    protected override void OnAwake()
    {
        _showAnimation = Transform.Find("Panel");
        _animation = () => OpenAnimationsEnded++;
    }
}
