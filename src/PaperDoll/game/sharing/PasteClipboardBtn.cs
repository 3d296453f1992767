using PaperDoll.Engine.UI;

namespace PaperDoll.Sharing;

/// <summary>The code page's paste button: the clipboard's code into the field.</summary>
public class PasteClipboardBtn : ButtonHandler
{
    protected override void Clicked() => PasteCodePage.instance?.FillFromClipboard();
}
