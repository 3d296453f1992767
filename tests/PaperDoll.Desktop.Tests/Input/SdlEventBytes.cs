using System.Buffers.Binary;
using PaperDoll.Engine.Desktop.Hosting;

namespace PaperDoll.Desktop.Tests.Input;

/// <summary>SDL events as SDL lays them out in memory: a stand-in for what the window system sends.</summary>
static class SdlEventBytes
{
    public const uint Mouse = 0;

    public static byte[] Motion(int x, int y, uint which = Mouse)
    {
        var e = New(SdlPointerEvents.MouseMotion);
        U32(e, 12, which);
        I32(e, 20, x);
        I32(e, 24, y);
        return e;
    }

    public static byte[] Button(bool down, int x, int y, byte button = SdlPointerEvents.LeftButton, uint which = Mouse)
    {
        var e = New(down ? SdlPointerEvents.MouseButtonDown : SdlPointerEvents.MouseButtonUp);
        U32(e, 12, which);
        e[16] = button;
        e[17] = down ? (byte)1 : (byte)0;
        e[18] = 1;
        I32(e, 20, x);
        I32(e, 24, y);
        return e;
    }

    /// <summary>A wheel turn: whole notches as SDL rounds them, and the precise amount.</summary>
    public static byte[] Wheel(float preciseX, float preciseY, uint which = Mouse)
    {
        var e = New(SdlPointerEvents.MouseWheel);
        U32(e, 12, which);
        I32(e, 16, (int)preciseX);
        I32(e, 20, (int)preciseY);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(28), preciseX);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(32), preciseY);
        return e;
    }

    /// <summary>A finger event at a point given 0..1 across the window.</summary>
    public static byte[] Finger(uint type, long device, long finger, float x, float y)
    {
        var e = New(type);
        BinaryPrimitives.WriteInt64LittleEndian(e.AsSpan(8), device);
        BinaryPrimitives.WriteInt64LittleEndian(e.AsSpan(16), finger);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(24), x);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(28), y);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(40), type == SdlPointerEvents.FingerUp ? 0 : 1);
        return e;
    }

    /// <summary>A key going down or up: SDL's keycode of it (the character for printable keys).</summary>
    public static byte[] Key(bool down, int sym)
    {
        var e = New(down ? SdlKeyEvents.KeyDown : SdlKeyEvents.KeyUp);
        e[12] = down ? (byte)1 : (byte)0;
        I32(e, 20, sym);
        return e;
    }

    /// <summary>Text typed, as UTF-8 ending in a zero.</summary>
    public static byte[] Text(string text)
    {
        var e = New(SdlKeyEvents.TextInput);
        System.Text.Encoding.UTF8.GetBytes(text).CopyTo(e, 12);
        return e;
    }

    static byte[] New(uint type)
    {
        var e = new byte[PointerEventWatch.EventBytes];
        U32(e, 0, type);
        return e;
    }

    static void U32(byte[] e, int at, uint v) => BinaryPrimitives.WriteUInt32LittleEndian(e.AsSpan(at), v);

    static void I32(byte[] e, int at, int v) => BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(at), v);
}
