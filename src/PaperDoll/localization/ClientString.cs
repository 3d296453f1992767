namespace PaperDoll.Localization;

/// <summary>Two built-in client strings kept beside the table's texts.</summary>
public static class ClientString
{
    public static readonly Dictionary<string, string> LocalizationDict = new()
    {
        ["Help"] = "帮助",
        ["Like"] = "点赞",
    };
}
