using Microsoft.Xna.Framework.Audio;
using PaperDoll.Engine.Platform;

using PaperDoll.Engine.Sound;

namespace PaperDoll.Engine.Desktop.Sound;

/// <summary>
/// One-shot sounds and the music channel (<see cref="DesktopMusic"/>) through MonoGame. Servers and CI
/// machines often have no sound device: then the game stays silent, says so once in the log, and never
/// fails because of it.
/// </summary>
public sealed class DesktopAudio : IAudioOutput, IDisposable
{
    readonly List<SoundEffect> loaded = new();
    readonly DesktopMusic music;

    public DesktopAudio()
    {
        music = new DesktopMusic(Disable);
        try
        {
            // touching the master volume opens the device
            SoundEffect.MasterVolume = 1f;
        }
        catch (Exception e)
        {
            Disable(e);
        }
    }

    /// <summary>False once no sound device could be opened; every request is then ignored.</summary>
    public bool Enabled { get; private set; } = true;

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!Enabled) return;
        try
        {
            var effect = Load(clip);
            effect?.Play(Math.Clamp(volume, 0f, 1f), 0f, 0f);
        }
        catch (Exception e)
        {
            // a sound is never worth stopping the game for
            if (IsDeviceFailure(e)) Disable(e);
            else Log.Warning($"Sound {clip.Name} failed to play: {e.Message}");
        }
    }

    public void PlayMusic(AudioClip clip, float volume, float fadeSeconds)
    {
        if (Enabled) music.Play(clip, Math.Clamp(volume, 0f, 1f), fadeSeconds);
    }

    public void PauseMusic(float fadeSeconds) => music.Pause(fadeSeconds);

    public void StopMusic(float fadeSeconds) => music.Stop(fadeSeconds);

    /// <summary>While true (the window is minimised) the music fades out and waits.</summary>
    public bool MusicSuspended { set => music.Suspended = value; }

    /// <summary>The music as it sounds now: its clip, its loudness (0 to 1) and whether the device is playing it.</summary>
    public (AudioClip? Clip, float Level, bool Playing) Music => music.State;

    SoundEffect? Load(AudioClip clip)
    {
        if (clip.BackendHandle is SoundEffect ready && !ready.IsDisposed) return ready;
        if (clip.BackendHandle is BadClip) return null;
        try
        {
            using var stream = new MemoryStream(clip.GetWavBytes(), writable: false);
            var effect = SoundEffect.FromStream(stream);
            clip.BackendHandle = effect;
            loaded.Add(effect);
            return effect;
        }
        catch (Exception e) when (!IsDeviceFailure(e))
        {
            // a broken file silences that one sound only
            Log.Warning($"Sound {clip.Name} cannot be played: {e.Message}");
            clip.BackendHandle = BadClip.Instance;
            return null;
        }
    }

    static bool IsDeviceFailure(Exception e) =>
        e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException or EntryPointNotFoundException
        || e.GetType().Name.Contains("OpenAL", StringComparison.Ordinal);

    void Disable(Exception e)
    {
        if (!Enabled) return;
        Enabled = false;
        Log.Warning($"No sound device; the game runs silent ({e.GetType().Name}: {e.Message})");
    }

    public void Dispose()
    {
        music.Dispose();
        foreach (var e in loaded) e.Dispose();
        loaded.Clear();
    }

    sealed class BadClip
    {
        public static readonly BadClip Instance = new();
    }
}
