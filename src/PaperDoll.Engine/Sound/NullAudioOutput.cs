namespace PaperDoll.Engine.Sound;

/// <summary>Silence: the output of a loop whose host has no sound device.</summary>
public sealed class NullAudioOutput : IAudioOutput
{
    public static readonly NullAudioOutput Instance = new();

    public void PlayOneShot(AudioClip clip, float volume) { }

    public void PlayMusic(AudioClip clip, float volume, float fadeSeconds) { }

    public void PauseMusic(float fadeSeconds) { }

    public void StopMusic(float fadeSeconds) { }
}
