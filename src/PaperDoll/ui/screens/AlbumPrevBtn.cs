using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The album's large view: the newer photo.</summary>
public class AlbumPrevBtn : ButtonHandler
{
    protected override void Clicked() => AlbumViewer.instance?.Step(-1);
}
