using System.Numerics;
using PaperDoll.Engine.Assets;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Core;

/// <summary>
/// Plays the game's sounds. Clips come from the resource folder "Sounds/", loaded at start; a clip
/// asked for twice in one frame (two taps handled together) sounds once. Sound effects follow the save
/// record's "playsound" and the effects volume of the settings; the music (<c>SoundManager.Music.cs</c>)
/// follows "playaudioclip" and the music volume.
/// </summary>
public partial class SoundManager : SceneSingleton<SoundManager>
{
    const string SoundFolder = "Sounds/";

    public readonly Dictionary<string, AudioClip> m_AudioClipsDic = new(StringComparer.Ordinal);
    public readonly List<SoundPlayRequest> m_SoundPlayList = new();
    public SoundPlayMode m_PlayMode = SoundPlayMode.Immediate;
    public bool m_IsSoundOn = true;
    public bool m_IsBGMOn = true;

    GameLoop? loop;
    int deferredPlayed;

    protected override void OnInit()
    {
        LoadSounds();
        ReadSettings();
        // The list is per frame: emptied once all of the frame's updates are over.
        loop = Scene.Loop;
        loop.EndOfFrame += EndOfFrame;
    }

    void LoadSounds()
    {
        foreach (var clip in Resources.LoadAll<AudioClip>(SoundFolder))
        {
            if (m_AudioClipsDic.ContainsKey(clip.Name))
            {
                Log.Warning(string.Format("SoundManager.LoadSounds() : clip is Exist in m_AudioClipsDic, clip.name = {0}", clip.Name));
                continue;
            }
            m_AudioClipsDic.Add(clip.Name, clip);
        }
    }

    /// <summary>Plays a sound once, not positioned, at <paramref name="volume"/> (0 to 1).</summary>
    public void PlaySound2D(string soundName, float volume)
    {
        if (!m_IsSoundOn) return;
        var clip = GetClip(soundName);
        if (clip == null) return;
        // Once per clip and frame, whatever name it was asked for by.
        foreach (var queued in m_SoundPlayList)
            if (queued.Clip.Name == clip.Name) return;
        var request = new SoundPlayRequest(soundName, clip, false, Vector3.Zero, volume * SoundVolume, m_PlayMode);
        m_SoundPlayList.Add(request);
        if (m_PlayMode == SoundPlayMode.Immediate) Play(request);
    }

    AudioClip? GetClip(string soundName)
    {
        if (string.IsNullOrEmpty(soundName)) return null;
        if (m_AudioClipsDic.TryGetValue(soundName, out var known)) return known;
        var clip = ResourceManager.Instance.Load<AudioClip>(SoundFolder + soundName);
        if (clip != null) m_AudioClipsDic[soundName] = clip;
        return clip;
    }

    static void Play(SoundPlayRequest request) => Audio.PlayOneShot(request.Clip, request.Volume);

    protected override void Update()
    {
        if (m_PlayMode == SoundPlayMode.Update) PlayQueued(SoundPlayMode.Update);
    }

    protected override void LateUpdate()
    {
        if (m_PlayMode == SoundPlayMode.LateUpdate) PlayQueued(SoundPlayMode.LateUpdate);
    }

    /// <summary>Plays the deferred requests not yet played; each request sounds once.</summary>
    void PlayQueued(SoundPlayMode mode)
    {
        for (; deferredPlayed < m_SoundPlayList.Count; deferredPlayed++)
        {
            var request = m_SoundPlayList[deferredPlayed];
            if (request.PlayMode == mode) Play(request);
        }
    }

    void EndOfFrame()
    {
        // A deferred request made after this frame's step still sounds, late rather than never.
        if (m_PlayMode != SoundPlayMode.Immediate) PlayQueued(m_PlayMode);
        m_SoundPlayList.Clear();
        deferredPlayed = 0;
    }

    protected override void OnSingletonDestroy()
    {
        if (loop != null) loop.EndOfFrame -= EndOfFrame;
        loop = null;
        EndMusic();
    }
}
