using System.Numerics;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.UI.Screens;

namespace PaperDoll.Scenes;

/// <summary>The start and loading screens: the pastel backdrop with the title, a big start button or the bar.</summary>
static class ScreenTemplates
{
    public static SceneObject StartScreen()
    {
        var root = GameUiTemplate.WindowRoot("StartUI");
        Backdrop(root);
        DollPreview.Build(root.Transform, new Vector2(-600, -40), 0.86f);
        Ui.Picture("Title", root.Transform, "UI/title_logo", new Vector2(180, 180));
        // a plain pill: the word is the whole label, nothing drawn under it
        Ui.Pill("StartBtn", root.Transform, "UI/btn_wide_pink", "start_button", new Vector2(180, -200), new Vector2(440, 140), 64)
            .AddComponent<StartBtn>();
        Ui.Label(root.Transform, "Hint", "start_tap", 34, new Vector2(180, -330), new Vector2(700, 60)).Display();
        SpinningStars(root.Transform, new Vector2(180, -330), 170);
        return root;
    }

    public static SceneObject LoadScreen()
    {
        var root = GameUiTemplate.WindowRoot("LoadUI");
        Backdrop(root);
        Ui.Picture("Title", root.Transform, "UI/title_logo", new Vector2(0, 170), new Vector2(840, 364));
        var frame = Ui.Picture("LoadingFrame", root.Transform, "UI/loading_frame", new Vector2(0, -150));
        var fill = Ui.Picture("LoadingFill", frame.Transform, "UI/loading_fill", Vector2.Zero);
        var bar = fill.GetComponent<Image>()!;
        bar.PreserveAspect = false;
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        Ui.Label(root.Transform, "Text", "loading", 44, new Vector2(0, -250), new Vector2(600, 70)).Display();
        SpinningStars(root.Transform, new Vector2(0, -250), 190);
        Ui.Label(root.Transform, "Tip", "loading_tip", 32, new Vector2(0, -320), new Vector2(900, 60), Ui.Hex("#A0788A"));
        root.AddComponent<Loading>().loading = bar;
        return root;
    }

    /// <summary>Two golden stars turning like coins on either side of a line of text.</summary>
    static void SpinningStars(Transform parent, Vector2 centre, float apart)
    {
        foreach (var side in new[] { -1, 1 })
        {
            var star = Ui.Picture("SpinningStar", parent, "UI/fx_star", centre + new Vector2(side * apart, 0), new Vector2(52, 52), Ui.Hex("#FFC83D"));
            // a quarter turn apart, so the two never go edge-on together
            star.Transform.LocalEulerAngles = new Vector3(0, side < 0 ? 0 : 90, 0);
            star.AddComponent<Rotate>();
        }
    }

    static void Backdrop(SceneObject root)
    {
        var backdrop = Ui.Fill("Backdrop", root.Transform);
        Ui.Img(backdrop, "UI/backdrop");
    }
}
