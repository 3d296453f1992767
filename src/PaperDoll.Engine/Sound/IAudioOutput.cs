namespace PaperDoll.Engine.Sound;

/// <summary>
/// Where the game's sound goes; the host implements it (silently without a device). One-shot sounds play
/// once over everything; the music channel loops one clip, and every change to it fades, so the host mixes
/// and fades on its own and the game's frames need not wake for it.
/// </summary>
public interface IAudioOutput
{
    /// <summary>Plays a clip once, not positioned.</summary>
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>
    /// Loops <paramref name="clip"/> on the music channel, fading over <paramref name="fadeSeconds"/> to
    /// <paramref name="volume"/>. The clip already playing or paused carries on from where it is; another
    /// clip starts from its beginning while the one before fades out.
    /// </summary>
    void PlayMusic(AudioClip clip, float volume, float fadeSeconds);

    /// <summary>Fades the music out and holds its place, for <see cref="PlayMusic"/> with the same clip to carry on.</summary>
    void PauseMusic(float fadeSeconds);

    /// <summary>Fades the music out and forgets it.</summary>
    void StopMusic(float fadeSeconds);
}
