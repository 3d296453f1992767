using PaperDoll.Data;
using PaperDoll.Dressing;

namespace PaperDoll.Tools;

/// <summary>
/// Dresses the doll at random from the unlocked items, each put on as its button's tap would: a dress, or a
/// top with a skirt or trousers, never a pair the layering rules would take apart at once; socks with shoes;
/// bangs with a back hair that suits them, in two colours that go together; eyes, brows, mouth and blush
/// always. A locked category keeps its item and colour. Nothing here allocates, so a roll costs what its taps do.
/// </summary>
public static class DollDice
{
    static readonly WardrobeCategory Front = WardrobeCategories.ByKey("beforhair"), Back = WardrobeCategories.ByKey("backhair"),
        Body = WardrobeCategories.ByKey("body"), Underwear = WardrobeCategories.ByKey("underwear"),
        Sock = WardrobeCategories.ByKey("sock"), Shoe = WardrobeCategories.ByKey("shoe");

    /// <summary>A friendly face has all of these.</summary>
    public static readonly WardrobeCategory[] Face = Array.ConvertAll(["eye", "eyebrow", "face", "cheek"], WardrobeCategories.ByKey);

    /// <summary>What may be worn or not, and how often a roll puts one on.</summary>
    public static readonly (WardrobeCategory Category, double Chance)[] Extras =
    [
        (WardrobeCategories.ByKey("tire"), 0.55), (WardrobeCategories.ByKey("shipin"), 0.4), (WardrobeCategories.ByKey("necklace"), 0.4),
        (WardrobeCategories.ByKey("bag"), 0.35), (WardrobeCategories.ByKey("pet"), 0.3), (WardrobeCategories.ByKey("fly"), 0.25),
    ];

    /// <summary>
    /// The three whole outfits, as the layers of <see cref="ItemReturns.Clothes"/> (coat, one-piece, trousers,
    /// skirt) each wears, one bit per layer: a dress, a top and skirt, a top and trousers.
    /// </summary>
    static readonly int[] Outfits = [0b0010, 0b1001, 0b0101];

    public static void Roll(GameManager gm, Random rng, DiceLocks? locks)
    {
        var b = ButtonManager.Instance;
        if (Free(locks, Body)) PutOn(gm, Body, Pick(gm, b, Body, rng, 0));
        // under the clothes, so the clothes decide what the arms show
        if (Free(locks, Underwear)) PutOn(gm, Underwear, Pick(gm, b, Underwear, rng, 1));
        Clothes(gm, b, rng, locks);
        if (Free(locks, Sock)) PutOn(gm, Sock, Pick(gm, b, Sock, rng, 1));
        if (Free(locks, Shoe)) PutOn(gm, Shoe, Pick(gm, b, Shoe, rng, 1));
        Hair(gm, b, rng, locks);
        foreach (var c in Face)
            if (Free(locks, c)) PutOn(gm, c, Pick(gm, b, c, rng, 1));
        foreach (var (c, chance) in Extras)
            if (Free(locks, c)) PutOn(gm, c, rng.NextDouble() < chance ? Pick(gm, b, c, rng, 1) : 0);
    }

    static bool Free(DiceLocks? locks, WardrobeCategory c) => locks == null || !locks.IsLocked(c);

    static void Clothes(GameManager gm, ButtonManager b, Random rng, DiceLocks? locks)
    {
        var clothes = ItemReturns.Clothes;
        Span<int> items = stackalloc int[clothes.Length];
        var worn = ItemReturns.Worn(gm, items);
        // an outfit fits when every locked layer is worn, or not, as the outfit has it; the fitting ones are
        // tried in a random order until one shows whole: the layering rules decide, so an outfit they would
        // take apart is never left on the doll
        var fitting = 0;
        foreach (var outfit in Outfits)
            if (Fits(outfit, worn, locks)) fitting++;
        var start = fitting > 0 ? rng.Next(fitting) : 0;
        for (var tried = 0; tried < fitting; tried++)
        {
            var chosen = Nth(worn, locks, (start + tried) % fitting);
            if (PutOnOutfit(gm, b, rng, locks, chosen, items)) return;
        }
    }

    /// <summary>The <paramref name="n"/>-th of <see cref="Outfits"/> that fits the locks.</summary>
    static int Nth(int worn, DiceLocks? locks, int n)
    {
        foreach (var outfit in Outfits)
            if (Fits(outfit, worn, locks) && n-- == 0) return outfit;
        return 0;
    }

    /// <summary>Puts the outfit's layers on; whether the doll then shows all of them.</summary>
    static bool PutOnOutfit(GameManager gm, ButtonManager b, Random rng, DiceLocks? locks, int outfit, Span<int> items)
    {
        var clothes = ItemReturns.Clothes;
        // the top first: it blanks the skirt's picture, which the skirt then puts back
        for (var j = 0; j < clothes.Length; j++)
            if ((outfit & (1 << j)) != 0 && Free(locks, clothes[j])) PutOn(gm, clothes[j], Pick(gm, b, clothes[j], rng, 1));
        // a kept layer that a new one just took off goes on again, as it was
        var worn = ItemReturns.Worn(gm, items);
        for (var j = 0; j < clothes.Length; j++)
            if ((outfit & (1 << j)) != 0 && (worn & (1 << j)) == 0) PutOn(gm, clothes[j], items[j]);
        return (ItemReturns.Worn(gm, items) & outfit) == outfit;
    }

    static bool Fits(int outfit, int worn, DiceLocks? locks)
    {
        var clothes = ItemReturns.Clothes;
        for (var j = 0; j < clothes.Length; j++)
            if (!Free(locks, clothes[j]) && ((outfit >> j) & 1) != ((worn >> j) & 1)) return false;
        return true;
    }

    static void Hair(GameManager gm, ButtonManager b, Random rng, DiceLocks? locks)
    {
        bool front = Free(locks, Front), back = Free(locks, Back);
        var f = gm.beforhairIndex;
        if (front) f = Pick(gm, b, Front, rng, 1, suitsBack: back ? -1 : gm.backhairIndex);
        if (front) PutOn(gm, Front, f);
        if (back) PutOn(gm, Back, Pick(gm, b, Back, rng, 1, suitsFront: f));
        Colours(gm, rng, front, back);
    }

    static void Colours(GameManager gm, Random rng, bool front, bool back)
    {
        if (!front && !back) return;
        var palette = HairColor.Palette.Length;
        int cf, cb;
        if (front && back)
        {
            cf = rng.Next(palette);
            cb = Partner(cf, rng);
        }
        else if (front)
        {
            cb = HairColor.TryIndex(gm.backhaircolorname, out var kept) ? kept : -1;
            cf = cb >= 0 ? Partner(cb, rng) : rng.Next(palette);
        }
        else
        {
            cf = HairColor.TryIndex(gm.haircolorname, out var kept) ? kept : -1;
            cb = cf >= 0 ? Partner(cf, rng) : rng.Next(palette);
        }
        if (back)
        {
            // the whole-hair swatch colours the bangs too; kept bangs get their own colour back
            var (keptName, keptTint) = (gm.haircolorname, gm.beforhair.Color);
            HairColor.Apply(gm, cb);
            if (front) BeforeHairColor.Apply(gm, cf);
            else (gm.haircolorname, gm.beforhair.Color) = (keptName, keptTint);
        }
        else BeforeHairColor.Apply(gm, cf);
    }

    /// <summary>A colour that goes with <paramref name="n"/>: itself half the time, else one of its neighbours.</summary>
    static int Partner(int n, Random rng)
    {
        var with = HairPairs.With(n);
        if (with.Length <= 1 || rng.Next(2) == 0) return n;
        return with[1 + rng.Next(with.Length - 1)];
    }

    /// <summary>
    /// A random unlocked item of the category's buttons from <paramref name="from"/> on (1: never the empty
    /// choice); for hair, only items that suit the other half. The item worn now when nothing qualifies.
    /// </summary>
    static int Pick(GameManager gm, ButtonManager b, WardrobeCategory c, Random rng, int from, int suitsFront = -1, int suitsBack = -1)
    {
        var buttons = c.GridParent?.Invoke(gm)?.ChildCount ?? 0;
        var count = 0;
        for (var k = from; k < buttons; k++)
            if (Allowed(b, c, k, suitsFront, suitsBack)) count++;
        if (count == 0)
            return suitsFront >= 0 || suitsBack >= 0 ? Pick(gm, b, c, rng, from) : c.Index(gm);
        var pick = rng.Next(count);
        for (var k = from; k < buttons; k++)
            if (Allowed(b, c, k, suitsFront, suitsBack) && pick-- == 0) return k;
        return c.Index(gm);
    }

    static bool Allowed(ButtonManager b, WardrobeCategory c, int k, int suitsFront, int suitsBack)
    {
        // skin tones are never locked
        if (c.Key != "body" && !c.Locks!(b)[k]) return false;
        if (suitsFront >= 0 && !HairMatches.Suits(suitsFront, k)) return false;
        return suitsBack < 0 || HairMatches.Suits(k, suitsBack);
    }

    static void PutOn(GameManager gm, WardrobeCategory c, int n) => ClothesButton.PutOn(gm, c, n);
}
