using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Scenes;

/// <summary>
/// The game screen: the main page with the gallery, the two wardrobe menus, the stage buttons and the
/// save, clear and photo pages. The stage in the middle stays clear so the doll shows through.
/// </summary>
static class GameUiTemplate
{
    public const string Path = "UIPrefabs/GameUI/GameUI";

    /// <summary>Screen x of the left button column's anchor: buttons sit at -447 in view, -643 out of view.</summary>
    public const float LeftColumnX = 545;

    /// <summary>Screen x of the right panels' anchor: panels sit at 416 in view, 650 out of view.</summary>
    public const float RightPanelX = 1270;

    public static SceneObject Build()
    {
        var root = WindowRoot("GameUI");
        MainPageBuilder.Build(root.Transform);
        FirstMenuBuilder.Build(root.Transform);
        SecondMenuBuilder.Build(root.Transform);
        StageButtonsBuilder.Build(root.Transform);
        ToolsBuilder.BuildTray(root.Transform.Find("公用btn")!.Find("CommonLeft")!);
        ToolsBuilder.BuildPreviewTag(root.Transform);
        DialogPagesBuilder.Build(root.Transform);
        StageButtonsBuilder.BuildFlash(root.Transform);
        return root;
    }

    /// <summary>A window's root: a screen-filling rectangle with its own canvas and hit tester.</summary>
    public static SceneObject WindowRoot(string name)
    {
        var root = Ui.Rect(name, null, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(Ui.W, Ui.H));
        root.AddComponent<Canvas>().OverrideSorting = true;
        root.AddComponent<GraphicRaycaster>();
        return root;
    }

    /// <summary>A round stage button in the left column, <paramref name="y"/> from the screen's middle.</summary>
    public static SceneObject LeftButton(string name, Transform anchor, string sprite, float y)
    {
        var b = Ui.Button(name, anchor, sprite, new System.Numerics.Vector2(-447, y), new System.Numerics.Vector2(112, 112));
        return b;
    }
}
