namespace PaperDoll.Engine.Core;

/// <summary>What a pointing device did.</summary>
public enum PointerEventKind
{
    /// <summary>The mouse or pen moved, with or without its button held.</summary>
    Move,

    /// <summary>The primary button (a mouse's left button, a pen's tip) went down.</summary>
    Press,

    /// <summary>The primary button came up.</summary>
    Release,

    /// <summary>A wheel or a touchpad's two-finger scroll turned, by <see cref="PointerEvent.Wheel"/> notches.</summary>
    Wheel,

    /// <summary>A finger touched the screen.</summary>
    FingerDown,

    /// <summary>A finger on the screen moved.</summary>
    FingerMove,

    /// <summary>A finger left the screen.</summary>
    FingerUp,
}
