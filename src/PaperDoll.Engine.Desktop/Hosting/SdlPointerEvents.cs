using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Rendering;

namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>
/// The pointing devices as SDL's events report them, turned into the loop's pointer events: the mouse
/// and anything SDL reports as one (a pen's tip is its left button, a tablet or remote desktop moves it by
/// absolute positions), fingers on a touch screen, and wheels with their fractions. Every position is the
/// one the event carries, so a drag is the same whether the pointer moved by relative steps, by absolute
/// positions or in one jump.
/// </summary>
/// <remarks>
/// SDL also plays every touch as a made-up mouse (its events come from <see cref="TouchMouseId"/>) and
/// can play the mouse as a made-up touch (<see cref="MouseTouchId"/>); both copies are left out, so a
/// touch is never counted twice. Fingers on a touchpad move the mouse and scroll through the wheel, so
/// only fingers of a touch screen (<see cref="isTouchScreen"/>) touch the game.
/// </remarks>
internal sealed class SdlPointerEvents
{
    // SDL_EventType
    internal const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    internal const uint FingerDown = 0x700, FingerUp = 0x701, FingerMotion = 0x702;

    /// <summary>SDL_TOUCH_MOUSEID: the device of the mouse events SDL makes up from touches.</summary>
    internal const uint TouchMouseId = uint.MaxValue;

    /// <summary>SDL_MOUSE_TOUCHID: the device of the touches SDL makes up from the mouse.</summary>
    internal const long MouseTouchId = -1;

    internal const byte LeftButton = 1;

    readonly ConcurrentQueue<Observed> queue = new();
    readonly Func<long, bool> isTouchScreen;
    readonly Dictionary<long, bool> touchScreens = [];

    /// <param name="isTouchScreen">Whether an SDL touch device is a screen (its fingers point at the window), not a touchpad.</param>
    public SdlPointerEvents(Func<long, bool> isTouchScreen) => this.isTouchScreen = isTouchScreen;

    /// <summary>
    /// Keeps one SDL event if it is the pointer's, in order. Called as SDL queues it, on whichever
    /// thread that is: it only reads the event's bytes.
    /// </summary>
    public void Observe(ReadOnlySpan<byte> e)
    {
        uint type = U32(e, 0);
        switch (type)
        {
            case MouseMotion:
                // SDL_MouseMotionEvent: type, timestamp, windowID, which, state (4 bytes each), then x, y
                if (U32(e, 12) != TouchMouseId) queue.Enqueue(new(PointerEventKind.Move, new Vector2(I32(e, 20), I32(e, 24))));
                break;
            case MouseButtonDown or MouseButtonUp:
                // SDL_MouseButtonEvent: type, timestamp, windowID, which, then button, state, clicks, padding, x, y
                if (U32(e, 12) != TouchMouseId && e[16] == LeftButton)
                    queue.Enqueue(new(type == MouseButtonDown ? PointerEventKind.Press : PointerEventKind.Release, new Vector2(I32(e, 20), I32(e, 24))));
                break;
            case MouseWheel:
                if (U32(e, 12) != TouchMouseId) queue.Enqueue(new(PointerEventKind.Wheel, Vector2.Zero, Wheel: Wheel(e)));
                break;
            case FingerDown or FingerUp or FingerMotion:
                // SDL_TouchFingerEvent: type, timestamp, touchId (8), fingerId (8), x, y (0..1 across the window)
                long touch = MemoryMarshal.Read<long>(e[8..]);
                if (touch == MouseTouchId) break;
                var kind = type switch
                {
                    FingerDown => PointerEventKind.FingerDown,
                    FingerUp => PointerEventKind.FingerUp,
                    _ => PointerEventKind.FingerMove,
                };
                queue.Enqueue(new(kind, new Vector2(F32(e, 24), F32(e, 28)), touch, MemoryMarshal.Read<long>(e[16..])));
                break;
        }
    }

    /// <summary>
    /// Hands the events kept since the last call to <paramref name="input"/>, placed on the design screen.
    /// </summary>
    /// <param name="pixelsPerPoint">Window pixels per SDL window coordinate (above 1 on a high-density display).</param>
    public void Drain(Letterbox box, float pixelsPerPoint, InputState input)
    {
        while (queue.TryDequeue(out var o))
        {
            switch (o.Kind)
            {
                case PointerEventKind.Wheel:
                    input.Enqueue(PointerEvent.Scroll(o.Wheel));
                    break;
                case PointerEventKind.FingerDown or PointerEventKind.FingerMove or PointerEventKind.FingerUp:
                    if (!IsTouchScreen(o.TouchDevice)) break;
                    var at = box.WindowToDesign(o.Position * new Vector2(box.WindowWidth, box.WindowHeight));
                    input.Enqueue(new PointerEvent(o.Kind, at, o.Finger));
                    break;
                default:
                    input.Enqueue(new PointerEvent(o.Kind, box.WindowToDesign(o.Position * pixelsPerPoint)));
                    break;
            }
        }
    }

    bool IsTouchScreen(long device)
    {
        if (!touchScreens.TryGetValue(device, out var screen)) touchScreens[device] = screen = isTouchScreen(device);
        return screen;
    }

    static Vector2 Wheel(ReadOnlySpan<byte> e)
    {
        // SDL_MouseWheelEvent: type, timestamp, windowID, which, x, y (whole notches), direction, then
        // preciseX, preciseY: the real amount, fractions and all, as touchpads and fine wheels turn. A
        // flipped direction is the player's "natural scrolling" and is kept, as every other program keeps it.
        var notches = new Vector2(F32(e, 28), F32(e, 32));
        return notches != Vector2.Zero ? notches : new Vector2(I32(e, 16), I32(e, 20));
    }

    static uint U32(ReadOnlySpan<byte> e, int at) => MemoryMarshal.Read<uint>(e[at..]);

    static int I32(ReadOnlySpan<byte> e, int at) => MemoryMarshal.Read<int>(e[at..]);

    static float F32(ReadOnlySpan<byte> e, int at) => MemoryMarshal.Read<float>(e[at..]);

    /// <summary>One pointer event as SDL gave it: mouse positions in window coordinates, finger positions 0..1 across the window.</summary>
    readonly record struct Observed(PointerEventKind Kind, Vector2 Position, long TouchDevice = 0, long Finger = 0, Vector2 Wheel = default);
}
