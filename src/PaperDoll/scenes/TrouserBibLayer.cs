using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Scenes;


/// <summary>
/// The bib and straps of overalls, drawn just above the coat: overalls are worn over the top, but
/// the trouser layer sits below it. The bib follows whatever the trouser layer shows (sprite
/// "TrouserBib/trouserbibN" for "Trouser/trouserN"), so the dressing rules and the save record
/// know nothing of it.
/// </summary>
public sealed class TrouserBibLayer : Component
{
    const string Folder = "TrouserBib";

    /// <summary>The name of the bib's layer object on stage dolls and gallery previews.</summary>
    public const string ObjectName = "trouserbib";

    static Dictionary<string, Sprite>? bibs;

    public SpriteRenderer Trouser = null!;

    SpriteRenderer own = null!;
    Sprite? shown;
    bool wasActive;

    protected override void Awake() => own = GetComponent<SpriteRenderer>()!;

    protected override void LateUpdate()
    {
        var sprite = Trouser.Sprite;
        bool active = Trouser.SceneObject.ActiveInHierarchy && Trouser.Enabled;
        if (sprite == shown && active == wasActive) return;
        shown = sprite;
        wasActive = active;
        own.Sprite = active ? BibFor(sprite) : null;
    }

    /// <summary>The bib picture that goes with a trouser picture; null for trousers without one.</summary>
    public static Sprite? BibFor(Sprite? trouser)
    {
        if (trouser == null || !trouser.Name.StartsWith("trouser", StringComparison.Ordinal)) return null;
        bibs ??= Resources.LoadAll<Sprite>(Folder).ToDictionary(s => s.Name, StringComparer.Ordinal);
        return bibs.TryGetValue("trouserbib" + trouser.Name["trouser".Length..], out var bib) && !bib.IsBlank ? bib : null;
    }
}
