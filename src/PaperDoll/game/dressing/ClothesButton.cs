using PaperDoll.Ads;
using PaperDoll.Analytics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.UI;
using PaperDoll.Platform;
using PaperDoll.Tools;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Dressing;


/// <summary>
/// An item button of the wardrobe grids. Its name is its item sprite's (category word and number); a tap
/// wears the item with the layering rules between coat, one-piece, trousers and skirt, or, for a locked
/// item, makes it the reward target and offers the rewarded video. Every tap is saved.
/// </summary>
public class ClothesButton : ButtonHandler
{
    /// <summary>Zero runs the numbers are padded with, removed in this order after the category word.</summary>
    static readonly string[] Fillers = ["9000", "0000", "000", "00"];

    protected override void Clicked() => OnClick();

    void OnClick() => Click(SceneObject.Name);

    /// <summary>The item number in a sprite or button name: "coat00012" with "coat" gives 12, "shoes00010" with "shoes" 10.</summary>
    public static int NameToIndex(string name, string key) =>
        TryNameToIndex(name, key, out var index) ? index : throw new FormatException($"\"{name}\" holds no item number after \"{key}\"");

    public static bool TryNameToIndex(string name, string key, out int index) => ItemNumber.TryParse(name, key, Fillers, out index);

    public void Click(string name)
    {
        var gm = GameManager.Instance;
        var b = ButtonManager.Instance;
        // one tap is one step to take back, whatever its rows did
        using var step = DollHistory.Change();
        Span<int> itemsBefore = stackalloc int[ItemReturns.Clothes.Length];
        foreach (var c in WardrobeCategories.DispatchOrder)
        {
            if (!Names(name, c)) continue;
            if (!TryNameToIndex(name, c.DispatchKey!, out var n) || (uint)n >= GameDataMembers.ArrayLength)
            {
                // the save is skipped too: nothing this tap did needs writing
                Log.Error($"item button \"{name}\": no {c.Key} item number in the name");
                DollLook.DressStage();
                return;
            }
            GameManager.i = n;
            // body items are never locked
            if (c.Key != "body")
            {
                var locks = c.Locks!(b);
                if (!locks[n])
                {
                    playgg();
                    GameManager.list = locks;
                    continue;
                }
            }
            var wornBefore = ItemReturns.Worn(gm, itemsBefore);
            Wear(gm, c, n);
            // what the row took off is seen in the layers drawn, which follow the choices
            DollLook.DressStage();
            // background buttons keep their own frames
            if (c.Key != "bg") Buttons(SceneObject, c.Buttons!(gm));
            ItemReturns.instance?.Tapped(gm, c, n, wornBefore, itemsBefore);
        }
        DollLook.DressStage();
        // an item tap is routine: written by the background writer, never waited for
        SaveManager.Instance.SaveGame(durable: false);
    }

    /// <summary>
    /// Puts item <paramref name="n"/> of <paramref name="c"/> on as its button's tap would, with the layering
    /// rules and the grid's frame, but without the lock test and the save: for what other tools dress.
    /// </summary>
    public static void PutOn(GameManager gm, WardrobeCategory c, int n)
    {
        Wear(gm, c, n);
        DollLook.DressStage();
        if (c.Key != "bg") GridFrames.Show(gm, c, n);
    }

    /// <summary>The first category an item button's name dispatches to, and its item number.</summary>
    public static bool TryItem(string name, out WardrobeCategory category, out int n)
    {
        foreach (var c in WardrobeCategories.DispatchOrder)
        {
            if (!Names(name, c)) continue;
            category = c;
            return TryNameToIndex(name, c.DispatchKey!, out n) && (uint)n < GameDataMembers.ArrayLength;
        }
        category = null!;
        n = 0;
        return false;
    }

    // "eye" is also part of "eyebrow"
    static bool Names(string name, WardrobeCategory c) =>
        name.Contains(c.DispatchKey!, StringComparison.Ordinal) && !(c.Key == "eye" && name.Contains("eyebrow", StringComparison.Ordinal));

    /// <summary>
    /// The item's choice and the layering rules' changes to the others; what the doll then shows follows from
    /// the choices alone (<see cref="DollLook"/>), so a save stores what the stage shows.
    /// </summary>
    public static void Wear(GameManager gm, WardrobeCategory c, int n)
    {
        c.Index(gm) = n;
        // the background and its decoration are the room's pictures, not the doll's
        if (c.Key is "bg" or "bgzs") ItemSprites.Show(c.Layer!(gm), c.Sprites(gm), n);
        switch (c.Key)
        {
            case "coat":
                // a coat takes off the one-piece; a skirt or trousers stay on under it
                gm.handIndex = n;
                gm.onepiecehandIndex = 0;
                gm.onepieceIndex = 0;
                gm.skirthandIndex = 0;
                break;
            case "onepiece":
                // a one-piece takes off the coat; the trousers and skirt stay chosen under it
                gm.onepiecehandIndex = n;
                gm.coatIndex = 0;
                gm.handIndex = 0;
                gm.skirthandIndex = 0;
                break;
            case "body":
                Bodycolor.instance?.SelectBody(n);
                break;
            case "trouser":
                gm.skirtIndex = 0;
                gm.onepieceIndex = 0;
                break;
            case "skirt":
                gm.onepieceIndex = 0;
                gm.trouserIndex = 0;
                break;
        }
    }

    /// <summary>Frames every button of the list as unselected, then <paramref name="go"/> as selected.</summary>
    public void Buttons(SceneObject go, List<SceneObject> btnList) => Frame(go, btnList);

    /// <summary>As <see cref="Buttons"/>; a null <paramref name="go"/> leaves every frame of the list open.</summary>
    public static void Frame(SceneObject? go, List<SceneObject> btnList)
    {
        if (btnList == null) return;
        var gm = GameManager.Instance;
        var unselected = gm.UnselectedFrameSprite;
        foreach (var button in btnList)
        {
            var frame = button.GetComponent<Image>();
            if (frame != null) frame.Sprite = unselected;
        }
        var selected = go?.GetComponent<Image>();
        if (selected != null) selected.Sprite = gm.SelectedFrameSprite;
    }

    /// <summary>Offers the rewarded video; with none ready, says so.</summary>
    public void playgg()
    {
        var ads = AdPlatform.Mediation;
        if (ads.IsRewardedAdReady(JL.adUnitId))
        {
            ads.ShowRewardedAd(JL.adUnitId);
            return;
        }
        MD.instance?.MD_Clickgg("s_yfjlggnotplay");
        var ui = SceneSingleton<UIManager>.Instance;
        ui.PreLoadWindow<UnfinisheUI>();
        ui.ShowWindow<UnfinisheUI>(null);
    }
}
