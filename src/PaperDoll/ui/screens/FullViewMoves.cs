using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;

namespace PaperDoll.UI.Screens;

/// <summary>
/// Where the full-view and shrink buttons slide every menu and tool button, as local x over 0.3 s;
/// null leaves that object where it is. The one table both buttons walk.
/// </summary>
static class FullViewMoves
{
    public const float Seconds = 0.3f;

    /// <summary>Stands for the gallery panel, the parent of the gallery's holder, which has no name of its own here.</summary>
    public const string GalleryPanel = "<gallery panel>";

    const float MenuOut = 377, MenuIn = 37.1f, ButtonOut = -643, ButtonIn = -447;

    public static readonly (string Name, float? Biger, float? Small)[] Moves =
    [
        (GalleryPanel, null, 416),
        (SceneNames.BackBtn, 892, 290),
        (SceneNames.HeadGroup, MenuOut, MenuIn),
        (SceneNames.MakeUpGroup, MenuOut, MenuIn),
        (SceneNames.BodyGroup, MenuOut, MenuIn),
        (SceneNames.LowerBodyGroup, MenuOut, MenuIn),
        (SceneNames.SocksAndShoesGroup, MenuOut, MenuIn),
        (SceneNames.AccessoriesGroup, MenuOut, MenuIn),
        (SceneNames.BackgroundAndPetGroup, MenuOut, MenuIn),
        (SceneNames.FullView, ButtonOut, ButtonIn),
        (SceneNames.BackgroundButton, ButtonOut, ButtonIn),
        (SceneNames.PhotoButton, ButtonOut, ButtonIn),
        (SceneNames.ShopButton, ButtonOut, ButtonIn),
        (SceneNames.Settings, ButtonOut, ButtonIn),
        (SceneNames.MainPageDelete, ButtonOut, ButtonIn),
        (SceneNames.SecondMenuDelete, ButtonOut, ButtonIn),
        (SceneNames.FirstMenuDelete, ButtonOut, ButtonIn),
        (Scenes.ToolsBuilder.TrayName, ButtonOut, Scenes.ToolsBuilder.TrayX),
        (SceneNames.ShopBacking, 666, null),
        (SceneNames.ButtonHolder, 666, 416),
    ];

    /// <summary>Starts every move of one button at once; objects this scene lacks are skipped.</summary>
    public static void Slide(bool fullView)
    {
        foreach (var (name, biger, small) in Moves)
        {
            var x = fullView ? biger : small;
            if (x is { } target) Find(name)?.TweenLocalMoveX(target, Seconds);
        }
    }

    static Transform? Find(string name) =>
        name == GalleryPanel ? GameManager.Instance?.playerBtnHolder?.Parent : SceneObject.Find(name)?.Transform;
}
