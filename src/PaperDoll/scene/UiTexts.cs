using PaperDoll.Engine;

/// <summary>
/// English interface texts by key, from the generated resource "Texts/english" (the English column of the
/// texts table). A stand-in until the language layer loads the "Config" table; it keeps every screen's
/// words in one place so that swap is local.
/// </summary>
static class UiTexts
{
    const string Resource = "Texts/english";
    static Dictionary<string, string>? english;

    public static string Get(string key)
    {
        english ??= Read();
        return english.TryGetValue(key, out var text) ? text : key;
    }

    static Dictionary<string, string> Read()
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        var asset = Resources.Load<TextAsset>(Resource);
        if (asset == null)
        {
            Log.Warning($"interface texts: resource {Resource} not found; showing text keys");
            return table;
        }
        foreach (var line in asset.Text.Split('\n'))
        {
            int tab = line.IndexOf('\t');
            if (tab > 0) table[line[..tab]] = line[(tab + 1)..];
        }
        return table;
    }
}
