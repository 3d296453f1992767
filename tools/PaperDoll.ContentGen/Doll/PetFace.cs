/*
 * Draws the two eyes with their blush in one loop, picks a nose and mouth by the kind string, then
 * adds teeth for a few kinds last so they lie over the smile. Positions are offsets from PetArt.X
 * and PetArt.HeadY. A kind without its own mouth case, such as kitten, bunny, hamster or dragon,
 * gets the default heart nose and smile.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>The pets' faces: big shiny eyes, blush and a small mouth or beak, like the doll's own face.</summary>
public static class PetFace
{
    const float X = PetArt.X, Y = PetArt.HeadY;

    public static void Draw(Painter p, string kind, SKColor fur)
    {
        float ey = Y + (kind is "lamb" or "hamster" ? 10 : 4);
        float gap = kind == "lamb" ? 19 : 23;
        foreach (int d in new[] { -1, 1 })
        {
            // The panda's eyes use the same black as the patches from PetFeatures.Markings and lie
            // within them, so there only the white glints show where the eyes are.
            p.Fill(Geo.Ellipse(X + d * gap, ey, 9, 11), kind == "panda" ? Palette.Black : EyeArt.Lash);
            p.Dot(X + d * gap - 3, ey - 4, 3.6f, SKColors.White);
            p.Dot(X + d * gap + 3, ey + 4, 1.8f, SKColors.White);
            p.Fill(Geo.Ellipse(X + d * (gap + 17), ey + 17, 11, 6.5f), Palette.Rose.WithAlpha(130));
        }
        // Hung from the eyes, not the head, so the lamb's and hamster's 6 lower eyes bring the
        // mouth down too.
        float my = ey + 16;
        switch (kind)
        {
            case "penguin":
                p.Piece(Geo.Poly((X - 9, my - 4), (X + 9, my - 4), (X, my + 8)), Palette.Coral, shade: 0, line: 2.5f);
                break;
            case "puppy" or "bear" or "fox" or "panda":
                p.Fill(Geo.Ellipse(X, my + 4, 19, 13), kind is "panda" ? SKColors.White : Ink.Mix(fur, SKColors.White, 0.7f));
                p.Fill(Geo.Ellipse(X, my - 2, 6.5f, 4.5f), EyeArt.Lash);
                Smile(p, my + 4);
                if (kind == "puppy") p.Piece(Geo.Band(Geo.Ellipse(X, my + 12, 6, 8), my + 9, my + 30), Palette.Rose, shade: 0, line: 2);
                break;
            case "unicorn" or "lamb":
                p.Stroke(Geo.Line((X - 6, my + 1), (X, my + 5), (X + 6, my + 1)), Palette.Outline, 2.5f);
                break;
            default:
                p.Fill(Shapes.Heart(X, my - 2, 4.5f), Palette.Rose);
                Smile(p, my + 3);
                break;
        }
        if (kind == "bunny" || kind == "hamster")
            p.Piece(Geo.Rect(X - 5, my + 7, X + 5, my + 15, 2), SKColors.White, shade: 0, line: 2);
        if (kind == "dragon")
            foreach (int d in new[] { -1, 1 }) p.Piece(Geo.Poly((X + d * 4, my + 5), (X + d * 10, my + 5), (X + d * 7, my + 12)), SKColors.White, shade: 0, line: 1.5f);
    }

    /// <summary>The little cat-mouth smile shared by most pets.</summary>
    static void Smile(Painter p, float y) =>
        p.Stroke(Geo.Line((X - 10, y), (X - 5, y + 5), (X, y), (X + 5, y + 5), (X + 10, y)), Palette.Outline, 2.5f);
}
