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
        ("BackBtn", 892, 290),
        ("头father", MenuOut, MenuIn),
        ("妆容father", MenuOut, MenuIn),
        ("身体father", MenuOut, MenuIn),
        ("下半身father", MenuOut, MenuIn),
        ("袜子/鞋father", MenuOut, MenuIn),
        ("饰品father", MenuOut, MenuIn),
        ("背景/宠物father", MenuOut, MenuIn),
        ("全屏", ButtonOut, ButtonIn),
        ("背景按钮", ButtonOut, ButtonIn),
        ("拍照", ButtonOut, ButtonIn),
        ("商城", ButtonOut, ButtonIn),
        ("设置", ButtonOut, ButtonIn),
        ("主页删除", ButtonOut, ButtonIn),
        ("二级删除", ButtonOut, ButtonIn),
        ("一级删除", ButtonOut, ButtonIn),
        (Scenes.ToolsBuilder.TrayName, ButtonOut, Scenes.ToolsBuilder.TrayX),
        ("商城透明白底", 666, null),
        ("ButtonHolder", 666, 416),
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
