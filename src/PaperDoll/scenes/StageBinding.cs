using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Scenes;


/// <summary>Hands the stage doll's layers to the dressing room, and dresses the first doll a player sees.</summary>
static class StageBinding
{
    /// <summary>Caramel, index 8 of the hair palette.</summary>
    const int FirstHairColour = 8;
    const string FirstHairTint = "#D8AD78";

    public static void Bind(GameManager gm, Player doll, SpriteRenderer bg)
    {
        // each layer of the doll is the Player field named after its category
        foreach (var c in WardrobeCategories.All)
            if (c.Layer != null && DollLayerSet.IsField(c.Key)) c.Layer(gm) = R(DollLayerSet.Of(doll, c.Key));
        gm.bg = bg;
        gm.haircolorname = FirstHairColour.ToString();
        gm.backhaircolorname = FirstHairColour.ToString();
        gm.handcolorname = "0";
    }

    /// <summary>The doll stands in her first skin tone with a face, hair and a simple dress.</summary>
    public static void DressDefault(GameManager gm)
    {
        Wear(gm.bodys, 0, gm.body, v => gm.bodyIndex = v);
        Wear(gm.beforhairs, 1, gm.beforhair, v => gm.beforhairIndex = v);
        Wear(gm.beforhairlights, 1, gm.beforhairlight, v => gm.beforhairlightIndex = v);
        Wear(gm.backhairs, 1, gm.backhair, v => gm.backhairIndex = v);
        Wear(gm.backhairlights, 1, gm.backhairlight, v => gm.backhairlightIndex = v);
        Wear(gm.eyes, 1, gm.eye, v => gm.eyeIndex = v);
        Wear(gm.eyebrows, 1, gm.eyebrow, v => gm.eyebrowIndex = v);
        Wear(gm.faces, 1, gm.face, v => gm.faceIndex = v);
        Wear(gm.cheeks, 1, gm.cheek, v => gm.cheekIndex = v);
        Wear(gm.onepieces, 1, gm.onepiece, v => gm.onepieceIndex = v);
        Wear(gm.onepiecehands, 1, gm.onepiecehand, v => gm.onepiecehandIndex = v);
        Wear(gm.shoes, 1, gm.shoe, v => gm.shoeIndex = v);
        // hair is drawn in light grey so that its tint is its colour
        if (Color.TryParseHtml(FirstHairTint, out var hair))
        {
            gm.beforhair.Color = hair;
            gm.backhair.Color = hair;
        }
    }

    static void Wear(List<Sprite> sprites, int index, SpriteRenderer layer, Action<int> setIndex)
    {
        if (index >= sprites.Count || layer == null) return;
        layer.Sprite = sprites[index];
        setIndex(index);
    }

    static SpriteRenderer R(SceneObject layer) => layer.GetComponent<SpriteRenderer>()!;
}
