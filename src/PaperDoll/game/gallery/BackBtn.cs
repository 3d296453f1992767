using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>The item lists' back button: every grid slides out and the category tabs come back.</summary>
public class BackBtn : ButtonHandler
{
    const float Slide = 0.3f;

    protected override void Clicked() => ClickBack();

    public void ClickBack()
    {
        Navigation.CancelFollowUps();
        var gm = GameManager.Instance;
        SceneObject.Find(SceneNames.People)?.Transform.TweenMoveX(0, Slide);
        SceneObject.Find(SceneNames.BackBtn)?.Transform.TweenLocalMoveX(892, Slide);
        foreach (var c in WardrobeCategories.All)
            if (c.TabWord != null) c.GridHolder!(gm)?.TweenLocalMoveX(SelectClothesBtn.HolderHidden, Slide);
        gm.no1.Transform.LocalScale = Vector3.One;
        gm.buttonHolder.TweenLocalMoveX(416, Slide);
        // the next tab opened slides its grid in again
        SelectClothesBtn.time = Slide;
        Invoke(nameof(WaitTime), Slide);
    }

    public void WaitTime() => Navigation.HideSecondMenu();
}
