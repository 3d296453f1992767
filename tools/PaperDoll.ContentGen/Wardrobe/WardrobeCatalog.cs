using PaperDoll.ContentGen.Wardrobe.Categories;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>Every category the generator draws, in the wardrobe's category order.</summary>
public static class WardrobeCatalog
{
    public static readonly IReadOnlyList<WardrobeCategory> All =
    [
        new FrontHairCategory(), new BackHairCategory(), new CoatCategory(), new OnePieceCategory(), new UnderwearCategory(), new TrouserCategory(), new SkirtCategory(), new SockCategory(), new ShoeCategory(), new EyeCategory(), new FaceCategory(), new BodyCategory(), new SkirtHandCategory(),
        new CheekCategory(), new EyebrowCategory(),
    ];
}
