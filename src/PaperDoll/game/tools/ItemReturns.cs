using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Gallery;

namespace PaperDoll.Tools;

/// <summary>
/// Clothes that a tap pushed off come back when what pushed them is taken off again: a coat over a dress,
/// then no coat, and the dress is back. One item waits per layer, and only while nothing else was chosen for
/// that layer; a return that would push off something worn now does not happen. Every push and return is
/// named in a short notice.
/// </summary>
public class ItemReturns : Component
{
    public static ItemReturns? instance;

    /// <summary>The layers that take each other off, in the order their returns are put on.</summary>
    public static readonly WardrobeCategory[] Clothes = Array.ConvertAll(["coat", "onepiece", "trouser", "skirt"], WardrobeCategories.ByKey);

    /// <summary>For each of <see cref="Clothes"/>, the ones wearing it takes off or hides (a top goes over a skirt).</summary>
    static readonly int[][] TakesOff = [[1], [0, 2, 3], [3, 1], [2, 1]];

    /// <summary>Nothing waits to come back.</summary>
    public const int Nothing = -1;

    /// <summary>Per layer of <see cref="Clothes"/>: the item waiting to come back, and the layer whose item pushed it off.</summary>
    readonly int[] waiting = [Nothing, Nothing, Nothing, Nothing];
    readonly int[] pushedBy = new int[4];

    readonly List<string> off = new(4), back = new(4);

    protected override void Awake() => instance = this;

    /// <summary>Which of <see cref="Clothes"/> the doll shows now: a bit per layer, and the item each shows.</summary>
    public static int Worn(GameManager gm, Span<int> items)
    {
        var mask = 0;
        for (var k = 0; k < Clothes.Length; k++)
        {
            items[k] = Clothes[k].Index(gm);
            if (Shows(gm, Clothes[k])) mask |= 1 << k;
        }
        return mask;
    }

    /// <summary>
    /// A layer shows its item when it has one, is drawn, and its picture is that item's: the layering rules take
    /// an item off by blanking or hiding its layer while it stays chosen (a coat over a skirt).
    /// </summary>
    static bool Shows(GameManager gm, WardrobeCategory c)
    {
        var n = c.Index(gm);
        var layer = c.Layer!(gm);
        return n != 0 && layer != null && layer.Enabled && layer.Sprite != null && layer.Sprite == c.SpriteAt(gm, n);
    }

    /// <summary>
    /// After a tap wore item <paramref name="n"/> of <paramref name="c"/>: what it pushed off waits to come back,
    /// and taking an item off (item 0) brings back what it had pushed off. <paramref name="wornBefore"/> and
    /// <paramref name="itemsBefore"/> are <see cref="Worn"/> from just before the tap.
    /// </summary>
    public void Tapped(GameManager gm, WardrobeCategory c, int n, int wornBefore, ReadOnlySpan<int> itemsBefore)
    {
        var k = Array.IndexOf(Clothes, c);
        if (k < 0) return;
        off.Clear();
        back.Clear();
        // something was chosen for this layer: what waited for it is forgotten, and so is what waited for
        // another layer's item to come off but would take this new choice off on its return
        waiting[k] = Nothing;
        if (n != 0)
            for (var j = 0; j < Clothes.Length; j++)
                if (waiting[j] != Nothing && pushedBy[j] != k && Array.IndexOf(TakesOff[j], k) >= 0) waiting[j] = Nothing;
        Span<int> items = stackalloc int[4];
        var worn = Worn(gm, items);
        for (var j = 0; j < Clothes.Length; j++)
        {
            // the tapped layer itself was changed by the player, not pushed off
            if (j == k || (wornBefore & (1 << j)) == 0 || (worn & (1 << j)) != 0) continue;
            off.Add(Noun(j));
            // an empty choice pushes nothing that could come back when it is taken off
            if (n == 0) continue;
            waiting[j] = itemsBefore[j];
            pushedBy[j] = k;
        }
        if (n == 0) BringBack(gm, k);
        Tell();
    }

    void BringBack(GameManager gm, int k)
    {
        Span<int> items = stackalloc int[4];
        for (var j = 0; j < Clothes.Length; j++)
        {
            if (waiting[j] == Nothing || pushedBy[j] != k) continue;
            var item = waiting[j];
            waiting[j] = Nothing;
            var worn = Worn(gm, items);
            // what was worn under it before (a skirt under a dress) gives way again, as it did then
            if ((worn & (1 << j)) != 0) continue;
            ClothesButton.PutOn(gm, Clothes[j], item);
            back.Add(Noun(j));
        }
    }

    void Tell()
    {
        if (off.Count > 0 && back.Count > 0) GalleryNotice.Show("tools_notice_both", Join(off), Join(back));
        else if (back.Count > 0) GalleryNotice.Show("tools_notice_back", Join(back));
        else if (off.Count > 0) GalleryNotice.Show("tools_notice_off", Join(off));
    }

    static string Join(List<string> nouns) => string.Join(", ", nouns);

    static string Noun(int j) => Localization.LocalizationMgr.GetString("tools_item_" + Clothes[j].Key) ?? Clothes[j].Key;

    /// <summary>A roll, a set, a new or opened doll starts afresh: nothing waits any more.</summary>
    public void Forget() => Array.Fill(waiting, Nothing);

    public void CopyTo(int[] items, int[] by)
    {
        waiting.CopyTo(items, 0);
        pushedBy.CopyTo(by, 0);
    }

    public void CopyFrom(int[] items, int[] by)
    {
        items.CopyTo(waiting, 0);
        by.CopyTo(pushedBy, 0);
    }
}
