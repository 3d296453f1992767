using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The album's large view: the older photo.</summary>
public class AlbumNextBtn : ButtonHandler
{
    protected override void Clicked() => AlbumViewer.instance?.Step(1);
}
