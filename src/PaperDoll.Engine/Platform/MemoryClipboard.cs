namespace PaperDoll.Engine.Platform;

/// <summary>A clipboard of the game's own, for a loop with no desktop (tests, headless runs).</summary>
public sealed class MemoryClipboard : IClipboard
{
    /// <summary>What is on it; null stands for a clipboard that cannot be read.</summary>
    public string? Text { get; set; } = "";

    /// <summary>False: the clipboard takes nothing, as one that is not there.</summary>
    public bool Writable { get; set; } = true;

    public string? GetText() => Text;

    public bool SetText(string text)
    {
        if (!Writable) return false;
        Text = text;
        return true;
    }
}
