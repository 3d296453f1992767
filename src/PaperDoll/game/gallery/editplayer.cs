using System.Numerics;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;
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
        var entry = Transform.Parent!.Parent;
        var preview = entry!.GetChild(0).SceneObject.GetComponent<Player>();
        var gm = GameManager.Instance;

        PageSwitch.Hide("设置");
        PageSwitch.Hide("主页删除");
        PageSwitch.Hide("背景按钮");
        PageSwitch.Drag(false);

        var people = SceneObject.Find("People");
        people!.Transform.Position = DressingSpot;
        PageSwitch.Show(people);

        PageSwitch.Show(gm.no1);
        PageSwitch.Slide(gm.buttonHolder, MenuInView);
        PageSwitch.Show("BackToMain");

        var stage = people.GetComponent<Player>();
        for (var row = 0; row < DollLayers.Copied.Length; row++)
        {
            var key = DollLayers.Copied[row];
            Renderer(stage!, key).Sprite = DollLayers.Reload(row, PlayerBtn.Shown(preview!, key));
        }
        foreach (var key in PlayerBtn.TintedLayers)
            Renderer(stage!, key).Color = DollLayers.Of(preview!, key).GetComponent<Image>()!.Color;

        foreach (var c in ReadBack) c.Index(gm) = NameToIndex(c.Layer!(gm)?.Sprite?.Name!, c.DispatchKey ?? c.Key);

        PageSwitch.Hide(gm.zhuye);
        var s = int.Parse(entry.SceneObject.Name, System.Globalization.CultureInfo.InvariantCulture);
        GameManager.playIndex = s;
        SlotLedger.instance?.Opened(s);
        ItemReturns.instance?.Forget();

        if (gm.coatIndex == 0 && gm.onepieceIndex == 0) Renderer(stage!, "onepiecehand").Sprite = Resources.Load<Sprite>(DollLayers.BareArms);
        PageSwitch.ClearPlacedDolls();
        DressingVisit.Enter();

        TakeWhatThePreviewDoesNotShow(gm, s);
    }

    /// <summary>Wings, colour names and the hand and decoration choices live only in the slot.</summary>
    static void TakeWhatThePreviewDoesNotShow(GameManager gm, int s)
    {
        var b = ButtonManager.Instance;
        gm.flyIndex = b.fly[s];
        if (gm.fly != null) gm.fly.Sprite = gm.flyIndex >= 0 && gm.flyIndex < gm.flys.Count ? gm.flys[gm.flyIndex] : null;
        gm.skirthandIndex = b.skirthand[s];
        gm.bgzsIndex = b.bgzs[s];
        gm.haircolorname = b.haircolorname[s]!;
        gm.backhaircolorname = b.backhaircolorname[s]!;
    }

    /// <summary>
    /// The selections read back from the stage, each from its layer's picture and the word its names begin with
    /// (the light layers' own keys): every copied layer but the arms, which follow the one-piece.
    /// </summary>
    static readonly WardrobeCategory[] ReadBack =
        Array.ConvertAll(Array.FindAll(DollLayers.Copied, k => k != "onepiecehand"), WardrobeCategories.ByKey);

    /// <summary>An empty layer (nothing stored, or a stored index with no picture) reads as the empty choice.</summary>
    static int NameToIndex(string name, string word) =>
        name != null && ClothesButton.TryNameToIndex(name, word, out var n) ? n : 0;

    static SpriteRenderer Renderer(Player doll, string key) => DollLayers.Of(doll, key).GetComponent<SpriteRenderer>()!;
}
