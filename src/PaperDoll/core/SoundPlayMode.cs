namespace PaperDoll.Core;

/// <summary>When queued sounds are played. The game only uses <see cref="Immediate"/>.</summary>
public enum SoundPlayMode
{
    Immediate = 0,
    /// <summary>Played in the sound manager's per-frame step.</summary>
    Update = 1,
    /// <summary>Played after the frame's updates.</summary>
    LateUpdate = 2,
}
