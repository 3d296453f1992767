namespace PaperDoll.Engine.Sound;

/// <summary>A sound loaded from a WAV resource; the host decodes and plays it.</summary>
public sealed class AudioClip
{
    public AudioClip(string name, string? filePath, byte[]? wavBytes = null)
    {
        Name = name;
        FilePath = filePath;
        this.wavBytes = wavBytes;
    }

    byte[]? wavBytes;

    public string Name { get; }
    public string? FilePath { get; }

    /// <summary>Owned by the audio backend.</summary>
    public object? BackendHandle { get; set; }

    public byte[] GetWavBytes() => wavBytes ??= FilePath != null ? File.ReadAllBytes(FilePath) : [];
}
