namespace PaperDoll.Analytics;

/// <summary>An analytics event held back for later sending.</summary>
public class TrackEvent
{
    public string m_eventName;
    public Dictionary<string, object> m_eventDict;

    public TrackEvent(string eventName, Dictionary<string, object>? eventDict)
    {
        m_eventName = eventName;
        m_eventDict = eventDict!;
    }
}
