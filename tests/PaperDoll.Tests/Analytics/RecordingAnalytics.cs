using PaperDoll.Platform;

namespace PaperDoll.Tests.Analytics;

/// <summary>An analytics service that keeps what it is given, to see the typed parameters as they arrive.</summary>
sealed class RecordingAnalytics : IAnalytics
{
    public readonly List<(string Name, AnalyticsParameter[]? Parameters)> Events = new();

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);
    public AnalyticsParameter CreateParameter(string name, string value) => AnalyticsParameter.Of(name, value);
    public AnalyticsParameter CreateParameter(string name, long value) => AnalyticsParameter.Of(name, value);
    public AnalyticsParameter CreateParameter(string name, double value) => AnalyticsParameter.Of(name, value);
    public void LogEvent(string name, AnalyticsParameter[]? parameters) => Events.Add((name, parameters));
}
