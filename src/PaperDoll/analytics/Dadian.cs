using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Platform;

namespace PaperDoll.Analytics;


/// <summary>
/// The one sender of analytics events: checks the name, turns each parameter into the service's typed form
/// and hands the event on. An event without a parameter map is held back until the service is ready.
/// </summary>
public class Dadian : Component
{
    /// <summary>Events held back; the list itself is the lock that guards it (re-entrant, as the flush sends while holding it).</summary>
    public static readonly List<TrackEvent> eventCache = new();

    public static void SendEvent(string eventName, Dictionary<string, object> dict)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Error("SendEvent error");
            return;
        }
        if (dict == null)
        {
            lock (eventCache) eventCache.Add(new TrackEvent(eventName, null));
            return;
        }
        AnalyticsParameter[]? parameters = null;
        if (dict.Count > 0)
        {
            parameters = new AnalyticsParameter[dict.Count];
            var k = 0;
            foreach (var (key, value) in dict) parameters[k++] = Convert(key, value);
        }
        AnalyticsPlatform.Analytics.LogEvent(eventName, parameters);
    }

    /// <summary>The value's exact type decides; an unsupported one is logged and sent as "error".</summary>
    static AnalyticsParameter Convert(string key, object value)
    {
        var analytics = AnalyticsPlatform.Analytics;
        switch (value)
        {
            case int i: return analytics.CreateParameter(key, (long)i);
            case string s: return analytics.CreateParameter(key, s);
            case float f: return analytics.CreateParameter(key, (double)f);
            case double d: return analytics.CreateParameter(key, d);
            case long l: return analytics.CreateParameter(key, l);
            case bool b: return analytics.CreateParameter(key, b ? "true" : "false");
            default:
                Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}不支持的参数类型{1}", key, value));
                return analytics.CreateParameter(key, "error");
        }
    }

    /// <summary>
    /// Sends the held-back events, in order, once the analytics service is ready, and empties the list. A
    /// held event has no parameters, so it goes out as it is: handing it to <see cref="SendEvent"/> would
    /// only hold it back again, and the list would never end.
    /// </summary>
    public static void CallInitializedMethods()
    {
        lock (eventCache)
        {
            for (var k = 0; k < eventCache.Count; k++)
            {
                var e = eventCache[k];
                if (e.m_eventDict != null) SendEvent(e.m_eventName, e.m_eventDict);
                else AnalyticsPlatform.Analytics.LogEvent(e.m_eventName, null);
            }
            eventCache.Clear();
        }
    }
}
