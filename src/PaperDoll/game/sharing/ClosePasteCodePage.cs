using PaperDoll.Engine.UI;

namespace PaperDoll.Sharing;

/// <summary>The code page's cancel button: nothing is added.</summary>
public class ClosePasteCodePage : ButtonHandler
{
    protected override void Clicked() => PasteCodePage.instance?.Close();
}
