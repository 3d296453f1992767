/*
 * A maskless window on the Fixed layer, which HideAllWindow leaves shown unless told to include
 * it.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/FixedBarWindow")]
public sealed class FixedBarWindow : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Fixed;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;
}
