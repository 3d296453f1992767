using System.Text.Json;
using System.Text.Json.Nodes;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Core;

/// <summary>
/// The player's settings file (settings.json in the config folder): every setting is optional and falls
/// back to its default. A missing file is normal; a malformed one gives the defaults and one log line.
/// Values are read by key so each feature owns its own keys; <see cref="Set"/> writes the file at once
/// (a fresh temporary file, then renamed into place) and keeps keys this version does not know.
/// </summary>
public sealed class GameSettings
{
    static GameSettings? current;
    readonly JsonObject values;
    readonly string path;

    // a file that could not be read is set aside before the first write, never written over
    bool keepAsideBeforeWrite;

    GameSettings(string path, JsonObject values, bool unreadable = false)
    {
        this.path = path;
        this.values = values;
        keepAsideBeforeWrite = unreadable;
    }

    /// <summary>The settings of this run, read on first use.</summary>
    public static GameSettings Current => current ??= Load(Path.Combine(AppPlatform.ConfigFolder, "settings.json"));

    /// <summary>Forgets the settings read so far, so the next use reads the file again (a new run).</summary>
    public static void Reset() => current = null;

    public static GameSettings Load(string path)
    {
        if (!File.Exists(path)) return new GameSettings(path, new JsonObject());
        try
        {
            if (JsonNode.Parse(File.ReadAllText(path)) is JsonObject obj) return new GameSettings(path, obj);
            Log.Warning($"settings file {path} is not a JSON object; using the defaults");
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"settings file {path} could not be read ({e.GetType().Name}); using the defaults");
        }
        return new GameSettings(path, new JsonObject(), unreadable: true);
    }

    public string FilePath => path;

    public string? GetString(string key, string? fallback = null) =>
        values[key] is JsonValue v && v.TryGetValue(out string? s) ? s : fallback;

    public double GetDouble(string key, double fallback) => AsDouble(values[key]) is { } d && double.IsFinite(d) ? d : fallback;

    public bool GetBool(string key, bool fallback) =>
        values[key] is JsonValue v && v.TryGetValue(out bool b) ? b : fallback;

    /// <summary>A whole number within int's range; anything else (a fraction, text, huge) gives the fallback.</summary>
    public int GetInt(string key, int fallback) => AsInt(values[key]) ?? fallback;

    /// <summary>A whole number kept under <paramref name="member"/> of the object at <paramref name="key"/> ("window": { "width": ... }), or null.</summary>
    public int? GetInt(string key, string member) => values[key] is JsonObject o ? AsInt(o[member]) : null;

    static int? AsInt(JsonNode? node) =>
        AsDouble(node) is { } d && double.IsFinite(d) && d == Math.Floor(d) && d >= int.MinValue && d <= int.MaxValue ? (int)d : null;

    // a number read from the file converts to any type; one set in this run keeps the type it was set with
    static double? AsDouble(JsonNode? node)
    {
        if (node is not JsonValue v) return null;
        if (v.TryGetValue(out double d)) return d;
        if (v.TryGetValue(out int i)) return i;
        if (v.TryGetValue(out long l)) return l;
        if (v.TryGetValue(out float f)) return f;
        return null;
    }

    /// <summary>Sets one value and writes the file. A failed write is logged; the value still holds for this run.</summary>
    public void Set(string key, JsonNode? value)
    {
        values[key] = value;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if (keepAsideBeforeWrite && File.Exists(path)) File.Move(path, FreeName($"{path}.unreadable-{DateTime.Now:yyyyMMdd-HHmmss}"));
            keepAsideBeforeWrite = false;
            // a writer that died between creating and renaming left its file; an hour on, no write is still on its way
            AtomicFile.RemoveLeftovers(path, TimeSpan.FromHours(1));
            // a fresh temporary file renamed into place: a link planted at either name is never written through
            AtomicFile.WriteAllBytes(path, System.Text.Encoding.UTF8.GetBytes(values.ToJsonString(new JsonSerializerOptions { WriteIndented = true })));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"settings file {path} could not be written: {e.Message}");
        }
    }

    // the kept file never takes the place of one kept earlier in the same second
    static string FreeName(string name)
    {
        var target = name;
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++) target = $"{name}-{n}";
        return target;
    }
}
