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

    public static void Bind(GameManager gm, Player doll, SpriteRenderer bg)
    {
        // each layer of the doll is the Player field named after its category
        foreach (var c in WardrobeCategories.All)
            if (c.Layer != null && DollLayerSet.Find(doll, c.Key) is { } layer) c.Layer(gm) = R(layer);
        gm.bg = bg;
        gm.stageDoll = doll;
        gm.haircolorname = FirstHairColour.ToString();
        gm.backhaircolorname = FirstHairColour.ToString();
        gm.handcolorname = "0";
    }

    /// <summary>The doll stands in her first skin tone with a face, caramel hair and a simple dress.</summary>
    public static void DressDefault(GameManager gm)
    {
        Wear(gm.bodys, 0, v => gm.bodyIndex = v);
        Wear(gm.beforhairs, 1, v => gm.beforhairIndex = gm.beforhairlightIndex = v);
        Wear(gm.backhairs, 1, v => gm.backhairIndex = gm.backhairlightIndex = v);
        Wear(gm.eyes, 1, v => gm.eyeIndex = v);
        Wear(gm.eyebrows, 1, v => gm.eyebrowIndex = v);
        Wear(gm.faces, 1, v => gm.faceIndex = v);
        Wear(gm.cheeks, 1, v => gm.cheekIndex = v);
        Wear(gm.onepieces, 1, v => gm.onepieceIndex = gm.onepiecehandIndex = v);
        Wear(gm.shoes, 1, v => gm.shoeIndex = v);
        DollLook.DressStage();
    }

    static void Wear(List<Sprite> sprites, int index, Action<int> setIndex)
    {
        if (index < sprites.Count) setIndex(index);
    }

    static SpriteRenderer R(SceneObject layer) => layer.GetComponent<SpriteRenderer>()!;
}
