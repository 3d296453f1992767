using PaperDoll.Core;
using PaperDoll.Engine.Platform;

namespace PaperDoll.Localization;

/// <summary>
/// The language at start and the player's choice of it. The table is read before the first text shows;
/// a language chosen in the settings is kept in settings.json and wins over the system's language.
/// </summary>
public static class LanguageChoice
{
    public const string SettingKey = "language";

    public static void Start()
    {
        try
        {
            _ = ExcelDataMgr.Instance;
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException)
        {
            // the game still runs: every text shows its key
            Log.Error($"table file Config is damaged ({e.Message}); texts show their keys");
        }
        LocalizationMgr.CheckSystemLanguage(true);
        var saved = GameSettings.Current.GetString(SettingKey);
        if (saved == null) return;
        if (Enum.GetNames<LanguageName>().Contains(saved, StringComparer.Ordinal)) LocalizationMgr.ChangeLanguage(Enum.Parse<LanguageName>(saved));
        else Log.Warning($"settings: unknown language {saved}; keeping {LocalizationMgr.GetCurrentLanguageName()}");
    }

    /// <summary>Switches to <paramref name="name"/>, keeps it for the next start and refreshes every text on screen.</summary>
    public static void Choose(LanguageName name)
    {
        LocalizationMgr.ChangeLanguage(name);
        GameSettings.Current.Set(SettingKey, name.ToString());
        LocalizationMgr.Notify();
    }
}
