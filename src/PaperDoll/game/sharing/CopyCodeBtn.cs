using System.Globalization;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.Sharing;

/// <summary>
/// A card's "Copy code": the doll's code goes on the clipboard, and the notice shows it long enough to read
/// out. A clipboard that takes nothing still gets the code shown, to be written down.
/// </summary>
public class CopyCodeBtn : ButtonHandler
{
    protected override void Clicked() => CopyCode();

    public void CopyCode()
    {
        // the card is the button's grandparent, named with its slot
        var entry = Transform.Parent?.Parent;
        if (entry == null || !int.TryParse(entry.SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var s)) return;
        var code = ShareCode.Encode(SharedDoll.FromSlot(s));
        var copied = DesktopShell.Current.Clipboard.SetText(code);
        Log.Info($"code of slot {s}: {code}");
        GalleryNotice.ShowLong(copied ? "share_copied" : "share_copy_failed", code);
    }
}
