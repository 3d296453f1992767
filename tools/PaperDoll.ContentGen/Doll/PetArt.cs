/*
 * Paints a small pet from overlapping pieces, with the kind string choosing shapes and colours.
 * Draw works from back to front: rear features, body, belly, feet, ears, head, markings, face and
 * front features. That order lets the head cover the parts of the body and ears it overlaps, and
 * moving a step changes what is hidden.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>
/// Little companions sitting at the doll's right foot (inside x 410 to 620, y 760 to 995): a chibi
/// body with a big head, drawn in the doll's outline style, each animal with its own silhouette.
/// </summary>
public static class PetArt
{
    public const float X = 520, HeadY = 856, BodyY = 938;

    public static void Draw(Painter p, string kind, SKColor fur, SKColor accent)
    {
        var light = Ink.Mix(fur, SKColors.White, 0.65f);
        PetFeatures.Behind(p, kind, fur, accent);
        // The chick shares just the rear features; PetFeatures.Chick paints the rest, and the
        // return skips the common body.
        if (kind == "chick") { PetFeatures.Chick(p, fur, accent); return; }
        // Kinds are matched exactly, and an unlisted one gets the plain ellipse without an error,
        // as it does in Head.
        var body = kind switch
        {
            "hamster" => Geo.Ellipse(X, BodyY - 6, 70, 56),
            "penguin" => Geo.Ellipse(X, BodyY - 4, 52, 52),
            "lamb" => PetFeatures.Wool(X, BodyY - 2, 50, 34, 9, 16),
            _ => Geo.Ellipse(X, BodyY, 56, 48),
        };
        p.Piece(body, fur, shade: 10);
        if (kind is not ("lamb" or "dragon")) p.Fill(Geo.Ellipse(X, BodyY + 8, 32, 30), kind == "penguin" ? SKColors.White : light);
        if (kind == "dragon")
        {
            var belly = Geo.Ellipse(X, BodyY + 6, 30, 32);
            p.Piece(belly, Ink.Mix(accent, SKColors.White, 0.55f), shade: 0, line: 2.5f);
            p.Inside(belly, () => { for (int i = 0; i < 3; i++) p.Detail(Geo.Line((X - 30, BodyY - 10 + i * 15), (X, BodyY - 6 + i * 15), (X + 30, BodyY - 10 + i * 15))); });
        }
        Feet(p, kind, fur);
        PetFeatures.Ears(p, kind, fur, accent);
        p.Piece(Head(kind), kind == "lamb" ? Palette.Cream : fur, shade: 9);
        PetFeatures.Markings(p, kind, fur, accent);
        PetFace.Draw(p, kind, fur);
        PetFeatures.Front(p, kind, fur, accent);
    }

    static SKPath Head(string kind) => kind switch
    {
        "hamster" => Geo.Union(Geo.Ellipse(X, HeadY + 6, 64, 52), Geo.Ellipse(X - 40, HeadY + 24, 30, 26), Geo.Ellipse(X + 40, HeadY + 24, 30, 26)),
        "penguin" => Geo.Ellipse(X, HeadY + 2, 60, 54),
        "lamb" => Geo.Ellipse(X, HeadY + 8, 50, 46),
        _ => Geo.Ellipse(X, HeadY, 64, 56),
    };

    static void Feet(Painter p, string kind, SKColor fur)
    {
        var paw = kind switch
        {
            "penguin" => Palette.Coral,
            "lamb" => Palette.Charcoal,
            "panda" => Palette.Black,
            _ => fur,
        };
        foreach (int d in new[] { -1, 1 })
        {
            p.Piece(Geo.Ellipse(X + d * 32, 976, 20, 12), paw, shade: 3, line: 3);
            // The pads depend on a colour match, not on the kind: a panda whose fur equals
            // Palette.Black would get them too.
            if (paw == fur) p.Dot(X + d * 32, 978, 4, Palette.Rose.WithAlpha(170));
            if (kind is not ("penguin" or "hamster"))
                p.Piece(Geo.Ellipse(X + d * 20, 952, 12, 14), kind == "lamb" ? Palette.Cream : paw, shade: 2, line: 3);
        }
    }
}
