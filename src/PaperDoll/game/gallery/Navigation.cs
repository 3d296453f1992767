using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>What the main page, the wardrobe menus and the item lists switch between them.</summary>
static class Navigation
{
    /// <summary>
    /// Drops the follow-ups that earlier taps left to run once their panels had moved: a menu hidden 0.3 s
    /// after a tap must not hide the page that a quicker second tap has just brought back.
    /// </summary>
    public static void CancelFollowUps()
    {
        var scene = Scene.Current;
        foreach (var c in scene.FindObjectsOfType<SelectClothesBtn>()) c.CancelInvoke();
        foreach (var c in scene.FindObjectsOfType<BackBtn>()) c.CancelInvoke();
        foreach (var c in scene.FindObjectsOfType<BackToMain>()) c.CancelInvoke();
        foreach (var c in scene.FindObjectsOfType<CreateNewPlayer>()) c.CancelInvoke();
        foreach (var c in scene.FindObjectsOfType<SaveBtn>()) c.CancelInvoke();
        foreach (var c in scene.FindObjectsOfType<CloseSavePlane>()) c.CancelInvoke();
        foreach (var c in scene.FindObjectsOfType<CloseBgList>()) c.CancelInvoke();
    }

    /// <summary>The item lists' menu goes away once its panels are out: its backdrop stops catching taps.</summary>
    public static void HideSecondMenu()
    {
        var secondMenu = GameManager.Instance.no2;
        var backdrop = secondMenu.GetComponent<Image>();
        if (backdrop != null) backdrop.Enabled = false;
        secondMenu.Transform.LocalScale = System.Numerics.Vector3.Zero;
    }
}
