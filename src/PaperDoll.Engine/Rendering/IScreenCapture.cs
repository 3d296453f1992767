namespace PaperDoll.Engine;

/// <summary>Writes the next drawn frame to a PNG file; the host implements it.</summary>
public interface IScreenCapture
{
    void CaptureToPng(string path);
}

/// <summary>Plays a clip once, not positioned; the host implements it (silently without a device).</summary>
public interface IAudioOutput
{
    void PlayOneShot(AudioClip clip, float volume);
}
