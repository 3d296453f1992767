/*
 * A recording window on the Normal layer that asks the manager for the Black background mask.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/DimmedWindow")]
public sealed class DimmedWindow : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.Black;
}
