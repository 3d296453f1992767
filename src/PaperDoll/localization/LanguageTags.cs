namespace PaperDoll.Localization;

/// <summary>The language tag a speech service knows each of the game's languages by.</summary>
public static class LanguageTags
{
    public static string Of(LanguageName language) => language switch
    {
        LanguageName.c_chs => "zh-CN",
        LanguageName.c_cht => "zh-TW",
        LanguageName.c_japanese => "ja",
        LanguageName.c_korean => "ko",
        LanguageName.c_thai => "th",
        LanguageName.c_vietnamese => "vi",
        LanguageName.c_indonesia => "id",
        LanguageName.c_spanish => "es",
        LanguageName.c_portuguese => "pt",
        LanguageName.c_french => "fr",
        LanguageName.c_russian => "ru",
        LanguageName.c_german => "de",
        _ => "en",
    };

    /// <summary>The tag of the language the game speaks now.</summary>
    public static string Current => Of(LocalizationMgr.GetCurrentLanguageType());
}
