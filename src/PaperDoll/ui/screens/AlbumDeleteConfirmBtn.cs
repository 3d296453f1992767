using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The album's large view: the delete question's yes, and the photo goes.</summary>
public class AlbumDeleteConfirmBtn : ButtonHandler
{
    protected override void Clicked() => AlbumViewer.instance?.Delete();
}
