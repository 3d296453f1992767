namespace PaperDoll.Platform;

/// <summary>The analytics and app-events services of this run. Both are local files on the desktop; tests may set their own.</summary>
public static class AnalyticsPlatform
{
    public static IAnalytics Analytics { get; set; } = new JsonLinesAnalytics();

    public static IAppEvents AppEvents { get; set; } = new LocalAppEvents();
}
