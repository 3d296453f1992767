using PaperDoll.ContentGen.Doll;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class PetCategory : WardrobeCategory
{
    public override string AtlasKey => "pet";
    public override string Folder => "Pet";
    public override string Prefix => "pet";
    public override DollLayer Layer => DollLayer.Pet;

    static Piece P(string kind, SKColor fur, SKColor accent) => new(p => PetArt.Draw(p, kind, fur, accent));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        P("cat", SKColor.Parse("#F6C28B"), Pink), P("dog", Cream, Brown), P("bunny", White, Pink), P("bear", Brown, Peach),
        P("chick", Butter, Coral), P("fox", SKColor.Parse("#F39A5B"), Cream), P("penguin", SKColor.Parse("#5A6488"), Coral),
        P("hamster", SKColor.Parse("#F2D2A9"), Pink), P("unicorn", White, Lavender), P("dragon", Mint, Teal), P("panda", White, Black), P("frog", SKColor.Parse("#9AD77E"), Rose),
    ];
}
