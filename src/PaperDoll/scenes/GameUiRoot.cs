/*
 * Builds the UI root as a rectangle of the design size, with a screen-filling canvas and a camera
 * object as its two children.
 */
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Scenes;

/// <summary>The scene's "UI Root": the root canvas the windows live under, and the UI camera.</summary>
static class GameUiRoot
{
    public static SceneObject Build()
    {
        var root = new SceneObject("UI Root", rect: true);
        root.RectTransform!.SetSize(new System.Numerics.Vector2(Ui.W, Ui.H));
        // A zero pivot puts the rectangle's lower-left corner, not its middle, at the root's
        // position.
        root.RectTransform.Pivot = System.Numerics.Vector2.Zero;
        var canvas = Ui.Fill(SceneNames.Canvas, root.Transform);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var camera = new SceneObject(SceneNames.UICamera);
        camera.Transform.SetParent(root.Transform, false);
        camera.AddComponent<Camera>().Enabled = false;
        return root;
    }
}
