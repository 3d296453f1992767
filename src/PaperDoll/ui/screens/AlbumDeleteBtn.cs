using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The album's large view: asks whether to throw the photo away.</summary>
public class AlbumDeleteBtn : ButtonHandler
{
    protected override void Clicked() => AlbumViewer.instance?.AskDelete();
}
