/*
 * Leaves photo mode on a click, and does nothing while PhotoMode.instance is null.
 */
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The photo panel's close button.</summary>
public class ClosePhotoBtn : ButtonHandler
{
    protected override void Clicked() => ClosePhoto();

    public void ClosePhoto() => PhotoMode.instance?.Leave();
}
