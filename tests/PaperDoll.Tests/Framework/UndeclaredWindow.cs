/*
 * A window class without a UIResPath, used to check that showing it fails with logged errors.
 */
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Framework;

// deliberately declares no template path
public sealed class UndeclaredWindow : RecordingWindow
{
    protected override UIWindowType Layer => UIWindowType.Normal;
    protected override UIWindowBgMaskMode Mask => UIWindowBgMaskMode.None;
}
