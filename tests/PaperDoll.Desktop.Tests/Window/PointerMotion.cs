namespace PaperDoll.Desktop.Tests.Window;

/// <summary>How a pointing device reports its motion to the X server.</summary>
public enum PointerMotion
{
    /// <summary>Steps from where it is, as a mouse or a touchpad moves.</summary>
    Relative,

    /// <summary>Absolute positions from a device, as a tablet or an automation tool sends them.</summary>
    Absolute,

    /// <summary>The pointer set to absolute positions with no device motion at all, as some remote desktops and automation tools move it.</summary>
    Warp,
}
