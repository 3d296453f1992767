/*
 * A recording window on the Normal layer that asks for the Normal background mask instead of none.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/ClickCatcherWindow")]
public sealed class ClickCatcherWindow : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.Normal;
}
