using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.UI;
using PaperDoll.Engine.World;

namespace PaperDoll.Dressing;

/// <summary>
/// The one rule for what a doll looks like, from what a save stores of her: the stage doll, a gallery card,
/// a copy placed on the main page and the photo all show a doll through it. Each layer of the stack shows the
/// item its record member holds, unless a worn item takes it off; the arms are bare when nothing with sleeves
/// is worn; hair and arms take the doll's colours.
/// </summary>
public static class DollLook
{
    static readonly Dictionary<string, string> ReadsOf =
        DollStack.BackToFront.Where(r => r.Reads != null).ToDictionary(r => r.Key, r => r.Reads!, StringComparer.Ordinal);

    /// <summary>Every layer of the stack as a doll wearing <paramref name="outfit"/> shows it, back to front.</summary>
    public static DollLayerLook[] Of(DollOutfit outfit)
    {
        var gm = GameManager.Instance;
        var look = new DollLayerLook[DollStack.BackToFront.Length];
        Sprite? trouser = null;
        for (var k = 0; k < look.Length; k++)
        {
            var row = DollStack.BackToFront[k];
            var picture = PictureOf(row, outfit, gm, trouser);
            if (row.Key == "trouser") trouser = picture;
            var shown = row.DrawnBy != DollViews.None && picture is { IsBlank: false } && !TakenOff(row, outfit);
            look[k] = new DollLayerLook(row, picture, shown, TintOf(row.Tint, outfit));
        }
        return look;
    }

    /// <summary>Shows the outfit on a doll's layers: sprite renderers on the stage and on copies, images on a card.</summary>
    public static void Dress(Player doll, DollOutfit outfit, DollViews view)
    {
        foreach (var layer in Of(outfit))
        {
            // a layer this view does not draw keeps what its template gave it, and so does a fixed picture
            if ((layer.Row.DrawnBy & view) == 0 || layer.Row.Picture != null) continue;
            var obj = DollLayerSet.Find(doll, layer.Row.Key);
            if (obj == null) continue;
            var shown = layer.Shown;
            if (obj.GetComponent<SpriteRenderer>() is { } renderer)
            {
                renderer.Sprite = layer.Picture;
                renderer.Color = layer.Tint;
                renderer.Enabled = shown;
            }
            else if (obj.GetComponent<Image>() is { } image)
            {
                // a card keeps a taken-off item's picture, hidden: opening the doll reads her items back from it
                image.Sprite = layer.Picture;
                image.SetNativeSize();
                image.Color = layer.Tint;
                image.Enabled = shown;
            }
        }
    }

    /// <summary>The stage doll shows the dressing room's doll as a save would store her now.</summary>
    public static void DressStage()
    {
        var gm = GameManager.Instance;
        var stage = gm.stageDoll ?? SceneObject.Find(SceneNames.People)?.GetComponent<Player>();
        if (stage != null) Dress(stage, DollOutfit.OfDressingRoom(gm), DollViews.Stage);
    }

    static Sprite? PictureOf(DollStackRow row, DollOutfit outfit, GameManager gm, Sprite? trouser)
    {
        if (row.Picture != null) return Resources.Load<Sprite>(row.Picture);
        if (row.Key == "trouserbib") return TrouserBibs.For(trouser);
        var n = outfit[row.Reads!];
        // the arm layer: a one-piece's sleeves, a coat's own, or the bare arms (the skirt hands' first)
        if (row.Key == "onepiecehand" && n == 0) return outfit["coat"] == 0 ? ItemSprites.At(gm.skirthands, 1) : null;
        return WardrobeCategories.Find(row.Key)?.SpriteAt(gm, n);
    }

    static bool TakenOff(DollStackRow row, DollOutfit outfit)
    {
        foreach (var key in row.HiddenBy)
            if (outfit[ReadsOf[key]] != 0) return true;
        return false;
    }

    static Color TintOf(DollTint tint, DollOutfit outfit) => tint switch
    {
        DollTint.FrontHair => HairColor.ByName(outfit.HairColor),
        DollTint.BackHair => HairColor.ByName(outfit.BackHairColor),
        DollTint.Skin => Bodycolor.ByIndex(outfit["body"]),
        _ => Color.White,
    };
}
