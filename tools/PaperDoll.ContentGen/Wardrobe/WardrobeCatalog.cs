/*
 * Holds the single shared list of categories, whose order sets the order of the atlases and of the
 * blocks on the icon page. Code that searches it by layer takes the first match, so two categories
 * shouldn't share a layer.
 */
using PaperDoll.ContentGen.Wardrobe.Categories;

namespace PaperDoll.ContentGen.Wardrobe;

/// <summary>Every category the generator draws, in the wardrobe's category order.</summary>
public static class WardrobeCatalog
{
    public static readonly IReadOnlyList<WardrobeCategory> All =
    [
        new FrontHairCategory(), new BackHairCategory(), new EyeCategory(), new FaceCategory(), new CoatCategory(),
        new BodyCategory(), new UnderwearCategory(), new OnePieceCategory(), new SkirtHandCategory(), new SockCategory(),
        new ShoeCategory(), new TrouserCategory(), new SkirtCategory(), new TireCategory(), new ShipinCategory(),
        new BagCategory(), new NecklaceCategory(), new CheekCategory(), new EyebrowCategory(), new PetCategory(), new FlyCategory(),
    ];
}
