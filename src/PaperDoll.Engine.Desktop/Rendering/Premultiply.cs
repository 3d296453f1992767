namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>Straight to premultiplied alpha, the one convention the GPU side uses.</summary>
public static class Premultiply
{
    public static void Pixels(ReadOnlySpan<byte> straightRgba, Span<byte> premultiplied)
    {
        for (int i = 0; i + 3 < straightRgba.Length; i += 4)
        {
            int a = straightRgba[i + 3];
            premultiplied[i] = Mul(straightRgba[i], a);
            premultiplied[i + 1] = Mul(straightRgba[i + 1], a);
            premultiplied[i + 2] = Mul(straightRgba[i + 2], a);
            premultiplied[i + 3] = (byte)a;
        }
    }

    // exact rounding of c * a / 255
    static byte Mul(int c, int a)
    {
        int t = c * a + 128;
        return (byte)((t + (t >> 8)) >> 8);
    }

    public static Microsoft.Xna.Framework.Color Color(PaperDoll.Engine.Rendering.Color c)
    {
        float a = Math.Clamp(c.A, 0f, 1f);
        return new Microsoft.Xna.Framework.Color(Math.Clamp(c.R, 0f, 1f) * a, Math.Clamp(c.G, 0f, 1f) * a, Math.Clamp(c.B, 0f, 1f) * a, a);
    }
}
