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

    static Piece W(string kind, SKColor c, SKColor a) => new(p => WingArt.Draw(p, kind, c, a));

    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        W("fairy", Mint, Mint), W("angel", White, Cream), W("bat", SKColor.Parse("#7A5C9E"), Black), W("butterfly", SKColor.Parse("#F6A94E"), Butter),
        W("heart", Pink, Rose), W("star", Butter, Gold), W("rainbow", White, White), W("dragon", SKColor.Parse("#6FBF8E"), Forest),
        W("crystal", Sky, Sky), W("petal", Pink, White), W("candy", White, Rose), W("bee", Sky, Lavender),
    ];
}
