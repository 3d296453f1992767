using System.Reflection;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// The OpenGL copies MonoGame has no way to make: part of the bound framebuffer into a texture, and from one
/// place of the window's back buffer to another. What MonoGame keeps a record of (the bound texture, the
/// scissor test) is put back as it was.
/// </summary>
internal static unsafe partial class Gl
{
    const uint Texture2D = 0x0DE1, TextureBinding2D = 0x8069, ScissorTest = 0x0C11, ColorBufferBit = 0x4000, Nearest = 0x2600;

    static readonly FieldInfo? TextureName = typeof(Texture).GetField("glTexture", BindingFlags.NonPublic | BindingFlags.Instance);

    static delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;

    /// <summary>
    /// Copies <paramref name="rect"/> (window pixels, top-left origin) of the bound framebuffer, of
    /// <paramref name="height"/> rows, to the same place in <paramref name="into"/>'s texture in OpenGL's rows,
    /// which run from the foot: drawn from there, it is upside down.
    /// </summary>
    public static void CopyToTexture(Texture2D into, Xna.Rectangle rect, int height)
    {
        if (TextureName?.GetValue(into) is not int name) throw new InvalidOperationException("MonoGame's texture has no OpenGL name to copy into");
        glGetIntegerv(TextureBinding2D, out int bound);
        glBindTexture(Texture2D, (uint)name);
        int y = height - rect.Bottom;
        glCopyTexSubImage2D(Texture2D, 0, rect.X, y, rect.X, y, rect.Width, rect.Height);
        glBindTexture(Texture2D, (uint)bound);
    }

    /// <summary>Whether <see cref="Blit"/> can be used: the context has glBlitFramebuffer.</summary>
    public static bool CanBlit
    {
        get
        {
            if (blitFramebuffer == null)
                blitFramebuffer = (delegate* unmanaged[Cdecl]<int, int, int, int, int, int, int, int, uint, uint, void>)Glx.glXGetProcAddressARB("glBlitFramebuffer");
            return blitFramebuffer != null;
        }
    }

    /// <summary>Starts copies within the bound framebuffer: no scissor, so a software driver copies the memory as it is.</summary>
    public static bool BeginBlits()
    {
        bool scissored = glIsEnabled(ScissorTest) != 0;
        if (scissored) glDisable(ScissorTest);
        return scissored;
    }

    public static void EndBlits(bool scissored)
    {
        if (scissored) glEnable(ScissorTest);
    }

    /// <summary>
    /// Copies <paramref name="from"/> to <paramref name="to"/> (the same size, window pixels, top-left origin)
    /// within the bound framebuffer of <paramref name="height"/> rows; the two must not overlap.
    /// </summary>
    public static void Blit(Xna.Rectangle from, Xna.Rectangle to, int height)
    {
        int fy = height - from.Bottom, ty = height - to.Bottom;
        blitFramebuffer(from.X, fy, from.Right, fy + from.Height, to.X, ty, to.Right, ty + to.Height, ColorBufferBit, Nearest);
    }

    [LibraryImport("libGL.so.1")] private static partial void glGetIntegerv(uint name, out int value);
    [LibraryImport("libGL.so.1")] private static partial void glBindTexture(uint target, uint texture);
    [LibraryImport("libGL.so.1")] private static partial void glCopyTexSubImage2D(uint target, int level, int xoffset, int yoffset, int x, int y, int width, int height);
    [LibraryImport("libGL.so.1")] private static partial byte glIsEnabled(uint cap);
    [LibraryImport("libGL.so.1")] private static partial void glEnable(uint cap);
    [LibraryImport("libGL.so.1")] private static partial void glDisable(uint cap);
}
