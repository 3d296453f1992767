using System.Globalization;
using System.Text;
using System.Text.Json;
using PaperDoll.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Platform;

/// <summary>
/// analytics.jsonl in the state folder: one JSON object a line with the time, the event's name, where it
/// came from when that is not the game's analytics, and its typed parameters. The setting "analytics" set
/// to false stops all writing. A line that would take the file past <see cref="MaxBytes"/> first moves it
/// aside as "analytics.jsonl.1" (replacing the one before), so the two never hold more than about 2 MB.
/// </summary>
public static class AnalyticsFile
{
    public const string FileName = "analytics.jsonl";
    public const long MaxBytes = 1024 * 1024;

    static bool writeFailed;

    public static string FilePath => Path.Combine(AppPlatform.StateFolder, FileName);

    public static bool Enabled => GameSettings.Current.GetBool("analytics", true);

    public static void Append(string name, AnalyticsParameter[]? parameters, string? source = null)
    {
        if (!Enabled) return;
        try
        {
            Directory.CreateDirectory(AppPlatform.StateFolder);
            var line = Encoding.UTF8.GetBytes(Line(name, parameters, source) + "\n");
            var file = new FileInfo(FilePath);
            if (file.Exists && file.Length + line.Length > MaxBytes) File.Move(FilePath, FilePath + ".1", overwrite: true);
            using (var stream = AppendOnlyFile.Open(FilePath)) stream.Write(line);
            writeFailed = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // said once until a write works again, not once an event
            if (!writeFailed) Log.Warning($"analytics file {FilePath} could not be written: {e.Message}");
            writeFailed = true;
        }
    }

    internal static string Line(string name, AnalyticsParameter[]? parameters, string? source)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", DateTime.UtcNow.ToString("yyyy-MM-ddTHH:mm:ss.fffZ", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            if (source != null) json.WriteString("source", source);
            if (parameters != null)
            {
                json.WriteStartObject("params");
                foreach (var p in parameters) WriteValue(json, p);
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void WriteValue(Utf8JsonWriter json, AnalyticsParameter p)
    {
        switch (p.Value)
        {
            case long l: json.WriteNumber(p.Name, l); break;
            // JSON has no NaN or infinity; their text keeps the line readable
            case double d when !double.IsFinite(d): json.WriteString(p.Name, d.ToString(CultureInfo.InvariantCulture)); break;
            case double d: json.WriteNumber(p.Name, d); break;
            default: json.WriteString(p.Name, p.Value as string ?? ""); break;
        }
    }
}
