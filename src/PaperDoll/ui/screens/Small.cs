using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>The shrink button of the full view: the menus and tool buttons slide back and it hides itself.</summary>
public class Small : ButtonHandler
{
    protected override void Clicked() => ClickSmall();

    public void ClickSmall()
    {
        FullViewMoves.Slide(fullView: false);
        var shrink = SceneObject.Find(SceneNames.Shrink);
        if (shrink != null) shrink.Transform.LocalScale = Vector3.Zero;
        var common = SceneObject.Find(SceneNames.CommonButtons);
        if (common != null) common.Transform.LocalScale = Vector3.One;
    }
}
