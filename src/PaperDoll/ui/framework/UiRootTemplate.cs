using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.UI.Framework;

/// <summary>
/// The UI root the window manager builds when the scene has none: "UI Root" with a screen-space root
/// canvas over the 1920 x 1080 design screen and the UI camera.
/// </summary>
public static class UiRootTemplate
{
    public static void Register() => Templates.Register(UIResourceDefine.uiRootPrefabPath, Build);

    static SceneObject Build()
    {
        var root = new SceneObject("UI Root");

        var canvasObj = new SceneObject(SceneNames.Canvas, rect: true);
        canvasObj.Transform.SetParent(root.Transform);
        var rect = canvasObj.RectTransform!;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new Vector2(Screen.DesignWidth, Screen.DesignHeight);
        rect.AnchoredPosition = new Vector2(Screen.DesignWidth / 2f, Screen.DesignHeight / 2f);
        canvasObj.AddComponent<Canvas>();
        canvasObj.AddComponent<GraphicRaycaster>();

        var cameraObj = new SceneObject(SceneNames.UICamera);
        cameraObj.Transform.SetParent(root.Transform);
        cameraObj.AddComponent<Camera>();
        return root;
    }
}
