/*
 * Draws the bags, each in one of two ways of carrying: Hip hangs the bag on a strap, Held hangs it
 * from a handle. Both helpers wrap a body lambda in a Piece and run it on the same painter after
 * the strap or handle. The bodies are written in doll coordinates, with y growing downwards, so
 * moving a bag means moving each of its shapes.
 */
using PaperDoll.ContentGen.Doll;
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;
using static PaperDoll.ContentGen.Drawing.Palette;

namespace PaperDoll.ContentGen.Wardrobe.Categories;

public sealed class BagCategory : WardrobeCategory
{
    public override string AtlasKey => "bag";
    public override string Folder => "Bag";
    public override string Prefix => "bag";
    public override DollLayer Layer => DollLayer.Bag;

    /// <summary>
    /// The strap is painted first so that the body covers it where they overlap. Strap takes no
    /// position, so the bodies are built around x 425 to meet it.
    /// </summary>
    static Piece Hip(SKColor strap, Action<Painter> body) => new(p => { BagArt.Strap(p, strap); body(p); });

    /// <summary>
    /// The handle is fixed at x 460, and the bodies passed here are centred there. Only its height
    /// varies: top lies within a few units of the bag's upper edge, as with 676 for the basket
    /// whose rim starts at 670, and has to move with the body.
    /// </summary>
    static Piece Held(SKColor handle, float top, Action<Painter> body) => new(p => { BagArt.Handle(p, handle, 460, top); body(p); });

    /// <summary>
    /// Paint order matters inside a body: flaps, rims and faces come after the shape they lie on.
    /// Two bags place details by arithmetic. The red one sets five dots in rows of three, i % 3
    /// giving the column and i / 3 the row: (404, 612), (424, 612), (444, 612), (404, 634), (424,
    /// 634). The peach shell fans five ribs from (460, 676) to x 420, 440, 460, 480 and 500 at y
    /// 748.
    /// </summary>
    public override IReadOnlyList<Piece> Buttons { get; } =
    [
        Piece.None,
        Hip(Brown, p => { p.Piece(Geo.Rect(380, 580, 470, 650, 12), Brown, shade: 8); p.Piece(Geo.Rect(380, 580, 470, 616, 12), Ink.Shade(Brown, 0.9f), shade: 0, line: 3); Shapes.Button(p, 425, 612, 6, Gold); }),
        Hip(Pink, p => { p.Piece(Shapes.Heart(425, 612, 38), Pink, shade: 6, gloss: true); }),
        Held(Butter, 672, p => { p.Piece(Geo.Poly((416, 670), (504, 670), (494, 760), (426, 760)), Butter, shade: 8); p.Piece(Geo.Rect(416, 666, 504, 682, 4), Coral, shade: 0, line: 3); }),
        Hip(White, p => { p.Piece(Geo.Circle(425, 614, 38), White, shade: 6); p.Piece(Geo.Ellipse(408, 560, 10, 26), White, shade: 2, line: 3); p.Piece(Geo.Ellipse(442, 560, 10, 26), White, shade: 2, line: 3); p.Dot(412, 612, 4, Outline); p.Dot(438, 612, 4, Outline); p.Fill(Geo.Ellipse(425, 622, 4, 3), Rose); }),
        Hip(Navy, p => p.Piece(Shapes.Star(425, 612, 44, 22), Butter, shade: 6, gloss: true)),
        Held(Brown, 676, p => { var b = Geo.Rect(410, 676, 510, 760, 16); p.Piece(b, Butter, new Motif(MotifKind.Gingham, Brown), shade: 8); p.Piece(Geo.Rect(404, 670, 516, 690, 8), Brown, shade: 0, line: 3); }),
        Hip(Red, p => { p.Piece(Geo.Smooth([(425, 580), (470, 610), (455, 660), (395, 660), (380, 610)]), Red, shade: 6, gloss: true); p.Piece(Geo.Poly((410, 584), (425, 566), (440, 584)), Forest, shade: 0, line: 3); for (int i = 0; i < 5; i++) p.Dot(404 + i % 3 * 20, 612 + i / 3 * 22, 2.5f, Butter); }),
        Hip(Charcoal, p => { p.Piece(Geo.Rect(378, 570, 472, 660, 10), Sky, new Motif(MotifKind.Dots, White), shade: 8); p.Piece(Geo.Rect(378, 570, 472, 604, 10), Navy, shade: 0, line: 3); }),
        Held(Pink, 680, p => { p.Piece(Geo.Ellipse(460, 718, 48, 40), Lavender, shade: 8, gloss: true); p.Piece(Geo.Rect(420, 690, 500, 700, 4), Lilac, shade: 0, line: 2.5f); }),
        Hip(Gold, p => { p.Piece(Geo.Ellipse(425, 616, 46, 32), Teal, shade: 6); p.Piece(Geo.Poly((468, 616), (496, 594), (496, 638)), Teal, shade: 0, line: 3); p.Dot(400, 608, 5, Outline); }),
        Hip(Brown, p => { p.Piece(Geo.Circle(425, 616, 40), Brown, shade: 8); p.Piece(Geo.Circle(395, 582, 14), Brown, shade: 2, line: 3); p.Piece(Geo.Circle(455, 582, 14), Brown, shade: 2, line: 3); p.Fill(Geo.Ellipse(425, 630, 16, 12), Peach); p.Dot(410, 610, 4, Outline); p.Dot(440, 610, 4, Outline); }),
        Held(White, 674, p => { p.Piece(Geo.Rect(414, 674, 506, 756, 12), White, new Motif(MotifKind.Stripes, Sky), shade: 8); Shapes.Bow(p, 460, 690, 40, Rose, 2.5f, tails: false); }),
        Hip(Lilac, p => { p.Piece(Geo.Smooth([(380, 600), (470, 600), (470, 650), (425, 664), (380, 650)]), Lilac, shade: 8); p.Piece(Geo.Smooth([(380, 600), (470, 600), new Pt(425, 640, true)]), Lavender, shade: 0, line: 3); Shapes.Button(p, 425, 632, 6, Gold); }),
        Hip(Mint, p => { p.Piece(Geo.Rect(384, 580, 466, 664, 30), Mint, shade: 8); p.Piece(Geo.Circle(425, 622, 22), White, shade: 0, line: 3); p.Fill(Shapes.Heart(425, 622, 10), Rose); }),
        Held(Gold, 676, p => { var shell = Geo.Smooth([(414, 750), (420, 690), (460, 672), (500, 690), (506, 750)]); p.Piece(shell, Peach, shade: 8, gloss: true); for (int i = -2; i <= 2; i++) p.Detail(Geo.Line((460, 676), (460 + i * 20, 748)), 2); }),
        Hip(Gold, p => { p.Piece(Geo.Circle(425, 616, 38), Black, shade: 6); p.Piece(Geo.Poly((396, 592), (402, 560), (418, 582)), Black, shade: 0, line: 3); p.Piece(Geo.Poly((454, 592), (448, 560), (432, 582)), Black, shade: 0, line: 3); p.Dot(410, 612, 5, Gold); p.Dot(440, 612, 5, Gold); }),
    ];
}
