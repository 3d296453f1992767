using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The photo button: opens photo mode, with the menus out of the picture.</summary>
public class ClickPhoto : ButtonHandler
{
    protected override void Clicked() => ClickPhotoBtn();

    public void ClickPhotoBtn()
    {
        Log.Info("A");
        PhotoMode.instance?.Enter();
    }
}
