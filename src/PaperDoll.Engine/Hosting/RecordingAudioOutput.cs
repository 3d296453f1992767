using PaperDoll.Engine.Core;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Engine.Hosting;

/// <summary>
/// An audio output that plays nothing and remembers every request: the one-shot sounds with the frame they
/// came in, and the music channel as it would sound, clip and loudness at any game time.
/// </summary>
public sealed class RecordingAudioOutput(GameLoop loop) : IAudioOutput
{
    readonly List<(AudioClip Clip, float Volume, long Frame)> played = new();
    readonly List<(double Time, AudioClip? Clip, MusicFade Fade)> music = new();
    AudioClip? musicClip;
    MusicFade musicFade = MusicFade.Silent;

    public IReadOnlyList<(AudioClip Clip, float Volume, long Frame)> Played => played;

    public void PlayOneShot(AudioClip clip, float volume) => played.Add((clip, volume, loop.Time.FrameCount));

    public int CountOf(string clipName) => played.Count(p => p.Clip.Name == clipName);

    public void Clear() => played.Clear();

    /// <summary>The clip on the music channel (playing or paused), or null.</summary>
    public AudioClip? MusicClip => musicClip;

    /// <summary>How loud the music is at game time <paramref name="time"/> (0 silent, 1 the clip as it is), as the requests so far make it.</summary>
    public float MusicLevelAt(double time)
    {
        for (int i = music.Count - 1; i >= 0; i--)
            if (music[i].Time <= time) return music[i].Clip == null ? 0 : music[i].Fade.LevelAt(time);
        return 0;
    }

    /// <summary>How loud the music is now.</summary>
    public float MusicLevel => MusicLevelAt(loop.Time.Now);

    public void PlayMusic(AudioClip clip, float volume, float fadeSeconds)
    {
        var now = loop.Time.Now;
        // another clip starts from silence; the same one carries on from its level now
        var from = musicClip == clip ? musicFade : MusicFade.Silent;
        Change(clip, from.Towards(Math.Clamp(volume, 0, 1), now, fadeSeconds));
    }

    public void PauseMusic(float fadeSeconds) => Change(musicClip, musicFade.Towards(0, loop.Time.Now, fadeSeconds));

    public void StopMusic(float fadeSeconds)
    {
        PauseMusic(fadeSeconds);
        musicClip = null;
    }

    void Change(AudioClip? clip, MusicFade fade)
    {
        musicClip = clip;
        musicFade = fade;
        music.Add((loop.Time.Now, clip, fade));
    }
}
