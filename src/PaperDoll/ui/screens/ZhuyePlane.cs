using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Screens;

/// <summary>On the main page: whenever the page comes back, so does the return button.</summary>
public class ZhuyePlane : Component
{
    protected override void OnEnable()
    {
        var back = SceneObject.Find(SceneNames.BackToMain);
        if (back != null) back.Transform.LocalScale = Vector3.One;
    }
}
