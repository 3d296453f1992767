using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Dressing;

/// <summary>
/// The bib and straps of overalls ("TrouserBib/trouserbibN" for "Trouser/trouserN"), drawn on a layer of
/// their own above the top, since overalls are worn over it while the trouser layer sits below. The bib
/// follows the trousers' picture, so the dressing rules and the save record know nothing of it.
/// </summary>
static class TrouserBibs
{
    const string Folder = "TrouserBib";

    static Dictionary<string, Sprite>? bibs;

    /// <summary>The bib picture that goes with a trouser picture; null for trousers without one.</summary>
    public static Sprite? For(Sprite? trouser)
    {
        if (trouser == null || !trouser.Name.StartsWith("trouser", StringComparison.Ordinal)) return null;
        bibs ??= Resources.LoadAll<Sprite>(Folder).ToDictionary(s => s.Name, StringComparer.Ordinal);
        return bibs.TryGetValue("trouserbib" + trouser.Name["trouser".Length..], out var bib) && !bib.IsBlank ? bib : null;
    }
}
