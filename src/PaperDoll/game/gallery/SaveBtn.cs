using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Tools;

namespace PaperDoll.Gallery;


/// <summary>
/// The save page's save button: copies the doll into the target slot, writes the file, picks the next free
/// slot, rebuilds the gallery and returns to the main page. A name typed on the page names the doll; an empty
/// field keeps the name it has. With every slot taken it says so and saves nothing.
/// </summary>
public class SaveBtn : Component
{
    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(SavePlayer);

    protected override void Start()
    {
        // Enter in the page's name field saves, as the button does
        Transform.Parent?.SceneObject.GetComponentInChildren<InputField>()?.OnSubmit.AddListener(_ => SavePlayer());
    }

    public void SavePlayer()
    {
        // what is tried on is never saved
        TryOn.instance?.End();
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        var data = SaveManager.Instance.GetData();
        var p = GameManager.playIndex;
        // the target is lost once the last free slot was filled; a slot freed since then takes the doll
        if (!GallerySlots.IsSlot(p, b.player)) p = GallerySlots.FirstFree(b.player);
        if (p == GallerySlots.None)
        {
            GalleryNotice.Show("main_gallery_full");
            return;
        }

        ButtonManager.clicksave = true;
        PageSwitch.Drag(true);
        b.playIndex = p;
        b.player[p] = true;
        var f = GallerySlots.FirstFree(b.player);

        foreach (var c in SavedPerSlot) c.PerSlot!(b)[p] = c.Index(gm);
        KeptLockedItems.instance?.PutBack(p);
        SlotLedger.instance?.Saved(p);
        b.bg = gm.bgIndex;
        data.SetBg(gm.bgIndex);

        if (gm.haircolorname == "") gm.haircolorname = "0";
        if (gm.backhaircolorname == "") gm.backhaircolorname = "0";
        b.handcolorname[p] = gm.handcolorname;
        b.haircolorname[p] = gm.haircolorname;
        b.backhaircolorname[p] = gm.backhaircolorname;

        var field = Transform.Parent?.SceneObject.GetComponentInChildren<InputField>();
        if (field != null && field.Text.Length > 0) b.playername[p] = field.Text;
        field?.DeactivateInputField();

        GameManager.playIndex = f;
        data.SetNowPlayer(f);
        SaveManager.Instance.SaveGame();
        ButtonManager.clicksave = false;

        PageSwitch.Show(gm.zhuye);
        PageSwitch.Show(SceneNames.Settings);
        PageSwitch.Show(SceneNames.MainPageDelete);
        PageSwitch.Show(SceneNames.BackgroundButton);
        PageSwitch.Hide(gm.no1);
        PageSwitch.Hide(gm.no2);
        PageSwitch.Hide(gm.saveplane);
        LoadBtn.instance!.CreateOldPlayerBtn();
        BackToMain.instance?.ClickBack();
        Invoke(WaitTime, PageSwitch.SlideSeconds);
    }

    public void WaitTime() => PageSwitch.Hide(GameManager.Instance.no1);

    /// <summary>Every choice a slot stores; the hand's array is stored but never written, the background is one for all.</summary>
    static readonly WardrobeCategory[] SavedPerSlot =
        Array.FindAll(WardrobeCategories.All, c => c.PerSlot != null && c.Key != "hand" && c.Key != "bg");
}
