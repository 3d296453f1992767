using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;
using PaperDoll.Scenes;
using PaperDoll.Tools;

namespace PaperDoll.Gallery;


/// <summary>
/// A card's edit button: opens its doll in the dressing room. The stage doll is dressed from the names of the
/// pictures the preview shows, the selections are read back from them, and the doll's own slot becomes the
/// one the next save writes. The slot's wings and colour names come along, so saving unchanged changes nothing.
/// </summary>
public class editplayer : ButtonHandler
{
    /// <summary>Where the doll stands while being dressed.</summary>
    static readonly Vector3 DressingSpot = new(0, 1, 0);

    const float MenuInView = 416;

    protected override void Clicked() => ClickEidt();

    public void ClickEidt()
    {
        using var step = DollHistory.Change();
        var entry = Transform.Parent!.Parent!;
        var preview = GalleryCardParts.Of(SceneObject).Preview;
        var gm = GameManager.Instance;

        PageSwitch.Hide(SceneNames.Settings);
        PageSwitch.Hide(SceneNames.MainPageDelete);
        PageSwitch.Hide(SceneNames.BackgroundButton);
        PageSwitch.Drag(false);

        var people = SceneObject.Find(SceneNames.People);
        people!.Transform.Position = DressingSpot;
        PageSwitch.Show(people);

        PageSwitch.Show(gm.no1);
        PageSwitch.Slide(gm.buttonHolder, MenuInView);
        PageSwitch.Show(SceneNames.BackToMain);

        // the choices are read back from the names of the card's pictures, those a worn item hides included
        foreach (var c in ReadBack)
            c.Index(gm) = NameToIndex(DollLayerSet.Of(preview, c.Key).GetComponent<Image>()!.Sprite?.Name!, c.DispatchKey ?? c.Key);

        PageSwitch.Hide(gm.zhuye);
        var s = int.Parse(entry.SceneObject.Name, System.Globalization.CultureInfo.InvariantCulture);
        GameManager.playIndex = s;
        SlotLedger.instance?.Opened(s);
        KeptLockedItems.instance?.Opened(s);
        ItemReturns.instance?.Forget();

        PageSwitch.ClearPlacedDolls();
        DressingVisit.Enter();

        TakeFromSlot(gm, s);
        DollLook.DressStage();
    }

    /// <summary>Colour names and the wing, skirt-hand and decoration choices come from the slot itself.</summary>
    static void TakeFromSlot(GameManager gm, int s)
    {
        var b = ButtonManager.Instance;
        // wings still locked here stay in the slot but off the doll, as on her card
        gm.flyIndex = LockedItems.Worn(WardrobeCategories.ByKey("fly"), b.fly[s]);
        gm.skirthandIndex = b.skirthand[s];
        gm.bgzsIndex = b.bgzs[s];
        gm.haircolorname = b.haircolorname[s]!;
        gm.backhaircolorname = b.backhaircolorname[s]!;
    }

    /// <summary>
    /// The selections read back from the card, each from its layer's picture and the word its names begin with
    /// (the light layers' own keys): every wardrobe layer a card draws but the arms, which follow the one-piece,
    /// and those the slot gives (wings, skirt hands).
    /// </summary>
    static readonly WardrobeCategory[] ReadBack =
        DollStack.DrawnBy(DollViews.Card).Select(r => WardrobeCategories.Find(r.Key)).OfType<WardrobeCategory>()
            .Where(c => c.Key is not ("onepiecehand" or "fly" or "skirthand")).ToArray();

    /// <summary>An empty layer (nothing stored, or a stored index with no picture) reads as the empty choice.</summary>
    static int NameToIndex(string name, string word) =>
        name != null && ClothesButton.TryNameToIndex(name, word, out var n) ? n : 0;
}
