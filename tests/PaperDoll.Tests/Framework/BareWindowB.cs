/*
 * The second canvas-less Normal window, a distinct class so that it can be shown beside
 * BareWindowA.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/BareWindowB")]
public sealed class BareWindowB : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;
}
