using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The album's large view: closes the large photo.</summary>
public class AlbumCloseBtn : ButtonHandler
{
    protected override void Clicked() => AlbumViewer.instance?.Close();
}
