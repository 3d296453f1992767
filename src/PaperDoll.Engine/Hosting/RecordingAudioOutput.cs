using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.Sound;

namespace PaperDoll.Engine.Hosting;

/// <summary>An audio output that plays nothing and remembers every request, with the frame it came in.</summary>
public sealed class RecordingAudioOutput(GameLoop loop) : IAudioOutput
{
    readonly List<(AudioClip Clip, float Volume, long Frame)> played = new();

    public IReadOnlyList<(AudioClip Clip, float Volume, long Frame)> Played => played;

    public void PlayOneShot(AudioClip clip, float volume) => played.Add((clip, volume, loop.Time.FrameCount));

    public int CountOf(string clipName) => played.Count(p => p.Clip.Name == clipName);

    public void Clear() => played.Clear();
}
