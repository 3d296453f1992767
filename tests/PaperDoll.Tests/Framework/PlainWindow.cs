/*
 * The default maskless Normal window of these tests; PoppingWindow borrows its template path as
 * well.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

[UIResPath("Tests/Framework/PlainWindow")]
public sealed class PlainWindow : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;
}
