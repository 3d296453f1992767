namespace PaperDoll.Platform;

/// <summary>One typed parameter of an analytics event: a name and a text, a 64-bit integer or a double.</summary>
public sealed class AnalyticsParameter
{
    AnalyticsParameter(string name, object value)
    {
        Name = name;
        Value = value;
    }

    public string Name { get; }

    /// <summary>A <see cref="string"/>, <see cref="long"/> or <see cref="double"/>, nothing else.</summary>
    public object Value { get; }

    public static AnalyticsParameter Of(string name, string value) => new(name, value);
    public static AnalyticsParameter Of(string name, long value) => new(name, value);
    public static AnalyticsParameter Of(string name, double value) => new(name, value);

    public override string ToString() => $"{Name}={Value}";
}
