/*
 * Checks how Dadian.SendEvent turns a map of values into typed analytics parameters, and what it
 * does with events that have no map or no name. The constructor puts a recording service in place
 * of the real one and routes the log to the test's host, so each test can read both.
 * Dadian.eventCache and the analytics service are static, so they are reset before and after each
 * test.
 */
using PaperDoll.Analytics;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Platform;

namespace PaperDoll.Tests.Analytics;

public sealed class EventSenderTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly RecordingAnalytics analytics = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the service from before
    /// the swap.
    /// </summary>
    readonly IAnalytics was = AnalyticsPlatform.Analytics;

    public EventSenderTests()
    {
        host.Loop.MakeCurrent();
        host.Loop.LogSink = host.Log;
        AnalyticsPlatform.Analytics = analytics;
        lock (Dadian.eventCache) Dadian.eventCache.Clear();
    }

    public void Dispose()
    {
        AnalyticsPlatform.Analytics = was;
        lock (Dadian.eventCache) Dadian.eventCache.Clear();
    }

    /// <summary>
    /// Pairs of a value and what must arrive. An int widens to long and a float to double, a bool
    /// becomes text, and any other type becomes the text "error". A short is refused too, although
    /// it would fit in a long, because the exact type is matched.
    /// </summary>
    public static TheoryData<object, object> Conversions() => new()
    {
        { 42, 42L },
        { "text", "text" },
        { 12.5f, 12.5d },
        { 0.25d, 0.25d },
        { 1L << 40, 1L << 40 },
        { true, "true" },
        { false, "false" },
        { new DateTime(2026, 1, 2), "error" },
        { (short)3, "error" },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void Each_parameter_takes_the_typed_form_of_its_exact_type(object value, object sent)
    {
        Dadian.SendEvent("e", new Dictionary<string, object> { ["k"] = value });

        var p = Assert.Single(Assert.Single(analytics.Events).Parameters!);
        Assert.Equal("k", p.Name);
        Assert.Equal(sent.GetType(), p.Value.GetType());
        Assert.Equal(sent, p.Value);
        // The log line must appear for a refused type and must be absent for an accepted one.
        Assert.Equal(sent is "error", host.Log.Contains($"k不支持的参数类型{value}"));
    }

    [Fact]
    public void An_unsupported_value_spoils_only_its_own_parameter_and_the_map_order_is_kept()
    {
        Dadian.SendEvent("e", new Dictionary<string, object> { ["a"] = 1, ["b"] = 'x', ["c"] = "c" });
        var sent = Assert.Single(analytics.Events).Parameters!;
        Assert.Equal(["a=1", "b=error", "c=c"], sent.Select(p => p.ToString()));
    }

    [Fact]
    public void An_event_without_parameters_is_held_back_unconverted_and_goes_out_with_the_flush()
    {
        // A null map and an empty one differ: null puts the event in the cache, while an empty map
        // is sent at once with null parameters.
        Dadian.SendEvent("held", null!);
        Dadian.SendEvent("plain", new Dictionary<string, object>());

        Assert.Equal(["plain"], analytics.Events.Select(e => e.Name));
        Assert.Null(analytics.Events[0].Parameters);
        var held = Assert.Single(Dadian.eventCache);
        Assert.Equal("held", held.m_eventName);
        Assert.Null(held.m_eventDict);

        // the flush holds the lock and may send while holding it; taking it again on this thread must not block
        lock (Dadian.eventCache) Dadian.CallInitializedMethods();

        // The held event goes out behind one that was sent after it, so the order of calls is not
        // kept across the cache.
        Assert.Equal(["plain", "held"], analytics.Events.Select(e => e.Name));
        Assert.Empty(Dadian.eventCache);
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void An_event_without_a_name_is_an_error_and_nothing_else(string? name)
    {
        // Both calls fail on the name, before the map matters: nothing is sent and the null map
        // does not reach the cache.
        Dadian.SendEvent(name!, new Dictionary<string, object> { ["k"] = 1 });
        Dadian.SendEvent(name!, null!);
        Assert.Empty(analytics.Events);
        Assert.Empty(Dadian.eventCache);
        Assert.Equal(2, host.Log.Lines.Count(l => l.Level == LogLevel.Error && l.Message == "SendEvent error"));
    }
}
