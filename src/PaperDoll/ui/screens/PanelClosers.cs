using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.UI.Screens;

/// <summary>
/// What Escape closes on the game screen when no pop-over window is over it, the topmost first. Each
/// closes by pressing its own close or back button, and only while the player could press that button
/// too (shown and on the screen). On the main page and the dressing room's category tabs nothing is
/// open, and Escape does nothing. A gamepad's B is Escape.
/// </summary>
static class PanelClosers
{
    static readonly RectF Screen = new(0, 0, PaperDoll.Engine.Rendering.Screen.DesignWidth, PaperDoll.Engine.Rendering.Screen.DesignHeight);

    static readonly (Func<bool> IsOpen, string Button)[] Closers =
    [
        (() => Shown("AlbumDeleteConfirm"), "AlbumDeleteCancel"),
        (() => Shown("AlbumViewer"), "AlbumClose"),
        (() => Shown("PasteCodePage"), "PasteCancel"),
        (() => PhotoMode.On, "PhotoClose"),
        (() => Shown(SceneNames.SavePage), "SaveCancel"),
        (() => Shown(SceneNames.ClearConfirmPage), "ClearCancel"),
        (() => Shown(SceneNames.Shrink), SceneNames.Shrink),
        (() => Shown(SceneNames.SecondMenu), SceneNames.BackBtn),
        // the background list opens from the main page with a close button of its own, not the back button
        (() => Shown(SceneNames.SecondMenu), "BgClose"),
    ];

    /// <summary>Closes the topmost open panel; false when none is open.</summary>
    public static bool CloseTopmost()
    {
        foreach (var (isOpen, name) in Closers)
        {
            if (!isOpen()) continue;
            var button = SceneObject.Find(name);
            if (button == null || !Shown(name) || !OnScreen(button)) continue;
            var press = button.GetComponent<Button>();
            if (press == null || !press.IsInteractable()) continue;
            press.OnClick.Invoke();
            return true;
        }
        return false;
    }

    static bool OnScreen(SceneObject o) => o.RectTransform is { } r && r.WorldRect.Intersect(Screen) is { Width: > 0, Height: > 0 };

    /// <summary>Shown: active, and neither it nor a parent hidden by a zero scale.</summary>
    static bool Shown(string name)
    {
        var o = SceneObject.Find(name);
        if (o == null) return false;
        for (var t = o.Transform; t != null; t = t.Parent)
            if (t.LocalScale == Vector3.Zero) return false;
        return true;
    }
}
