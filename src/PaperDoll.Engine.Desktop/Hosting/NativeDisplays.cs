/*
 * Probes whether a display server accepts a client by connecting through its own C library and
 * disconnecting at once. A missing library or function counts as no answer, so the caller gets a
 * plain yes or no.
 */
using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>Opens and closes a connection to the X server or the Wayland compositor, only to see that it answers.</summary>
internal static partial class NativeDisplays
{
    public static bool X11Answers(string display)
    {
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == IntPtr.Zero) return false;
            // The connection served only as the test, so it is closed here; otherwise each
            // successful probe would leave one open.
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // without the X library SDL cannot use the X server either
            return false;
        }
    }

    public static bool WaylandAnswers(string display)
    {
        try
        {
            var connection = WaylandConnect(display);
            if (connection == IntPtr.Zero) return false;
            WaylandDisconnect(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Reached when the Wayland client library or one of its functions is missing; a
            // refused connection already returned false above.
            return false;
        }
    }

    /// <summary>
    /// Without an EntryPoint the method's own name is the exported symbol, so renaming it would
    /// make X11Answers return false even with a server running.
    /// </summary>
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_connect", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr WaylandConnect(string name);

    [LibraryImport("libwayland-client.so.0", EntryPoint = "wl_display_disconnect")]
    private static partial void WaylandDisconnect(IntPtr display);
}
