using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>Little companions sitting at the doll's right foot (x 410 to 620, y 760 to 995).</summary>
public static class PetArt
{
    public const float X = 520, HeadY = 850, BodyY = 935;

    public static void Draw(Painter p, string kind, SKColor fur, SKColor accent)
    {
        Behind(p, kind, fur, accent);
        var body = Geo.Ellipse(X, BodyY, kind is "penguin" or "chick" ? 58 : 66, 52);
        p.Piece(body, fur, shade: 10);
        p.Fill(Geo.Ellipse(X, BodyY + 10, 34, 30), Ink.Mix(fur, SKColors.White, 0.6f));
        foreach (int d in new[] { -1, 1 }) p.Piece(Geo.Ellipse(X + d * 30, BodyY + 44, 18, 12), fur, shade: 3, line: 3);
        Ears(p, kind, fur, accent);
        var head = Geo.Ellipse(X, HeadY, 66, 58);
        p.Piece(head, fur, shade: 10);
        Face(p, kind, fur, accent);
    }

    static void Behind(Painter p, string kind, SKColor fur, SKColor accent)
    {
        switch (kind)
        {
            case "cat" or "fox" or "dragon":
                var tail = new Tube([new(560, 960), new(600, 920), new(604, 860)], [10, 11, kind == "fox" ? 18 : 9]).Shape();
                p.Piece(tail, fur, shade: 4);
                if (kind == "fox") p.Fill(Geo.Circle(604, 852, 12), SKColors.White);
                if (kind == "dragon")
                    foreach (int d in new[] { -1, 1 }) p.Piece(Geo.Poly((X + d * 40, 900), (X + d * 96, 850), (X + d * 84, 910)), accent, shade: 3);
                break;
            case "unicorn":
                p.Piece(new Tube([new(568, 950), new(604, 930), new(598, 880)], [10, 14, 8]).Shape(), accent, shade: 4);
                break;
        }
    }

    static void Ears(Painter p, string kind, SKColor fur, SKColor accent)
    {
        foreach (int d in new[] { -1, 1 })
        {
            switch (kind)
            {
                case "cat" or "fox":
                    p.Piece(Geo.Poly((X + d * 24, 806), (X + d * 52, 778), (X + d * 56, 826)), fur, shade: 3);
                    p.Fill(Geo.Poly((X + d * 32, 808), (X + d * 49, 790), (X + d * 50, 818)), accent);
                    break;
                case "dog":
                    p.Piece(Geo.Transformed(Geo.Ellipse(X + d * 58, 856, 18, 34), SKMatrix.CreateRotationDegrees(d * 18, X + d * 58, 856)), accent, shade: 3);
                    break;
                case "bunny":
                    p.Piece(Geo.Ellipse(X + d * 24, 770, 16, 44), fur, shade: 3);
                    p.Fill(Geo.Ellipse(X + d * 24, 774, 7, 30), accent);
                    break;
                case "bear" or "panda" or "hamster":
                    p.Piece(Geo.Circle(X + d * 48, 808, 20), kind == "panda" ? Palette.Black : fur, shade: 3);
                    if (kind != "panda") p.Fill(Geo.Circle(X + d * 48, 810, 10), accent);
                    break;
                case "frog":
                    p.Piece(Geo.Circle(X + d * 30, 802, 24), fur, shade: 3);
                    p.Fill(Geo.Circle(X + d * 30, 802, 15), SKColors.White);
                    p.Dot(X + d * 30, 804, 8, Palette.Outline);
                    break;
                case "unicorn" when d == 1:
                    p.Piece(Geo.Poly((X - 10, 800), (X + 10, 800), (X, 750)), Palette.Gold, shade: 2);
                    break;
                case "unicorn" or "dragon":
                    p.Piece(Geo.Poly((X + d * 30, 808), (X + d * 44, 780), (X + d * 52, 818)), kind == "dragon" ? accent : fur, shade: 2);
                    break;
            }
        }
        if (kind == "chick") p.Piece(Geo.Poly((X - 6, 796), (X, 770), (X + 8, 796)), fur, shade: 2, line: 3);
    }

    static void Face(Painter p, string kind, SKColor fur, SKColor accent)
    {
        if (kind == "panda") foreach (int d in new[] { -1, 1 }) p.Fill(Geo.Ellipse(X + d * 24, HeadY, 16, 20), Palette.Black);
        if (kind == "penguin") p.Fill(Geo.Union(Geo.Ellipse(X - 20, HeadY + 10, 26, 30), Geo.Ellipse(X + 20, HeadY + 10, 26, 30)), SKColors.White);
        if (kind != "frog")
            foreach (int d in new[] { -1, 1 })
            {
                p.Fill(Geo.Ellipse(X + d * 24, HeadY, 8, 10), kind == "panda" ? SKColors.White : EyeArt.Lash);
                p.Dot(X + d * 24 - 2, HeadY - 4, 3, SKColors.White);
            }
        foreach (int d in new[] { -1, 1 }) p.Fill(Geo.Ellipse(X + d * 40, HeadY + 18, 11, 7), Palette.Rose.WithAlpha(140));
        switch (kind)
        {
            case "chick" or "penguin":
                p.Piece(Geo.Poly((X - 10, HeadY + 12), (X + 10, HeadY + 12), (X, HeadY + 24)), Palette.Coral, shade: 0, line: 2.5f);
                break;
            case "dog" or "bear" or "hamster" or "fox" or "panda":
                p.Fill(Geo.Ellipse(X, HeadY + 20, 18, 13), Ink.Mix(fur, SKColors.White, 0.6f));
                p.Fill(Geo.Ellipse(X, HeadY + 13, 6, 4), EyeArt.Lash);
                p.Stroke(Geo.Line((X - 7, HeadY + 22), (X, HeadY + 26), (X + 7, HeadY + 22)), Palette.Outline, 2.5f);
                break;
            default:
                p.Stroke(Geo.Line((X - 8, HeadY + 18), (X - 4, HeadY + 22), (X, HeadY + 18), (X + 4, HeadY + 22), (X + 8, HeadY + 18)), Palette.Outline, 2.5f);
                break;
        }
        if (kind == "cat")
            foreach (int d in new[] { -1, 1 })
                for (int i = 0; i < 2; i++) p.Stroke(Geo.Line((X + d * 46, HeadY + 12 + i * 8), (X + d * 70, HeadY + 8 + i * 12)), Palette.Outline.WithAlpha(150), 2);
        if (kind == "unicorn") p.Piece(new Tube([new(X - 40, 800), new(X - 60, 840), new(X - 62, 880)], [12, 12, 7]).Shape(), accent, shade: 3);
        if (kind == "bunny" || kind == "hamster") Shapes.Bow(p, X + 40, 800, 36, accent, 2.5f, tails: false);
    }
}
