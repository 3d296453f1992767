using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>Straight to premultiplied alpha, the one convention the GPU side uses.</summary>
public static class Premultiply
{
    public static void Pixels(ReadOnlySpan<byte> straightRgba, Span<byte> premultiplied)
    {
        var from = MemoryMarshal.Cast<byte, uint>(straightRgba);
        var to = MemoryMarshal.Cast<byte, uint>(premultiplied);
        for (int i = 0; i < from.Length; i++)
        {
            uint pixel = from[i];
            // most pixels of a picture are wholly opaque or wholly clear, and stay as they are or go to nothing
            uint alpha = BitConverter.IsLittleEndian ? pixel >> 24 : pixel & 0xFF;
            if (alpha == 255) to[i] = pixel;
            else if (alpha == 0) to[i] = 0;
            else
            {
                int a = (int)alpha, at = i * 4;
                premultiplied[at] = Mul(straightRgba[at], a);
                premultiplied[at + 1] = Mul(straightRgba[at + 1], a);
                premultiplied[at + 2] = Mul(straightRgba[at + 2], a);
                premultiplied[at + 3] = (byte)a;
            }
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
