using System.Numerics;
using PaperDoll.Engine;
using PaperDoll.Engine.UI;

/// <summary>
/// What Escape closes on the game screen when no pop-over window is over it, the topmost first. Each
/// closes the way its own button does, by pressing that button. On the main page, and at the dressing
/// room's first menu, nothing is open and Escape does nothing.
/// </summary>
static class PanelClosers
{
    static readonly (Func<bool> IsOpen, string Button)[] Closers =
    [
        (() => PhotoMode.On, "PhotoClose"),
        (() => Shown("保存页"), "SaveCancel"),
        (() => Shown("清空确认页"), "ClearCancel"),
        (() => Shown("缩小"), "缩小"),
        // an item list of the dressing room; the main page's background list has no back button
        (() => Shown("二级菜单") && !Shown("主页"), "BackBtn"),
    ];

    /// <summary>Closes the topmost open panel; false when none is open.</summary>
    public static bool CloseTopmost()
    {
        foreach (var (isOpen, button) in Closers)
        {
            if (!isOpen()) continue;
            Press(button);
            return true;
        }
        return false;
    }

    static void Press(string name)
    {
        var button = SceneObject.Find(name)?.GetComponent<Button>();
        if (button != null && button.IsInteractable()) button.OnClick.Invoke();
    }

    /// <summary>Shown: active, and neither it nor a parent hidden by a zero scale.</summary>
    static bool Shown(string name)
    {
        for (var t = SceneObject.Find(name)?.Transform; t != null; t = t.Parent)
            if (t.LocalScale == Vector3.Zero) return false;
        return SceneObject.Find(name) != null;
    }
}
