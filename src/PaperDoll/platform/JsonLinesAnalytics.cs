using PaperDoll.Engine.Platform;

namespace PaperDoll.Platform;

/// <summary>Analytics that never leave the machine: every event becomes a line of <see cref="AnalyticsFile"/>.</summary>
public sealed class JsonLinesAnalytics : IAnalytics
{
    /// <summary>The one thing the file needs is a state folder it can create.</summary>
    public Task<bool> CheckDependenciesAsync() => Task.Run(() =>
    {
        try
        {
            Directory.CreateDirectory(AppPlatform.StateFolder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    });

    public AnalyticsParameter CreateParameter(string name, string value) => AnalyticsParameter.Of(name, value);
    public AnalyticsParameter CreateParameter(string name, long value) => AnalyticsParameter.Of(name, value);
    public AnalyticsParameter CreateParameter(string name, double value) => AnalyticsParameter.Of(name, value);

    public void LogEvent(string name, AnalyticsParameter[]? parameters) => AnalyticsFile.Append(name, parameters);
}
