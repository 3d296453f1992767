using PaperDoll.Engine;

/// <summary>
/// English interface texts by key, read from the content's texts table. A stand-in until the language
/// layer loads the "Config" table; it keeps every screen's words in one place so that swap is local.
/// </summary>
static class UiTexts
{
    const string TableFile = "content/texts.tsv";
    static Dictionary<string, string>? english;

    public static string Get(string key)
    {
        english ??= Read();
        return english.TryGetValue(key, out var text) ? text : key;
    }

    static Dictionary<string, string> Read()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var path = Locate();
        if (path == null)
        {
            Log.Warning($"interface texts: {TableFile} not found; showing text keys");
            return table;
        }
        foreach (var line in File.ReadLines(path).Skip(1))
        {
            var cells = line.Split('\t');
            if (cells.Length > 1) table[cells[0]] = cells[1];
        }
        return table;
    }

    /// <summary>The table sits in the source tree beside the generated resources; look upwards from both.</summary>
    static string? Locate()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, TableFile);
                if (File.Exists(candidate)) return candidate;
            }
        }
        return null;
    }
}
