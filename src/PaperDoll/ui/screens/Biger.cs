using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The full-view button: every menu and tool button slides off, and the shrink button appears to bring them back.</summary>
public class Biger : ButtonHandler
{
    protected override void Clicked() => ClickBiger();

    public void ClickBiger()
    {
        FullViewMoves.Slide(fullView: true);
        var shrink = SceneObject.Find(SceneNames.Shrink);
        if (shrink != null) shrink.Transform.LocalScale = Vector3.One;
    }
}
