using System.Runtime.InteropServices;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>The clipboard calls, on the SDL library MonoGame's window runs on.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>The clipboard's text; empty when it holds none.</summary>
    public static string GetClipboard()
    {
        byte* text = GetClipboardText();
        if (text == null) return "";
        try { return Marshal.PtrToStringUTF8((IntPtr)text) ?? ""; }
        finally { Free(text); }
    }

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when SDL refused it.</summary>
    public static bool SetClipboard(string text)
    {
        var utf8 = Marshal.StringToCoTaskMemUTF8(text);
        try { return SetClipboardText((byte*)utf8) == 0; }
        finally { Marshal.FreeCoTaskMem(utf8); }
    }

    [LibraryImport("SDL2", EntryPoint = "SDL_GetClipboardText")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial byte* GetClipboardText();

    [LibraryImport("SDL2", EntryPoint = "SDL_SetClipboardText")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial int SetClipboardText(byte* text);

    [LibraryImport("SDL2", EntryPoint = "SDL_free")]
    [UnmanagedCallConv(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static partial void Free(void* memory);
}
