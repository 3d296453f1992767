using PaperDoll.Engine.UI;

namespace PaperDoll.Sharing;

/// <summary>The code page's add button.</summary>
public class AddSharedDollBtn : ButtonHandler
{
    protected override void Clicked() => PasteCodePage.instance?.Add();
}
