using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Gallery;
using PaperDoll.Tools;

namespace PaperDoll.Dressing;


// Starting a new doll: blank layers and the first item of every grid selected.
public partial class GameManager
{
    const string UnselectedFrame = "部件未选中底框";
    const string SelectedFrame = "部件选中底框";

    Sprite? unselectedFrame, selectedFrame;

    /// <summary>The frame of an item button that is not worn; looked up once, as every item tap sets it.</summary>
    public Sprite UnselectedFrameSprite => unselectedFrame ??= Resources.Load<Sprite>(UnselectedFrame)!;

    /// <summary>The frame of the item worn.</summary>
    public Sprite SelectedFrameSprite => selectedFrame ??= Resources.Load<Sprite>(SelectedFrame)!;

    public void ResetBtn(Transform pos)
    {
        if (pos == null) return;
        for (var k = 0; k < pos.ChildCount; k++) SetFrame(pos.GetChild(k), UnselectedFrameSprite);
        // item 0 is the empty choice, which a fresh doll wears
        if (pos.ChildCount > 0) SetFrame(pos.GetChild(0), SelectedFrameSprite);
    }

    static void SetFrame(Transform button, Sprite frame)
    {
        var image = button.SceneObject.GetComponent<Image>();
        if (image != null) image.Sprite = frame;
    }

    public void AllReset()
    {
        foreach (var c in WardrobeCategories.AllResetOrder) ResetBtn(c.GridParent!(this));
    }

    /// <summary>
    /// A fresh doll: every choice empty and the first colours, so the stage shows what saving her would store.
    /// The room's background stays as it is, and so does the back-hair light's index, which only opening a
    /// saved doll sets.
    /// </summary>
    public void ResetPlayer()
    {
        using var step = DollHistory.Change();
        foreach (var c in WardrobeCategories.All)
        {
            if (c.Key is not ("backhairlight" or "bg")) c.Index(this) = 0;
        }
        // the palette's first colour; the names a save stores say so too
        haircolorname = "0";
        backhaircolorname = "0";
        DollLook.DressStage();

        // with every slot taken there is none; the save then says so rather than overwrite a doll
        playIndex = GallerySlots.FirstFree(ButtonManager.Instance.player);
        SlotLedger.instance?.NewDoll();
        ItemReturns.instance?.Forget();
    }
}
