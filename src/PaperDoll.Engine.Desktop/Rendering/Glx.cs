using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Rendering;

/// <summary>
/// The GLX calls that copy part of the window's back buffer to the screen (GLX_MESA_copy_sub_buffer),
/// bound to the OpenGL library SDL already loaded, for the context it made current.
/// </summary>
internal static unsafe partial class Glx
{
    const uint GlRenderer = 0x1F01;

    static delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void> copySubBuffer;

    /// <summary>
    /// Binds the copy for the current context. True only when the extension is there and the renderer is
    /// software (Mesa's llvmpipe and kin), where a full present costs a copy of every pixel; a GPU swaps
    /// with the display's vertical sync, which a copy would not keep.
    /// </summary>
    public static bool TryBindCopySubBuffer(out string why)
    {
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return No(out why, "the window is not drawn through GLX");
            var renderer = Marshal.PtrToStringAnsi(glGetString(GlRenderer)) ?? "";
            if (!IsSoftware(renderer)) return No(out why, $"the renderer ({renderer}) is not a software one");
            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer")) return No(out why, "GLX_MESA_copy_sub_buffer is missing");
            copySubBuffer = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int, int, int, int, void>)glXGetProcAddressARB("glXCopySubBufferMESA");
            if (copySubBuffer == null) return No(out why, "glXCopySubBufferMESA cannot be found");
            why = $"software renderer {renderer}";
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return No(out why, e.Message);
        }
    }

    static bool No(out string why, string reason)
    {
        why = reason;
        return false;
    }

    internal static bool IsSoftware(string renderer) =>
        renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("swrast", StringComparison.OrdinalIgnoreCase) || renderer.Contains("Software Rasterizer", StringComparison.OrdinalIgnoreCase);

    /// <summary>Copies a rectangle (window pixels, top-left origin) of the back buffer to the window; flushes first.</summary>
    public static void CopySubBuffer(int x, int y, int width, int height, int windowHeight) =>
        copySubBuffer(glXGetCurrentDisplay(), glXGetCurrentDrawable(), x, windowHeight - y - height, width, height);

    /// <summary>
    /// The size of the window as the X server has it, whatever SDL was asked for; null when the window is
    /// not drawn through GLX. A full-screen request that no window manager carries out changes SDL's idea of
    /// the window, not the window.
    /// </summary>
    public static (int Width, int Height)? WindowSize()
    {
        try
        {
            var display = glXGetCurrentDisplay();
            var drawable = glXGetCurrentDrawable();
            if (display == IntPtr.Zero || drawable == IntPtr.Zero) return null;
            if (XGetGeometry(display, drawable, out _, out _, out _, out uint w, out uint h, out _, out _) == 0) return null;
            return ((int)w, (int)h);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libGL.so.1")] private static partial IntPtr glXGetCurrentDisplay();
    [LibraryImport("libGL.so.1")] private static partial IntPtr glXGetCurrentDrawable();
    [LibraryImport("libGL.so.1")] private static partial IntPtr glXQueryExtensionsString(IntPtr display, int screen);
    [LibraryImport("libGL.so.1", StringMarshalling = StringMarshalling.Utf8)] internal static partial IntPtr glXGetProcAddressARB(string name);
    [LibraryImport("libGL.so.1")] private static partial IntPtr glGetString(uint name);
    [LibraryImport("libX11.so.6")] private static partial int XDefaultScreen(IntPtr display);
    [LibraryImport("libX11.so.6")]
    private static partial int XGetGeometry(IntPtr display, IntPtr drawable, out IntPtr root, out int x, out int y, out uint width, out uint height, out uint border, out uint depth);
}
