namespace PaperDoll.Engine.Core;

/// <summary>
/// Turns what the pointing devices did between two frames into the frame's pointer: a mouse or pen
/// button, or the first finger on the screen, presses and drags the one pointer the game knows.
/// </summary>
/// <remarks>
/// At most one press or release reaches a frame, so a click quicker than a frame is still a press in
/// one frame and a release in the next, each at its own position; the events after it wait for the
/// next frame. A second finger turns the touch into a gesture: the first finger's press is cancelled
/// (no click, no drag goes on) and no finger presses again until all have left the screen; the
/// fingers stay in <see cref="InputState.Touches"/> for a pinch.
/// </remarks>
internal sealed class PointerEventFeed
{
    readonly Queue<PointerEvent> pending = new();
    readonly List<TouchPoint> fingers = [];
    long? primaryFinger;
    bool mouseHeld;
    bool gesture;

    public bool HasPending => pending.Count > 0;

    public IReadOnlyList<TouchPoint> Fingers => fingers;

    public void Enqueue(PointerEvent e) => pending.Enqueue(e);

    /// <summary>Applies the waiting events to the frame about to run; true when the fingers changed.</summary>
    public bool Apply(InputState input)
    {
        bool touched = false;
        while (pending.TryDequeue(out var e))
        {
            if (e.Kind is PointerEventKind.FingerDown or PointerEventKind.FingerMove or PointerEventKind.FingerUp) touched = true;
            if (Handle(e, input)) break;
        }
        return touched;
    }

    /// <summary>Applies one event; true when it pressed or released the pointer.</summary>
    bool Handle(PointerEvent e, InputState input)
    {
        switch (e.Kind)
        {
            case PointerEventKind.Move:
                // a finger owns the pointer while it is down
                if (primaryFinger == null && !gesture) input.SetPointer(e.Position, input.PointerHeld);
                return false;
            case PointerEventKind.Press:
                if (fingers.Count > 0 || input.PointerHeld) return false;
                mouseHeld = true;
                input.SetPointer(e.Position, true);
                return true;
            case PointerEventKind.Release:
                if (!mouseHeld) return false;
                mouseHeld = false;
                input.SetPointer(e.Position, false);
                return true;
            case PointerEventKind.Wheel:
                input.AddScroll(e.Wheel);
                return false;
            case PointerEventKind.FingerDown:
                return FingerDown(e, input);
            case PointerEventKind.FingerMove:
                int at = IndexOf(e.Finger);
                if (at < 0) return false;
                fingers[at] = new TouchPoint(e.Finger, e.Position);
                if (e.Finger == primaryFinger) input.SetPointer(e.Position, input.PointerHeld);
                return false;
            case PointerEventKind.FingerUp:
                return FingerUp(e, input);
            default:
                return false;
        }
    }

    bool FingerDown(PointerEvent e, InputState input)
    {
        if (IndexOf(e.Finger) >= 0) return false;
        fingers.Add(new TouchPoint(e.Finger, e.Position));
        if (mouseHeld) return false;
        if (fingers.Count == 1 && !gesture)
        {
            primaryFinger = e.Finger;
            input.SetPointer(e.Position, true);
            return true;
        }
        if (gesture) return false;
        gesture = true;
        if (!input.PointerHeld) return false;
        input.CancelPointer();
        return true;
    }

    bool FingerUp(PointerEvent e, InputState input)
    {
        int at = IndexOf(e.Finger);
        if (at < 0) return false;
        fingers.RemoveAt(at);
        bool released = false;
        if (e.Finger == primaryFinger)
        {
            primaryFinger = null;
            if (!gesture && input.PointerHeld)
            {
                input.SetPointer(e.Position, false);
                released = true;
            }
        }
        if (fingers.Count == 0) gesture = false;
        return released;
    }

    int IndexOf(long finger)
    {
        for (int i = 0; i < fingers.Count; i++)
            if (fingers[i].Finger == finger) return i;
        return -1;
    }
}
