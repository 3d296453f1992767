using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Tweens;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Scenes;

namespace PaperDoll.Dressing;


/// <summary>
/// A category tab. Its name holds the category's tab word; a tap opens the second-level menu, slides the
/// first-level menu away, brings the back button in and slides that category's grid in while every other
/// grid goes out. The first tab after the menu opens animates; switching tabs afterwards is instant.
/// </summary>
public class SelectClothesBtn : ButtonHandler
{
    /// <summary>The background tab, on the main page: the gallery makes way for its grid.</summary>
    public const string BackgroundTab = SceneNames.BackgroundButton;

    public const float HolderShown = 394, HolderHidden = 1000;
    const float Slide = 0.3f, DollMove = 0.5f, DollAside = -2;

    /// <summary>Duration of the animated moves: 0.3 for the first tab after the back button, 0 afterwards.</summary>
    public static float time = 0.3f;

    protected override void Clicked() => ClickClothes();

    public void ClickClothes()
    {
        Navigation.CancelFollowUps();
        var gm = GameManager.Instance;
        var name = SceneObject.Name;
        var people = SceneObject.Find(SceneNames.People);
        people?.Transform.TweenMoveX(0, DollMove);
        TabRail.Mark(SceneObject);

        var secondMenu = gm.no2;
        var backdrop = secondMenu.GetComponent<Image>();
        if (backdrop != null) backdrop.Enabled = true;
        secondMenu.Transform.LocalScale = Vector3.One;
        gm.buttonHolder.TweenLocalMoveX(650, Slide);

        if (name != BackgroundTab)
        {
            var back = SceneObject.Find(SceneNames.BackBtn);
            if (back != null)
            {
                back.Transform.LocalPosition = new Vector3(892, 682, 0);
                back.Transform.TweenLocalMoveX(290, time);
            }
        }

        // every grid a tab opens goes out, then the tab's own comes in: the latest move decides where each ends
        foreach (var c in WardrobeCategories.All)
        {
            if (c.TabWord == null) continue;
            var holder = c.GridHolder!(gm);
            if (holder == null) continue;
            var duration = Duration(c.Slide);
            holder.TweenLocalMoveX(HolderHidden, duration);
            if (!name.Contains(c.TabWord, StringComparison.Ordinal)) continue;
            holder.TweenLocalMoveX(HolderShown, duration);
            // the grid opens scrolled to its first items
            if (c.GridParent!(gm) is RectTransform grid) grid.AnchoredPosition = Vector2.Zero;
            if (c.MovesDollAside) people?.Transform.TweenMoveX(DollAside, DollMove);
            if (c.Key == "bg") gm.playerBtnHolder.Parent?.TweenLocalMoveX(650, Slide);
        }

        time = 0;
        Invoke(nameof(WaitTime), Slide);
    }

    static float Duration(TabSlide slide) => slide switch
    {
        TabSlide.FirstTab => time,
        TabSlide.Always => Slide,
        _ => 0,
    };

    /// <summary>Once the panels have moved: the first-level menu and the main page are out of the way.</summary>
    public void WaitTime()
    {
        var gm = GameManager.Instance;
        gm.no1.Transform.LocalScale = Vector3.Zero;
        gm.zhuye.Transform.LocalScale = Vector3.Zero;
    }
}
