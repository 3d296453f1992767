using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Gallery;


/// <summary>
/// The dressing room's save button: opens the save page with the name field ready for typing, holding the
/// name the doll already has when it is being edited.
/// </summary>
public class ShowSavePlane : ButtonHandler
{
    protected override void Clicked() => ShowPlane();

    public void ShowPlane()
    {
        var page = GameManager.Instance.saveplane ?? SceneObject.Find(SceneNames.SavePage);
        PageSwitch.Show(page);
        PageSwitch.Drag(false);
        var field = page?.GetComponentInChildren<InputField>();
        if (field == null) return;
        var b = ButtonManager.Instance;
        var s = GameManager.playIndex;
        var editing = GallerySlots.IsSlot(s, b.player) && b.player[s];
        field.SetTextWithoutNotify(editing ? b.playername[s] ?? "" : "");
        field.ActivateInputField();
    }
}
