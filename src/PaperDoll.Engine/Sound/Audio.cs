using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Sound;

/// <summary>Sound for game code: plays through the current loop's audio output.</summary>
public static class Audio
{
    /// <summary>Plays the clip once, not positioned; a missing clip plays nothing.</summary>
    public static void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null) return;
        var output = GameLoop.Current.AudioOutput;
        try { output.PlayOneShot(clip, Math.Clamp(volume, 0f, 1f)); }
        catch (Exception e) { Log.Warning($"Sound {clip.Name} could not be played: {e.Message}"); }
    }
}
