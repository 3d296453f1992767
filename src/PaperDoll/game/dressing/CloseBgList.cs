using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;

namespace PaperDoll.Dressing;


/// <summary>
/// The close button of the background list. That list opens from the main page, where the item lists' back
/// button is never brought in, so this is its way back: the list slides out and the gallery returns.
/// </summary>
public class CloseBgList : ButtonHandler
{
    const float Slide = 0.3f;

    protected override void Clicked() => Close();

    public void Close()
    {
        Navigation.CancelFollowUps();
        var gm = GameManager.Instance;
        gm.bgHolder.TweenLocalMoveX(SelectClothesBtn.HolderHidden, Slide);
        gm.playerBtnHolder.Parent?.TweenLocalMoveX(416, Slide);
        gm.zhuye.Transform.LocalScale = Vector3.One;
        SceneObject.Find(SceneNames.People)?.Transform.TweenMoveX(0, Slide);
        SelectClothesBtn.time = Slide;
        Invoke(nameof(WaitTime), Slide);
    }

    public void WaitTime() => Navigation.HideSecondMenu();
}
