using PaperDoll.Data;
using PaperDoll.Engine.Sound;
using PaperDoll.Platform;

namespace PaperDoll.Core;

// The settings of sound and music, and the music channel: one tune that loops from the end of loading,
// waits while an ad plays, and fades in and out on every change.
public partial class SoundManager
{
    /// <summary>The tune of the main page and the dressing room.</summary>
    public const string MainTheme = "MainTheme";

    public const string SoundVolumeKey = "soundVolume";
    public const string MusicVolumeKey = "musicVolume";
    public const int DefaultSoundVolume = 100;
    public const int DefaultMusicVolume = 70;

    const float StartFade = 2f, SwitchFade = 0.6f, AdFade = 0.4f, AdBackFade = 1.2f, VolumeFade = 0.08f;
    const string AdHold = "ad";

    string? m_BGMName;
    readonly HashSet<string> m_BGMHolds = new(StringComparer.Ordinal);
    IAdMediation? ads;

    /// <summary>Loudness of the sound effects, 0 to 1 (the settings' "soundVolume" in per cent).</summary>
    public float SoundVolume { get; private set; } = DefaultSoundVolume / 100f;

    /// <summary>Loudness of the music, 0 to 1 (the settings' "musicVolume" in per cent).</summary>
    public float BGMVolume { get; private set; } = DefaultMusicVolume / 100f;

    /// <summary>Whether the music is playing now: switched on, asked for and not waiting for an ad.</summary>
    public bool IsBGMPlaying => m_IsBGMOn && m_BGMName != null && m_BGMHolds.Count == 0;

    void ReadSettings()
    {
        // the record's two sound flags: "playsound" the effects, "playaudioclip" the music
        if (SaveManager.Instance?.GetData() is { } record)
        {
            m_IsSoundOn = record.GetPlaySound();
            m_IsBGMOn = record.GetPlayAudioClip();
        }
        SoundVolume = Percent(SoundVolumeKey, DefaultSoundVolume);
        BGMVolume = Percent(MusicVolumeKey, DefaultMusicVolume);
        // every network raises these when its full-screen ads come and go; the music waits meanwhile
        ads = AdPlatform.Mediation;
        foreach (var placement in (AdPlacementEvents[])[ads.Interstitial, ads.Rewarded])
        {
            placement.OnAdDisplayedEvent += OnAdShown;
            placement.OnAdHiddenEvent += OnAdGone;
            placement.OnAdDisplayFailedEvent += OnAdFailed;
        }
    }

    static float Percent(string key, int fallback) => (float)Math.Clamp(GameSettings.Current.GetDouble(key, fallback), 0, 100) / 100f;

    void OnAdShown(string id, AdInfo info) => HoldBGM(AdHold);

    void OnAdGone(string id, AdInfo info) => ReleaseBGM(AdHold);

    void OnAdFailed(string id, AdErrorInfo error, AdInfo info) => ReleaseBGM(AdHold);

    /// <summary>Switches the sound effects on or off and keeps it in the save record.</summary>
    public void SetSoundOn(bool on)
    {
        m_IsSoundOn = on;
        var save = SaveManager.Instance;
        if (save == null) return;
        save.playsound = on;
        save.GetData().SetPlaySound(on);
        save.SaveGame();
    }

    /// <summary>Switches the music on or off and keeps it in the save record; it fades out, or in where it stopped.</summary>
    public void SetBGMOn(bool on)
    {
        m_IsBGMOn = on;
        var save = SaveManager.Instance;
        if (save != null)
        {
            save.playaudioclip = on;
            save.GetData().SetPlayAudioClip(on);
            save.SaveGame();
        }
        ApplyMusic(on ? StartFade / 2 : SwitchFade);
    }

    /// <summary>Sets the effects' loudness (0 to 1); <paramref name="keep"/> writes it to the settings.</summary>
    public void SetSoundVolume(float volume, bool keep)
    {
        SoundVolume = Math.Clamp(volume, 0, 1);
        if (keep) Keep(SoundVolumeKey, SoundVolume);
    }

    /// <summary>Sets the music's loudness (0 to 1) at once; <paramref name="keep"/> writes it to the settings.</summary>
    public void SetBGMVolume(float volume, bool keep)
    {
        BGMVolume = Math.Clamp(volume, 0, 1);
        ApplyMusic(VolumeFade);
        if (keep) Keep(MusicVolumeKey, BGMVolume);
    }

    static void Keep(string key, float volume)
    {
        int percent = (int)MathF.Round(volume * 100);
        if (GameSettings.Current.GetInt(key, -1) != percent) GameSettings.Current.Set(key, percent);
    }

    /// <summary>Starts the tune <paramref name="name"/> (a clip of "Sounds/"), fading in; the same tune carries on.</summary>
    public void PlayBGM(string name)
    {
        bool same = m_BGMName == name;
        m_BGMName = name;
        if (!same) ApplyMusic(StartFade);
    }

    public void StopBGM()
    {
        m_BGMName = null;
        ApplyMusic(SwitchFade);
    }

    /// <summary>The music waits while any reason holds it (an ad on screen).</summary>
    public void HoldBGM(string reason)
    {
        if (m_BGMHolds.Add(reason)) ApplyMusic(AdFade);
    }

    public void ReleaseBGM(string reason)
    {
        if (m_BGMHolds.Remove(reason)) ApplyMusic(AdBackFade);
    }

    // tells the audio output what the music should be doing now
    void ApplyMusic(float fadeSeconds)
    {
        if (m_BGMName == null) Audio.StopMusic(fadeSeconds);
        else if (!IsBGMPlaying) Audio.PauseMusic(fadeSeconds);
        else Audio.PlayMusic(GetClip(m_BGMName), BGMVolume, fadeSeconds);
    }

    void EndMusic()
    {
        if (ads != null)
        {
            foreach (var placement in (AdPlacementEvents[])[ads.Interstitial, ads.Rewarded])
            {
                placement.OnAdDisplayedEvent -= OnAdShown;
                placement.OnAdHiddenEvent -= OnAdGone;
                placement.OnAdDisplayFailedEvent -= OnAdFailed;
            }
        }
        ads = null;
        if (m_BGMName != null) Audio.StopMusic(0);
        m_BGMName = null;
    }
}
