using System.Globalization;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Localization;

/// <summary>
/// The loaded texts, one dictionary per language, and the current language. Texts on screen listen to
/// <see cref="OnLocalLize"/> while they are enabled.
/// </summary>
public static class LocalizationMgr
{
    static readonly Dictionary<string, Dictionary<string, string>> m_AllLanguage = new(StringComparer.Ordinal);
    public static readonly List<Action> OnLocalLize = new();
    static string currentLanguageName = nameof(LanguageName.c_english);
    static SystemLanguage currentSysLanguage = default;

    public static void AddLanguage(string LanguageType, string key, string value)
    {
        if (!m_AllLanguage.TryGetValue(LanguageType, out var texts))
        {
            texts = new Dictionary<string, string>(StringComparer.Ordinal);
            m_AllLanguage.Add(LanguageType, texts);
            Log.Info("获取配置表语言类型" + LanguageType);
        }
        if (!texts.TryAdd(key, value))
            Log.Warning("重复添加了语言key值-->key:" + key + ",value:" + value);
    }

    /// <summary>The text of <paramref name="key"/> in the current language ("" is a text), or null with an error logged.</summary>
    public static string? GetString(string key)
    {
        if (m_AllLanguage.TryGetValue(currentLanguageName, out var texts) && texts.TryGetValue(key, out var text)) return text;
        Log.Error(key + " 当前语言没有配置");
        return null;
    }

    /// <summary>The text of <paramref name="key"/> in one language, without logging; null when there is none.</summary>
    public static string? Peek(string languageName, string key) =>
        m_AllLanguage.TryGetValue(languageName, out var texts) && texts.TryGetValue(key, out var text) ? text : null;

    /// <summary>Sets the current language. Texts already shown keep their words until they next refresh.</summary>
    public static void ChangeLanguage(LanguageName name) => currentLanguageName = name.ToString();

    public static string GetCurrentLanguageName() => currentLanguageName;

    public static LanguageName GetCurrentLanguageType() =>
        Enum.TryParse<LanguageName>(currentLanguageName, out var name) ? name : LanguageName.c_english;

    public static bool IsInit() => m_AllLanguage.Count > 0;

    public static void Clear() => m_AllLanguage.Clear();

    /// <summary>Asks every listening text to look its words up again.</summary>
    public static void Notify()
    {
        foreach (var callback in OnLocalLize.ToArray()) callback();
    }

    public static void CheckSystemLanguage(bool isFirst)
    {
        var system = AppPlatform.SystemLanguage;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "检测到当前的系统语言是{0}", system));
        if (LanguageFor(system) is LanguageName name) currentLanguageName = name.ToString();
        bool changed = system != currentSysLanguage;
        if (changed) currentSysLanguage = system;
        if (changed && !isFirst)
        {
            Log.Info("检测到需要动态切换语言" + currentLanguageName);
            Notify();
        }
    }

    /// <summary>The game language for a system language; null keeps the current one.</summary>
    public static LanguageName? LanguageFor(SystemLanguage system) => system switch
    {
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => LanguageName.c_chs,
        SystemLanguage.ChineseTraditional => LanguageName.c_cht,
        SystemLanguage.Japanese => LanguageName.c_japanese,
        SystemLanguage.Korean => LanguageName.c_korean,
        SystemLanguage.Thai => LanguageName.c_thai,
        SystemLanguage.Vietnamese => LanguageName.c_vietnamese,
        SystemLanguage.Indonesian => LanguageName.c_indonesia,
        SystemLanguage.Spanish => LanguageName.c_spanish,
        SystemLanguage.Portuguese => LanguageName.c_portuguese,
        SystemLanguage.French => LanguageName.c_french,
        SystemLanguage.Russian => LanguageName.c_russian,
        SystemLanguage.Hebrew => null,
        // a German desktop starts in English; German stays one of the choices in the settings
        _ => LanguageName.c_english,
    };

    /// <summary>Adds <paramref name="targetKey"/> to every language: the text of <paramref name="originalKey"/> with {0} filled in.</summary>
    public static void DynamicAddKeyToAllLauguage(string originalKey, string targetKey, string targetvalue)
    {
        foreach (var name in Enum.GetValues<LanguageName>())
        {
            var member = name.ToString();
            if (m_AllLanguage.TryGetValue(member, out var texts) && texts.ContainsKey(targetKey))
            {
                Log.Warning("动态添加多语言:重复添加了语言key值-->key:" + targetKey);
                continue;
            }
            try
            {
                if (texts == null || !texts.TryGetValue(originalKey, out var format)) throw new KeyNotFoundException(originalKey);
                texts.Add(targetKey, string.Format(CultureInfo.InvariantCulture, format, targetvalue));
            }
            catch (Exception e) when (e is KeyNotFoundException or FormatException)
            {
                Log.Error("动态添加多语言出错originalKey: " + originalKey + ",targetKey:" + targetKey + ",targetvalue:" + targetvalue);
            }
        }
    }
}
