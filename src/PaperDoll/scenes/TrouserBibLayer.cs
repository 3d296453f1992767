using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Scenes;

/// <summary>
/// The bib and straps of overalls, drawn just above the coat layer: the trouser layer sits below the
/// tops. The bib follows whatever the trouser layer shows (sprite "TrouserBib/trouserbibN" for
/// "Trouser/trouserN"), so the dressing rules and the save record know nothing of it. While a top
/// or coat is worn the bib is not drawn: its hem would lie over the overalls' waist while the bib
/// lay over the top, so the top covers the overalls, bib included (the trousers carry their own bib).
/// </summary>
public sealed class TrouserBibLayer : Component
{
    const string Folder = "TrouserBib";

    /// <summary>The name of the bib's layer object on stage dolls and gallery previews.</summary>
    public const string ObjectName = "trouserbib";

    static Dictionary<string, Sprite>? bibs;

    public SpriteRenderer Trouser = null!;

    /// <summary>The coat layer; while it shows a picture the bib stays hidden.</summary>
    public SpriteRenderer? Coat;

    SpriteRenderer own = null!;
    Sprite? shown;
    bool wasActive;
    bool wasCovered;

    protected override void Awake() => own = GetComponent<SpriteRenderer>()!;

    protected override void LateUpdate()
    {
        var sprite = Trouser.Sprite;
        bool active = Trouser.SceneObject.ActiveInHierarchy && Trouser.Enabled;
        bool covered = Coat != null && Covers(Coat.Sprite) && Coat.SceneObject.ActiveInHierarchy && Coat.Enabled;
        if (sprite == shown && active == wasActive && covered == wasCovered) return;
        shown = sprite;
        wasActive = active;
        wasCovered = covered;
        own.Sprite = active && !covered ? BibFor(sprite) : null;
    }

    /// <summary>Whether a coat-layer picture covers the bib: any top at all, not the empty choice.</summary>
    public static bool Covers(Sprite? coat) => coat != null && !coat.IsBlank;

    /// <summary>The bib picture that goes with a trouser picture; null for trousers without one.</summary>
    public static Sprite? BibFor(Sprite? trouser)
    {
        if (trouser == null || !trouser.Name.StartsWith("trouser", StringComparison.Ordinal)) return null;
        bibs ??= Resources.LoadAll<Sprite>(Folder).ToDictionary(s => s.Name, StringComparer.Ordinal);
        return bibs.TryGetValue("trouserbib" + trouser.Name["trouser".Length..], out var bib) && !bib.IsBlank ? bib : null;
    }
}
