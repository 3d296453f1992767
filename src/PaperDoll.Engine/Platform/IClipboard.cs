namespace PaperDoll.Engine.Platform;

/// <summary>The desktop's clipboard, as text; the host implements it.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard: empty when it holds none, null when it cannot be read.</summary>
    string? GetText();

    /// <summary>Puts <paramref name="text"/> on the clipboard; false when it could not.</summary>
    bool SetText(string text);
}
