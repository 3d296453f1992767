using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.UI.Screens;

namespace PaperDoll.Gallery;


/// <summary>
/// How the gallery's buttons change pages: by scale, never by deactivating (hidden objects stay findable),
/// panels by sliding their local x, and the stage drag handler on "Manager" switched with them.
/// </summary>
static class PageSwitch
{
    /// <summary>Seconds a panel takes to slide, and after which the follow-up step runs.</summary>
    public const float SlideSeconds = 0.3f;

    public static void Show(string name) => Show(SceneObject.Find(name));

    public static void Hide(string name) => Hide(SceneObject.Find(name));

    public static void Show(SceneObject? page)
    {
        if (page != null) page.Transform.LocalScale = Vector3.One;
    }

    public static void Hide(SceneObject? page)
    {
        if (page != null) page.Transform.LocalScale = Vector3.Zero;
    }

    public static void Slide(Transform? panel, float x) => panel?.TweenLocalMoveX(x, SlideSeconds);

    /// <summary>Lets the player drag dolls on the stage, or not, while a page is open.</summary>
    public static void Drag(bool enabled)
    {
        var handler = SceneObject.Find(SceneNames.Manager)?.GetComponent<ClcikEvent>();
        if (handler != null) handler.Enabled = enabled;
    }

    /// <summary>Removes the dolls placed on the main page, when there is a holder for them.</summary>
    public static bool ClearPlacedDolls()
    {
        var holder = SceneObject.Find(SceneNames.PeopleHolder);
        if (holder == null) return false;
        for (var k = holder.Transform.ChildCount - 1; k >= 0; k--) holder.Transform.GetChild(k).SceneObject.Destroy();
        return true;
    }
}
