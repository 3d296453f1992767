/*
 * A Normal-layer, maskless window registered without a canvas, paired with BareWindowB to test
 * equal depths.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/BareWindowA")]
public sealed class BareWindowA : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;
}
