using System.Text.Json;
using PaperDoll.Platform;

namespace PaperDoll.Tests.Analytics;

/// <summary>The analytics file of a state folder, line by line, as a developer reading it would.</summary>
static class AnalyticsFileReader
{
    public static List<JsonElement> Events(string stateFolder)
    {
        var path = Path.Combine(stateFolder, AnalyticsFile.FileName);
        if (!File.Exists(path)) return new();
        return File.ReadAllLines(path).Where(l => l.Length > 0).Select(l => JsonDocument.Parse(l).RootElement.Clone()).ToList();
    }

    public static List<JsonElement> Named(string stateFolder, string name) =>
        Events(stateFolder).Where(e => e.GetProperty("event").GetString() == name).ToList();
}
