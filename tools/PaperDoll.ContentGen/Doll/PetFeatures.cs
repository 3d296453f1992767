/*
 * Paints the parts that tell one pet from another, in separate passes that each switch on the kind
 * string: Behind, Ears, Markings and Front. A kind with no case in a pass simply gets nothing
 * there, as with the fox in Front or the penguin in Ears. Within a pass the order of calls is the
 * stacking order, so a later piece covers an earlier one. Chick stands apart from the passes and
 * paints a whole pet, body and face included.
 */
using PaperDoll.ContentGen.Drawing;
using SkiaSharp;

namespace PaperDoll.ContentGen.Doll;

/// <summary>What makes each pet its own animal: ears, tails, wings, markings and the little extras they wear.</summary>
public static class PetFeatures
{
    /// <summary>
    /// Only coordinates written with X or Y follow these anchors. Many heights, and the tails in
    /// Behind, are plain canvas numbers, so changing an anchor alone would pull the parts of a pet
    /// away from each other.
    /// </summary>
    const float X = PetArt.X, Y = PetArt.HeadY;

    /// <summary>
    /// Used as a factor on offsets from X: X + d * 40 gives X - 40 and then X + 40, so one line of
    /// code draws a mirrored pair.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    /// <summary>A fluffy wool outline: bumps round an ellipse.</summary>
    public static SKPath Wool(float cx, float cy, float rx, float ry, int bumps, float r)
    {
        // The plain ellipse fills the middle and bridges gaps between bumps. For the lamb's fringe
        // (40 by 10, 7 bumps of radius 16), the second and third bumps sit about 34 apart, more
        // than two radii, and would not touch without it.
        var parts = new List<SKPath> { Geo.Ellipse(cx, cy, rx, ry) };
        for (int i = 0; i < bumps; i++)
        {
            // Equal steps of angle, starting at the right-hand end. The wool reaches r beyond the
            // ellipse there: the bunny's tail runs to 574 + 9 + 8 = 591. With zero bumps only the
            // ellipse is left.
            double a = Math.PI * 2 * i / bumps;
            parts.Add(Geo.Circle(cx + (float)Math.Cos(a) * rx, cy + (float)Math.Sin(a) * ry, r));
        }
        return Geo.Union(parts.ToArray());
    }

    /// <summary>
    /// Tails sit at fixed canvas points on one side, while the dragon's wings are mirrored about X.
    /// In the tubes, the second list holds one size for each point of the first, so add or remove
    /// entries in both together.
    /// </summary>
    public static void Behind(Painter p, string kind, SKColor fur, SKColor accent)
    {
        switch (kind)
        {
            case "kitten":
                p.Piece(new Tube([new(562, 962), new(598, 940), new(604, 896), new(588, 872)], [9, 10, 10, 8]).Shape(), fur, shade: 4);
                break;
            case "puppy":
                p.Piece(new Tube([new(566, 952), new(596, 930), new(604, 906)], [10, 10, 7]).Shape(), fur, shade: 3);
                break;
            case "fox":
                var brush = Geo.Smooth([(552, 972), (600, 952), (616, 906), new Pt(606, 852, true), (584, 880), (584, 920), (556, 944)]);
                p.Piece(brush, fur, shade: 8);
                // The circle is wider than the tail tip, so it is clipped to the brush and whitens
                // just the end. The outline is drawn again afterwards because the white runs up to
                // the edge and covers the inner part of the line.
                p.Inside(brush, () => p.Fill(Geo.Circle(606, 856, 24), SKColors.White));
                p.Outline(brush, 4);
                break;
            case "bunny":
                p.Piece(Wool(574, 958, 9, 9, 6, 8), SKColors.White, shade: 3, line: 3);
                break;
            case "unicorn":
                p.Piece(new Tube([new(564, 962), new(596, 944), new(604, 908), new(590, 882)], [10, 13, 10, 5]).Shape(), accent, shade: 5);
                break;
            case "dragon":
                foreach (int d in Sides)
                {
                    float bx = X + d * 40;
                    var wing = Geo.Smooth([(bx, 930), new Pt(X + d * 90, 872, true), (X + d * 86, 904), new Pt(X + d * 96, 924, true), (X + d * 74, 940)]);
                    p.Piece(wing, accent, shade: 5, line: 3.5f);
                }
                p.Piece(new Tube([new(562, 966), new(596, 952), new(606, 922)], [10, 8, 5]).Shape(), fur, shade: 3);
                p.Piece(Shapes.Heart(606, 910, 11), accent, shade: 0, line: 3);
                break;
        }
    }

    public static void Ears(Painter p, string kind, SKColor fur, SKColor accent)
    {
        foreach (int d in Sides)
        {
            switch (kind)
            {
                case "kitten" or "fox":
                    // A smaller y is higher, so the fox's ears stand 14 taller than the kitten's.
                    // The inner triangle is set from the same tip and follows it.
                    float tip = kind == "fox" ? 768 : 782;
                    var ear = Geo.Poly((X + d * 20, 816), (X + d * 50, tip), (X + d * 62, 832));
                    p.Piece(ear, fur, shade: 3);
                    p.Fill(Geo.Poly((X + d * 30, 816), (X + d * 48, tip + 16), (X + d * 54, 826)), kind == "fox" ? Palette.Charcoal : accent);
                    break;
                // The guarded case has to stay above the plain "bunny" one, which takes the
                // remaining side, d == 1.
                case "bunny" when d == -1:
                    p.Piece(Geo.Ellipse(X - 24, 796, 14, 34), fur, shade: 3);
                    p.Fill(Geo.Ellipse(X - 24, 800, 6, 24), accent);
                    break;
                case "bunny":
                    // Turns the right ear about a point near its base, so the base stays put and
                    // the tip falls outward: from (X + 30, 746) to about (X + 86, 777). Outer and
                    // inner ear share the matrix to stay aligned.
                    var flop = SKMatrix.CreateRotationDegrees(58, X + 30, 812);
                    p.Piece(Geo.Transformed(Geo.Ellipse(X + 30, 780, 14, 34), flop), fur, shade: 3);
                    p.Fill(Geo.Transformed(Geo.Ellipse(X + 30, 784, 6, 24), flop), accent);
                    break;
                case "bear" or "panda" or "hamster":
                    float r = kind == "hamster" ? 15 : 20;
                    p.Piece(Geo.Circle(X + d * 44, 814, r), kind == "panda" ? Palette.Black : fur, shade: 3);
                    if (kind != "panda") p.Fill(Geo.Circle(X + d * 44, 816, r * 0.5f), accent);
                    break;
                case "unicorn":
                    p.Piece(Geo.Poly((X + d * 28, 816), (X + d * 46, 786), (X + d * 54, 826)), fur, shade: 2);
                    break;
                case "dragon":
                    p.Piece(Geo.Poly((X + d * 24, 812), (X + d * 36, 776), (X + d * 46, 818)), accent, shade: 2);
                    break;
                case "lamb":
                    // The angle carries d as well as the offset, so both outer ends droop by about
                    // 9. With a fixed angle the two ears would tilt the same way instead of
                    // mirroring.
                    var lambEar = Geo.Transformed(Geo.Ellipse(X + d * 58, 850, 22, 10), SKMatrix.CreateRotationDegrees(d * 24, X + d * 58, 850));
                    p.Piece(lambEar, Palette.Cream, shade: 2, line: 3.5f);
                    break;
            }
        }
    }

    /// <summary>Marks on the head, before the face goes on.</summary>
    public static void Markings(Painter p, string kind, SKColor fur, SKColor accent)
    {
        // Serves as a clip for the puppy's patch and the fox's cheeks. The cheeks need it: they
        // reach X ± 64 at Y + 32, where the head is only about 52 wide to either side.
        var head = Geo.Ellipse(X, Y, 64, 56);
        switch (kind)
        {
            case "kitten":
                // The outer stripes lean inward, from 14 off centre at the top to 11.2 at the
                // bottom; the middle one stays upright.
                foreach (float dx in new[] { -14f, 0, 14 })
                    p.Stroke(Geo.Line((X + dx, 804), (X + dx * 0.8f, 820)), Ink.Shade(fur, 0.8f), 4);
                break;
            case "puppy":
                p.Inside(head, () => p.Fill(Geo.Ellipse(X + 26, Y + 2, 21, 19), accent));
                break;
            case "panda":
                foreach (int d in Sides)
                    p.Fill(Geo.Transformed(Geo.Ellipse(X + d * 23, Y + 6, 16, 21), SKMatrix.CreateRotationDegrees(d * -28, X + d * 23, Y + 6)), Palette.Black);
                break;
            case "fox":
                p.Inside(head, () => p.Fill(Geo.Union(Geo.Ellipse(X - 28, Y + 32, 36, 26), Geo.Ellipse(X + 28, Y + 32, 36, 26)), SKColors.White));
                break;
            case "penguin":
                p.Fill(Geo.Union(Geo.Ellipse(X - 19, Y + 10, 26, 32), Geo.Ellipse(X + 19, Y + 10, 26, 32)), SKColors.White);
                break;
            case "lamb":
                p.Piece(Wool(X, 818, 40, 10, 7, 16), fur, shade: 4, line: 3.5f);
                break;
            case "unicorn":
                var mane = Geo.Smooth([(X + 14, 800), (X - 30, 806), (X - 62, 836), (X - 66, 880), (X - 50, 866), (X - 40, 836), (X - 6, 826)]);
                p.Piece(mane, accent, shade: 4, line: 3.5f);
                break;
            case "dragon":
                foreach (int d in Sides) p.Dot(X + d * 42, Y - 22, 5, accent);
                break;
        }
    }

    /// <summary>Extras in front: floppy ears, horns, collars, bows and little things held in the paws.</summary>
    public static void Front(Painter p, string kind, SKColor fur, SKColor accent)
    {
        switch (kind)
        {
            case "puppy":
                // The puppy has no case in Ears; its ears are painted here because they hang down
                // over the sides of the head.
                foreach (int d in Sides)
                    p.Piece(Geo.Transformed(Geo.Ellipse(X + d * 60, 852, 17, 34), SKMatrix.CreateRotationDegrees(d * 20, X + d * 60, 852)), accent, shade: 4);
                break;
            case "kitten":
                p.Piece(Geo.Rect(X - 34, 904, X + 34, 914, 5), accent, shade: 0, line: 3);
                p.Piece(Geo.Circle(X, 922, 9), Palette.Gold, shade: 3, line: 2.5f);
                p.Stroke(Geo.Line((X - 5, 924), (X + 5, 924)), Palette.Outline, 2);
                // The whiskers fan out: the upper one rises by 4 towards its outer end and the
                // lower one stays level, so the gap grows from 8 to 12.
                foreach (int d in Sides)
                    for (int i = 0; i < 2; i++)
                        p.Stroke(Geo.Line((X + d * 50, Y + 18 + i * 8), (X + d * 72, Y + 14 + i * 12)), Palette.Outline.WithAlpha(150), 2);
                break;
            case "bunny":
                Shapes.Bow(p, X - 24, 826, 34, accent, 2.5f, tails: false);
                break;
            case "bear" or "lamb":
                Shapes.Bow(p, X, 910, 40, accent, 2.5f, tails: false);
                break;
            case "unicorn":
                var horn = Geo.Poly((X - 10, 812), (X + 10, 812), (X + 1, 764));
                p.Piece(horn, Palette.Gold, shade: 3, line: 3);
                p.Detail(Geo.Line((X - 7, 800), (X + 7, 794)));
                p.Detail(Geo.Line((X - 5, 786), (X + 5, 781)));
                break;
            case "hamster":
                // Seed and stripe come before the paws, whose inner edges then overlap the seed
                // and seem to hold it.
                p.Piece(Geo.Transformed(Geo.Ellipse(X, 934, 10, 16), SKMatrix.CreateRotationDegrees(20, X, 934)), Palette.Charcoal, shade: 0, line: 2.5f);
                p.Stroke(Geo.Line((X - 2, 922), (X + 4, 946)), Palette.Cream, 2.5f);
                foreach (int d in Sides) p.Piece(Geo.Ellipse(X + d * 13, 938, 9, 8), fur, shade: 0, line: 2.5f);
                break;
            case "penguin":
                foreach (int d in Sides)
                    p.Piece(Geo.Transformed(Geo.Ellipse(X + d * 52, 932, 11, 28), SKMatrix.CreateRotationDegrees(d * -22, X + d * 52, 932)), fur, shade: 3, line: 3.5f);
                p.Piece(Geo.Rect(X - 40, 900, X + 40, 914, 7), accent, shade: 3, line: 3);
                p.Piece(Geo.Rect(X + 12, 906, X + 28, 944, 5), accent, shade: 3, line: 3);
                break;
            case "panda":
                // The stalk is drawn before the paws, so the right paw, X + 26 to X + 54, hides it
                // around y 934 and appears to grip it.
                p.Piece(new Tube([new(X + 46, 960), new(X + 52, 910), new(X + 58, 862)], [4, 4, 4]).Shape(), Palette.Mint, shade: 0, line: 2.5f);
                p.Piece(Geo.Transformed(Geo.Ellipse(X + 70, 872, 16, 6), SKMatrix.CreateRotationDegrees(-30, X + 70, 872)), Palette.Mint, shade: 0, line: 2.5f);
                foreach (int d in Sides) p.Piece(Geo.Ellipse(X + d * 40, 934, 14, 20), Palette.Black, shade: 0, line: 3);
                break;
            case "dragon":
                foreach (float dx in new[] { -12f, 12 }) p.Piece(Geo.Poly((X + dx - 7, 804), (X + dx, 788), (X + dx + 7, 804)), accent, shade: 0, line: 2.5f);
                break;
        }
    }

    /// <summary>The chick peeps out of its eggshell.</summary>
    public static void Chick(Painter p, SKColor fur, SKColor accent)
    {
        // The angle comes from the offset, -24 and 18 degrees, so the two tufts spread apart at
        // the top. They go down before the body, whose top edge at 842 hides their lower halves.
        foreach (float dx in new[] { -8f, 6 })
            p.Piece(Geo.Transformed(Geo.Ellipse(X + dx, 842, 7, 16), SKMatrix.CreateRotationDegrees(dx * 3, X + dx, 856)), fur, shade: 2, line: 3);
        p.Piece(Geo.Circle(X, 904, 62), fur, shade: 10);
        foreach (int d in Sides)
            p.Piece(Geo.Transformed(Geo.Ellipse(X + d * 60, 924, 12, 24), SKMatrix.CreateRotationDegrees(d * -30, X + d * 60, 924)), fur, shade: 3, line: 3.5f);
        var shellPts = new List<Pt> { (X - 70, 936) };
        // Nine sharp points 17.5 apart run from X - 70 to X + 70, alternating between 936 and 918.
        // The even number of steps brings both ends out at 936, level with each other; an odd
        // number would leave the rim lopsided.
        for (int i = 0; i <= 8; i++) shellPts.Add(new Pt(X - 70 + i * 17.5f, i % 2 == 0 ? 936 : 918, true));
        shellPts.AddRange([(X + 66, 968), (X + 30, 990), (X - 30, 990), (X - 66, 968)]);
        var shell = Geo.Smooth(shellPts);
        p.Piece(shell, Palette.Cream, shade: 8);
        p.Dot(X - 30, 962, 5, Palette.Peach);
        p.Dot(X + 34, 972, 4, Palette.Peach);
        // The face follows the shell but stays clear of it: the beak ends at 916, just above the
        // highest shell points at 918.
        foreach (int d in Sides)
        {
            p.Fill(Geo.Ellipse(X + d * 22, 892, 8, 10), EyeArt.Lash);
            p.Dot(X + d * 22 - 3, 888, 3.2f, SKColors.White);
            p.Fill(Geo.Ellipse(X + d * 40, 910, 10, 6), Palette.Rose.WithAlpha(130));
        }
        p.Piece(Geo.Poly((X - 10, 904), (X + 10, 904), (X, 916)), accent, shade: 0, line: 2.5f);
    }
}
