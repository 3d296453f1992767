using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The album's large view: the delete question's no, and the photo stays.</summary>
public class AlbumDeleteCancelBtn : ButtonHandler
{
    protected override void Clicked() => AlbumViewer.instance?.CancelDelete();
}
