/*
 * Lists the wings worn on the Fly layer, each a kind name with two colours that W hands to WingArt
 * when the Piece is drawn.
 */
using PaperDoll.ContentGen.Doll;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class FlyCategory : WardrobeCategory
{
    public override string AtlasKey => "fly";
    public override string Folder => "Fly";
    public override string Prefix => "fly";
    public override DollLayer Layer => DollLayer.Fly;

    /// <summary>
    /// The kind is a plain string, so the compiler cannot catch a misspelt name; it must match one
    /// WingArt.Draw knows.
    /// </summary>
    static Piece W(string kind, SKColor c, SKColor a) => new(p => WingArt.Draw(p, kind, c, a));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        W("fairy", Mint, Teal), W("angel", White, Cream), W("butterfly", SKColor.Parse("#F6A94E"), Butter), W("bat", SKColor.Parse("#7A5C9E"), Black),
        W("dragonfly", Sky, Denim), W("heart", Pink, Rose), W("star", Butter, Gold), W("ribbon", Pink, White),
        W("bee", Butter, Brown), W("crystal", Sky, Lavender), W("leaf", SKColor.Parse("#F28A4B"), Red), W("bird", Sky, Butter),
    ];
}
