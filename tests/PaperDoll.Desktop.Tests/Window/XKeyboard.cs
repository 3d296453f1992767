using System.Runtime.InteropServices;

namespace PaperDoll.Desktop.Tests.Window;

/// <summary>Keys and a resting pointer through the X server (XTest), as a person at the keyboard and mouse would use them.</summary>
static class XKeyboard
{
    public const ulong ControlL = 0xffe3, ShiftL = 0xffe1, Z = 0x7a, Y = 0x79, Zero = 0x30, Minus = 0x2d, Equal = 0x3d;

    /// <summary>
    /// Holds <paramref name="held"/> keys (modifiers), presses and releases <paramref name="key"/>, lets go of the
    /// modifiers. The keyboard goes to the window under the pointer first: an earlier window (another test's
    /// program) may have had it.
    /// </summary>
    public static void Chord(Action<int> frames, ulong key, params ulong[] held) => WithDisplay(display =>
    {
        XSetInputFocus(display, PointerRoot, RevertToPointerRoot, 0);
        XFlush(display);
        frames(2);
        foreach (var h in held) Key(display, h, true);
        frames(2);
        Key(display, key, true);
        frames(2);
        Key(display, key, false);
        foreach (var h in held.Reverse()) Key(display, h, false);
        frames(2);
    });

    /// <summary>
    /// Presses and releases a key (an X keysym name) together, with modifiers held, as a quick tap: a key held
    /// while a busy machine draws a slow frame would start the X server's key repeat.
    /// </summary>
    public static void Tap(Action<int> frames, string keysym, string[] modifiers) => WithDisplay(display =>
    {
        XSetInputFocus(display, PointerRoot, RevertToPointerRoot, 0);
        foreach (var m in modifiers) Key(display, Sym(m), true);
        Key(display, Sym(keysym), true);
        Key(display, Sym(keysym), false);
        foreach (var m in modifiers.Reverse()) Key(display, Sym(m), false);
        frames(1);
    });

    static ulong Sym(string name)
    {
        var sym = XStringToKeysym(name);
        Assert.NotEqual(0UL, sym);
        return sym;
    }

    static void WithDisplay(Action<IntPtr> act)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        Assert.NotEqual(IntPtr.Zero, display);
        try { act(display); }
        finally { XCloseDisplay(display); }
    }

    static void Key(IntPtr display, ulong keysym, bool press)
    {
        XTestFakeKeyEvent(display, XKeysymToKeycode(display, keysym), press, 0);
        XFlush(display);
    }

    [DllImport("libX11.so.6")] static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport("libX11.so.6")] static extern int XCloseDisplay(IntPtr display);
    [DllImport("libX11.so.6")] static extern int XFlush(IntPtr display);
    static readonly IntPtr PointerRoot = 1;
    const int RevertToPointerRoot = 1;

    [DllImport("libX11.so.6")] static extern int XSetInputFocus(IntPtr display, IntPtr focus, int revertTo, ulong time);
    [DllImport("libX11.so.6")] static extern uint XKeysymToKeycode(IntPtr display, ulong keysym);
    [DllImport("libX11.so.6")] static extern ulong XStringToKeysym(string name);
    [DllImport("libXtst.so.6")] static extern int XTestFakeKeyEvent(IntPtr display, uint keycode, bool press, ulong delay);
}
