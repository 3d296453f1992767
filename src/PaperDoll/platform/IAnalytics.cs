namespace PaperDoll.Platform;

/// <summary>What the game asks of an analytics service. The local JSON-lines file implements it on the desktop.</summary>
public interface IAnalytics
{
    /// <summary>Checks that the service can work here; completes later, on any thread.</summary>
    Task<bool> CheckDependenciesAsync();

    AnalyticsParameter CreateParameter(string name, string value);
    AnalyticsParameter CreateParameter(string name, long value);
    AnalyticsParameter CreateParameter(string name, double value);

    /// <summary>Records one event; <paramref name="parameters"/> is null for an event without any.</summary>
    void LogEvent(string name, AnalyticsParameter[]? parameters);
}
