using PaperDoll.Engine;
using PaperDoll.Engine.UI;

#nullable disable

// Starting a new doll: blank layers and the first item of every grid selected.
public partial class GameManager
{
    const string UnselectedFrame = "部件未选中底框";
    const string SelectedFrame = "部件选中底框";

    public void ResetBtn(Transform pos)
    {
        if (pos == null) return;
        var unselected = Resources.Load<Sprite>(UnselectedFrame);
        for (var k = 0; k < pos.ChildCount; k++) SetFrame(pos.GetChild(k), unselected);
        // item 0 is the empty choice, which a fresh doll wears
        if (pos.ChildCount > 0) SetFrame(pos.GetChild(0), Resources.Load<Sprite>(SelectedFrame));
    }

    static void SetFrame(Transform button, Sprite frame)
    {
        var image = button.SceneObject.GetComponent<Image>();
        if (image != null) image.Sprite = frame;
    }

    public void AllReset()
    {
        ResetBtn(tirePos);
        ResetBtn(shipinPos);
        ResetBtn(bgzsPos);
        ResetBtn(underwearPos);
        ResetBtn(onepiecePos);
        ResetBtn(shoePos);
        ResetBtn(trouserPos);
        ResetBtn(skirtPos);
        ResetBtn(petPos);
        ResetBtn(bagPos);
        ResetBtn(flyPos);
        ResetBtn(eyePos);
        ResetBtn(backhairPos);
        ResetBtn(beforhairPos);
        ResetBtn(cheekPos);
        ResetBtn(coatPos);
        ResetBtn(eyebrowPos);
        ResetBtn(facePos);
        ResetBtn(handPos);
        ResetBtn(necklacePos);
    }

    public void ResetPlayer()
    {
        beforhairIndex = backhairIndex = beforhairlightIndex = 0;
        eyeIndex = faceIndex = bodyIndex = coatIndex = flyIndex = underwearIndex = handIndex = 0;
        onepieceIndex = onepiecehandIndex = skirthandIndex = sockIndex = shoeIndex = trouserIndex = skirtIndex = 0;
        tireIndex = shipinIndex = bagIndex = necklaceIndex = eyebrowIndex = cheekIndex = petIndex = bgIndex = bgzsIndex = 0;

        var blank = beforhairs.Count > 0 ? beforhairs[0] : null;
        beforhair.Sprite = blank;
        beforhair.Color = Color.White;
        backhair.Color = Color.White;
        foreach (var layer in new[] { backhair, beforhairlight, backhairlight, eye, face, coat, underwear, onepiece, onepiecehand,
                     sock, shoe, trouser, skirt, tire, shipin, bag, necklace, eyebrow, cheek, pet })
            layer.Sprite = blank;

        // with every slot taken there is none; the save then says so rather than overwrite a doll
        playIndex = GallerySlots.FirstFree(ButtonManager.Instance.player);
    }
}
