/*
 * Lists the pets as a table of kind, fur colour and accent colour, which P turns into entries that
 * call PetArt.Draw when painted.
 */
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

    /// <summary>
    /// The kind is a plain string handed on unchanged, so the compiler cannot catch a misspelt
    /// name, and building the list does not test it either.
    /// </summary>
    static Piece P(string kind, SKColor fur, SKColor accent) => new(p => PetArt.Draw(p, kind, fur, accent));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        P("kitten", SKColor.Parse("#F6C28B"), Pink), P("puppy", Cream, Brown), P("bunny", White, Pink), P("hamster", SKColor.Parse("#F2D2A9"), Pink),
        P("chick", Butter, Coral), P("fox", SKColor.Parse("#F39A5B"), Cream), P("panda", White, Black), P("unicorn", White, Lavender),
        P("penguin", SKColor.Parse("#5A6488"), Rose), P("bear", Brown, Peach), P("lamb", White, Sky), P("dragon", Mint, Teal),
    ];
}
