/*
 * Reduces a culture name to its language subtag and looks that up in a fixed table, ignoring case.
 * Chinese takes a separate path, because there the later subtags choose between simplified,
 * traditional and plain. A name that is blank or has no entry gives Unknown, so callers need no
 * error handling. The table is filled once and only read after that.
 */
namespace PaperDoll.Engine.Platform;

/// <summary>Turns a culture name ("ja-JP", "zh-Hant-TW", "pt") into the engine's system-language value.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Keys are bare language subtags, without script or region. Several may share a value: "he"
    /// and "iw" both give Hebrew, and "nb", "nn" and "no" all give Norwegian. "zh" has no entry
    /// because it is handled before the lookup.
    /// </summary>
    static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans,
        ["ar"] = SystemLanguage.Arabic,
        ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian,
        ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan,
        ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish,
        ["nl"] = SystemLanguage.Dutch,
        ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian,
        ["fo"] = SystemLanguage.Faroese,
        ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew,
        ["iw"] = SystemLanguage.Hebrew,
        ["hu"] = SystemLanguage.Hungarian,
        ["is"] = SystemLanguage.Icelandic,
        ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["nb"] = SystemLanguage.Norwegian,
        ["nn"] = SystemLanguage.Norwegian,
        ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian,
        ["sr"] = SystemLanguage.SerboCroatian,
        ["hr"] = SystemLanguage.SerboCroatian,
        ["bs"] = SystemLanguage.SerboCroatian,
        ["sh"] = SystemLanguage.SerboCroatian,
        ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian,
        ["es"] = SystemLanguage.Spanish,
        ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    public static SystemLanguage FromCultureName(string? culture)
    {
        if (string.IsNullOrWhiteSpace(culture)) return SystemLanguage.Unknown;
        // Both separators are accepted, so "pt-BR" and "pt_BR" each leave "pt" as the first part.
        var parts = culture.Trim().Split('-', '_');
        var code = parts[0];
        if (code.Equals("zh", StringComparison.OrdinalIgnoreCase)) return Chinese(parts);
        return ByCode.TryGetValue(code, out var language) ? language : SystemLanguage.Unknown;
    }

    // Script subtags decide first (zh-Hant-HK); otherwise the region does (zh-TW); a bare "zh" stays plain Chinese.
    static SystemLanguage Chinese(string[] parts)
    {
        // Every subtag is checked for a script before any region is considered, so "zh-Hans-HK" is
        // simplified although HK alone means traditional.
        foreach (var part in parts.Skip(1))
        {
            if (part.Equals("Hans", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.ChineseSimplified;
            if (part.Equals("Hant", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.ChineseTraditional;
        }
        foreach (var part in parts.Skip(1))
        {
            if (part.ToUpperInvariant() is "TW" or "HK" or "MO") return SystemLanguage.ChineseTraditional;
            if (part.ToUpperInvariant() is "CN" or "SG" or "MY") return SystemLanguage.ChineseSimplified;
        }
        // Also reached when no subtag is recognised, as with "zh-XX".
        return SystemLanguage.Chinese;
    }
}
