/*
 * A second maskless Normal window with canvases, shown with PlainWindow to test stacking and
 * top-window rules.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/OverWindow")]
public sealed class OverWindow : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;
}
