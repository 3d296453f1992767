using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;
using PaperDoll.UI.Framework;

namespace PaperDoll.UI.Screens;


/// <summary>
/// The loading screen over the game screen. Opening it binds the game screen into the dressing room and
/// starts building the grids; it closes itself once every grid is built (see <see cref="Loading"/>).
/// </summary>
[UIResPath("UIPrefabs/LoadUI/LoadUI")]
public class LoadingUI : BaseWindow
{
    protected override void OnInitProperty(ref UIWindowProperty property)
    {
        property.windowType = UIWindowType.Normal;
        property.bgMaskMode = UIWindowBgMaskMode.None;
    }

    protected override void OnAfterShow(UIWindowContextData? contextData)
    {
        var gm = GameManager.Instance;
        GameScreenBinding.Bind(gm);
        gm.CreateAllClotheBtn();
        for (var k = 0; k < gm.bgPos.ChildCount; k++) gm.bgButtonList.Add(gm.bgPos.GetChild(k).SceneObject);
        LoadBtn.instance!.CreateOldPlayerBtn();
    }

    protected override void OnAfterHide(UIWindowContextData? contextData)
    {
        var gm = GameManager.Instance;
        gm.bgimage = SceneObject.Find(SceneNames.Background)!;
        gm.bgimage.GetComponent<SpriteRenderer>()!.Sprite = Resources.Load<Sprite>(SavedBackgroundPath(SaveManager.Instance.GetData().GetBg()));
        SceneObject.Find(SceneNames.People)!.Transform.LocalScale = Vector3.One;
        // the tune of the main page and the dressing room
        SoundManager.Instance.PlayBGM(SoundManager.MainTheme);
    }

    /// <summary>Background n lives at "背景1/bg" + n in five digits.</summary>
    public static string SavedBackgroundPath(int n) => n <= 9 ? "背景1/bg0000" + n : "背景1/bg000" + n;
}
