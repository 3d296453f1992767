using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Sound;

/// <summary>Sound for game code: plays through the current loop's audio output; a sound is never worth stopping the game for.</summary>
public static class Audio
{
    /// <summary>Plays the clip once, not positioned; a missing clip plays nothing.</summary>
    public static void PlayOneShot(AudioClip? clip, float volume = 1f)
    {
        if (clip == null) return;
        Try(clip.Name, o => o.PlayOneShot(clip, Math.Clamp(volume, 0f, 1f)));
    }

    /// <summary>Loops the clip as music, fading to <paramref name="volume"/>; see <see cref="IAudioOutput.PlayMusic"/>.</summary>
    public static void PlayMusic(AudioClip? clip, float volume, float fadeSeconds)
    {
        if (clip == null) return;
        Try(clip.Name, o => o.PlayMusic(clip, Math.Clamp(volume, 0f, 1f), Math.Max(0, fadeSeconds)));
    }

    public static void PauseMusic(float fadeSeconds) => Try("music", o => o.PauseMusic(Math.Max(0, fadeSeconds)));

    public static void StopMusic(float fadeSeconds) => Try("music", o => o.StopMusic(Math.Max(0, fadeSeconds)));

    static void Try(string name, Action<IAudioOutput> play)
    {
        if (GameLoop.CurrentOrNull is not { } loop) return;
        try { play(loop.AudioOutput); }
        catch (Exception e) { Log.Warning($"Sound {name} could not be played: {e.Message}"); }
    }
}
