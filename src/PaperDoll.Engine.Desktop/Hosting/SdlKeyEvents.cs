using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Text;
using PaperDoll.Engine.Core;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The keyboard as SDL's events report it: keys the game listens to going down (a held key's repeats
/// too) and up, and typed text in any script, in the order they came.
/// </summary>
internal sealed class SdlKeyEvents
{
    // SDL_EventType
    internal const uint KeyDown = 0x300, KeyUp = 0x301, TextInput = 0x303;

    readonly ConcurrentQueue<(Key Key, bool Down, string? Text)> queue = new();

    /// <summary>Keeps one SDL event if it is the keyboard's. Called as SDL queues it: it only reads the event's bytes.</summary>
    public void Observe(ReadOnlySpan<byte> e)
    {
        uint type = MemoryMarshal.Read<uint>(e);
        switch (type)
        {
            case KeyDown or KeyUp:
                // SDL_KeyboardEvent: type, timestamp, windowID, state, repeat, 2 padding, then the keysym: scancode, sym
                var key = ToEngine(MemoryMarshal.Read<int>(e[20..]));
                if (key != Key.None) queue.Enqueue((key, type == KeyDown, null));
                break;
            case TextInput:
                // SDL_TextInputEvent: type, timestamp, windowID, then up to 32 bytes of UTF-8 ending in a zero
                var bytes = e.Slice(12, 32);
                int end = bytes.IndexOf((byte)0);
                var text = Encoding.UTF8.GetString(end < 0 ? bytes : bytes[..end]);
                if (text.Length > 0) queue.Enqueue((Key.None, false, text));
                break;
        }
    }

    /// <summary>Hands the events kept since the last call to the window's input, in order.</summary>
    public void Drain(Action<Key> down, Action<Key> up, Action<string> typed)
    {
        while (queue.TryDequeue(out var k))
        {
            if (k.Text != null) typed(k.Text);
            else if (k.Down) down(k.Key);
            else up(k.Key);
        }
    }

    // SDL_Keycode: printable keys are their character, the others the scancode with bit 30 set
    internal static Key ToEngine(int sym) => sym switch
    {
        27 => Key.Escape,
        13 or 0x40000058 => Key.Enter,
        8 => Key.Backspace,
        127 => Key.Delete,
        9 => Key.Tab,
        32 => Key.Space,
        'q' => Key.Q,
        'z' => Key.Z,
        'y' => Key.Y,
        'v' => Key.V,
        '0' or 0x40000062 => Key.D0,
        // "=" is the plus key without Shift on most layouts
        '=' or '+' or 0x40000057 => Key.Plus,
        '-' or 0x40000056 => Key.Minus,
        0x40000050 => Key.Left,
        0x4000004F => Key.Right,
        0x40000052 => Key.Up,
        0x40000051 => Key.Down,
        0x4000004A => Key.Home,
        0x4000004D => Key.End,
        0x4000003C => Key.F3,
        0x40000044 => Key.F11,
        0x400000E1 or 0x400000E5 => Key.Shift,
        0x400000E0 or 0x400000E4 => Key.Control,
        _ => Key.None,
    };
}
