using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
using PaperDoll.Scenes;

namespace PaperDoll.Dressing;


/// <summary>
/// A background button, named after its picture in the background folder ("bg" and five digits). A tap shows
/// that picture behind the stage, frames this button and stores the choice at once. Backgrounds have no locks.
/// </summary>
public class BgBtn : ButtonHandler
{
    const string Folder = "背景1/";
    const string UnselectedFrame = "bg/未选中框";
    const string SelectedFrame = "bg/选中框";

    // unlike item names, "9000" and "00" are kept
    static readonly string[] Fillers = ["0000", "000"];

    protected override void Clicked() => ClickBg();

    public void ClickBg()
    {
        var gm = GameManager.Instance;
        var unselected = Resources.Load<Sprite>(UnselectedFrame);
        foreach (var button in gm.bgButtonList) SetFrame(button, unselected!);
        SetFrame(SceneObject, Resources.Load<Sprite>(SelectedFrame)!);

        var picture = gm.bgimage ?? SceneObject.Find(SceneNames.Background);
        var shown = picture?.GetComponent<SpriteRenderer>();
        if (shown != null) shown.Sprite = Resources.Load<Sprite>(Folder + SceneObject.Name);

        if (!ItemNumber.TryParse(SceneObject.Name, "bg", Fillers, out var n))
        {
            Log.Error($"background button \"{SceneObject.Name}\" holds no background number");
            return;
        }
        gm.bgIndex = n;
        SaveManager.Instance.GetData().SetBg(n);
        SaveManager.Instance.SaveGame();
    }

    static void SetFrame(SceneObject button, Sprite frame)
    {
        var image = button.GetComponent<ItemButtonParts>()?.Frame;
        if (image == null) return;
        image.Sprite = frame;
        image.SetNativeSize();
    }
}
