using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.UI.Screens;


/// <summary>Finds the game screen's pages, gallery, grid parents and holders by name, once, in a fixed order.</summary>
static class GameScreenBinding
{
    public static void Bind(GameManager gm)
    {
        gm.zhuye = Find(SceneNames.MainPage)!;
        gm.no1 = Find(SceneNames.FirstMenu)!;
        gm.no2 = Find(SceneNames.SecondMenu)!;
        gm.saveplane = Find(SceneNames.SavePage)!;
        gm.clearplane = Find(SceneNames.ClearConfirmPage)!;

        gm.playerBtnPos = Tf(SceneNames.PlayerPos);
        gm.playerBtnHolder = Tf(SceneNames.PlayerBtnHolder);

        // every category's grid parent and sliding holder; the hair lights have neither
        foreach (var c in WardrobeCategories.All)
        {
            if (c.GridParentName != null) c.GridParent!(gm) = Tf(c.GridParentName);
            if (c.GridHolderName != null) c.GridHolder!(gm) = Tf(c.GridHolderName);
        }

        gm.buttonHolder = Tf(SceneNames.ButtonHolder);
    }

    static SceneObject? Find(string name)
    {
        var found = SceneObject.Find(name);
        if (found == null) Log.Error($"game screen: no active object named {name}");
        return found;
    }

    static Transform Tf(string name) => Find(name)?.Transform!;
}
