using System.Diagnostics;
using Microsoft.Xna.Framework.Audio;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Engine.Desktop.Sound;

/// <summary>
/// The music channel: one looping clip, mixed by OpenAL from a buffer loaded once, so playing costs the game's
/// frame loop nothing. Fades run on a timer of their own that ticks only while a fade is under way; a channel
/// faded to silence is paused, so a silent one is not mixed either. Clips are decoded on a worker, never on the
/// game's thread. Suspending (the window minimised) fades everything out until it is lifted.
/// </summary>
internal sealed class DesktopMusic : IDisposable
{
    const int TickMilliseconds = 20;
    const double SuspendSeconds = 0.3, ResumeSeconds = 0.8;

    readonly object gate = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly Timer timer;
    readonly Dictionary<AudioClip, Task<SoundEffect?>> effects = new();
    readonly List<Track> leaving = new();
    readonly Action<Exception> deviceFailed;
    Track? current;
    MusicFade suspension = new(1, 1, 0, 0);
    bool ticking;
    bool disposed;

    public DesktopMusic(Action<Exception> deviceFailed)
    {
        this.deviceFailed = deviceFailed;
        timer = new Timer(_ => Tick(), null, Timeout.Infinite, Timeout.Infinite);
    }

    double Now => clock.Elapsed.TotalSeconds;

    /// <summary>The clip wanted now and how loud it is at this moment (0 to 1), for tests and the frame statistics.</summary>
    public (AudioClip? Clip, float Level, bool Playing) State
    {
        get
        {
            lock (gate)
            {
                if (current == null) return (null, 0, false);
                return (current.Clip, current.Fade.LevelAt(Now) * suspension.LevelAt(Now), current.Instance?.State == SoundState.Playing);
            }
        }
    }

    public void Play(AudioClip clip, float volume, float fadeSeconds)
    {
        lock (gate)
        {
            if (disposed) return;
            if (current?.Clip != clip)
            {
                if (current != null) Leave(current, fadeSeconds);
                current = new Track(clip, MusicFade.Silent);
                Load(current);
            }
            current.Fade = current.Fade.Towards(volume, Now, fadeSeconds);
            Wake();
        }
    }

    public void Pause(float fadeSeconds)
    {
        lock (gate)
        {
            if (current == null) return;
            current.Fade = current.Fade.Towards(0, Now, fadeSeconds);
            Wake();
        }
    }

    public void Stop(float fadeSeconds)
    {
        lock (gate)
        {
            if (current != null) Leave(current, fadeSeconds);
            current = null;
            Wake();
        }
    }

    /// <summary>While true (the window minimised) the music fades out and holds its place.</summary>
    public bool Suspended
    {
        set
        {
            lock (gate)
            {
                suspension = suspension.Towards(value ? 0 : 1, Now, value ? SuspendSeconds : ResumeSeconds);
                Wake();
            }
        }
    }

    void Leave(Track track, float fadeSeconds)
    {
        track.Fade = track.Fade.Towards(0, Now, fadeSeconds);
        track.Leaving = true;
        leaving.Add(track);
    }

    void Load(Track track)
    {
        if (!effects.TryGetValue(track.Clip, out var loading))
        {
            var clip = track.Clip;
            loading = Task.Run(() => Decode(clip));
            effects[clip] = loading;
        }
        loading.ContinueWith(t =>
        {
            lock (gate)
            {
                if (disposed || t.Result == null || track.Instance != null || track.Leaving) return;
                try
                {
                    var instance = t.Result.CreateInstance();
                    instance.IsLooped = true;
                    instance.Volume = 0;
                    track.Instance = instance;
                }
                catch (Exception e) { deviceFailed(e); }
                Wake();
            }
        }, TaskScheduler.Default);
    }

    SoundEffect? Decode(AudioClip clip)
    {
        try
        {
            using var stream = new MemoryStream(clip.GetWavBytes(), writable: false);
            return SoundEffect.FromStream(stream);
        }
        catch (Exception e)
        {
            if (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException) deviceFailed(e);
            else Log.Warning($"Music {clip.Name} cannot be played: {e.Message}");
            return null;
        }
    }

    // runs the fade timer; called under the lock
    void Wake()
    {
        if (ticking || disposed) return;
        ticking = true;
        timer.Change(0, TickMilliseconds);
    }

    void Tick()
    {
        lock (gate)
        {
            if (disposed) return;
            var now = Now;
            float over = suspension.LevelAt(now);
            bool settled = suspension.DoneAt(now);
            if (current != null) settled &= Apply(current, over, now);
            for (int i = leaving.Count - 1; i >= 0; i--)
            {
                bool done = Apply(leaving[i], over, now);
                settled &= done;
                if (leaving[i].Gone || (done && leaving[i].Instance == null)) leaving.RemoveAt(i);
            }
            if (!settled) return;
            ticking = false;
            timer.Change(Timeout.Infinite, Timeout.Infinite);
        }
    }

    // sets one track's loudness; true once its fade is over (a silent track is then paused, a leaving one let go)
    static bool Apply(Track track, float over, double now)
    {
        var instance = track.Instance;
        if (instance == null) return !track.Leaving && track.Fade.DoneAt(now) && track.Fade.To <= 0;
        float level = Math.Clamp(track.Fade.LevelAt(now) * over, 0, 1);
        bool done = track.Fade.DoneAt(now);
        try
        {
            if (level <= 0 && done)
            {
                if (track.Leaving)
                {
                    instance.Stop();
                    instance.Dispose();
                    track.Instance = null;
                    track.Gone = true;
                }
                else if (instance.State == SoundState.Playing) instance.Pause();
                return true;
            }
            instance.Volume = level;
            if (instance.State == SoundState.Paused) instance.Resume();
            else if (instance.State == SoundState.Stopped) instance.Play();
        }
        catch (Exception e)
        {
            Log.Warning($"Music {track.Clip.Name} failed: {e.Message}");
            return true;
        }
        return done;
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed) return;
            disposed = true;
            timer.Dispose();
            foreach (var track in leaving.Append(current))
                track?.Instance?.Dispose();
            foreach (var effect in effects.Values)
                if (effect.IsCompletedSuccessfully) effect.Result?.Dispose();
        }
    }

    sealed class Track(AudioClip clip, MusicFade fade)
    {
        public AudioClip Clip { get; } = clip;
        public MusicFade Fade { get; set; } = fade;
        public SoundEffectInstance? Instance { get; set; }
        public bool Leaving { get; set; }
        public bool Gone { get; set; }
    }
}
