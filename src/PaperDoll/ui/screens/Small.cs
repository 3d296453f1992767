using System.Numerics;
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
        var shrink = SceneObject.Find("缩小");
        if (shrink != null) shrink.Transform.LocalScale = Vector3.Zero;
        var common = SceneObject.Find("公用btn");
        if (common != null) common.Transform.LocalScale = Vector3.One;
    }
}
