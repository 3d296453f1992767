namespace PaperDoll.Platform;

/// <summary>The forms the house network accepts: an 86-character key and 16-hex-digit ad-unit identifiers.</summary>
public static class HouseAdIds
{
    public const int SdkKeyLength = 86;

    public static bool IsSdkKey(string key) =>
        key.Length == SdkKeyLength && key.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    public static bool IsAdUnitId(string id) => id.Length == 16 && id.All(char.IsAsciiHexDigit);
}
