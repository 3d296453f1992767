using PaperDoll.Dressing;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Tools;

/// <summary>
/// Which front and back hair colours go together: the same colour, or neighbours in the palette, that is two
/// colours that look alike (CIE L*a*b* distance at most <see cref="NeighbourDistance"/>): ash with silver,
/// caramel with honey, rose with pink. Anything further apart clashes.
/// </summary>
public static class HairPairs
{
    public const float NeighbourDistance = 25f;

    static readonly int[][] Neighbours = Build();

    /// <summary>The palette colours that go with colour <paramref name="n"/>, itself first.</summary>
    public static ReadOnlySpan<int> With(int n) => (uint)n < (uint)Neighbours.Length ? Neighbours[n] : [];

    public static bool GoTogether(int a, int b) => With(a).Contains(b);

    static int[][] Build()
    {
        var lab = Array.ConvertAll(HairColor.Palette, Lab);
        var pairs = new int[lab.Length][];
        for (var a = 0; a < lab.Length; a++)
        {
            var near = new List<int> { a };
            for (var b = 0; b < lab.Length; b++)
                if (b != a && Distance(lab[a], lab[b]) <= NeighbourDistance) near.Add(b);
            pairs[a] = near.ToArray();
        }
        return pairs;
    }

    public static float Distance(Color a, Color b) => Distance(Lab(a), Lab(b));

    static float Distance((float L, float A, float B) p, (float L, float A, float B) q) =>
        MathF.Sqrt((p.L - q.L) * (p.L - q.L) + (p.A - q.A) * (p.A - q.A) + (p.B - q.B) * (p.B - q.B));

    /// <summary>sRGB to CIE L*a*b* under D65.</summary>
    static (float L, float A, float B) Lab(Color c)
    {
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116f;
        float r = Linear(c.R), g = Linear(c.G), b = Linear(c.B);
        var x = (0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f;
        var y = 0.2126f * r + 0.7152f * g + 0.0722f * b;
        var z = (0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f;
        return (116 * F(y) - 16, 500 * (F(x) - F(y)), 200 * (F(y) - F(z)));
    }
}
