namespace PaperDoll.Engine.Platform;

/// <summary>The app's private data folder and the system language, set by the host at start.</summary>
public static class AppPlatform
{
    static string? dataFolder;

    /// <summary>Folder for the save file and photos. Created on first use where it can be; its users cope when it cannot.</summary>
    public static string DataFolder
    {
        get
        {
            var folder = dataFolder ?? Path.Combine(Path.GetTempPath(), "paper-doll-studio");
            try { Directory.CreateDirectory(folder); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            return folder;
        }
        set => dataFolder = value;
    }

    static string? configFolder;
    static string? stateFolder;

    /// <summary>Folder for the player's settings file. Not created until something is written there.</summary>
    public static string ConfigFolder
    {
        get => configFolder ?? Path.Combine(Path.GetTempPath(), "paper-doll-studio", "config");
        set => configFolder = value;
    }

    /// <summary>Folder for the log and the analytics file. Not created until something is written there.</summary>
    public static string StateFolder
    {
        get => stateFolder ?? Path.Combine(Path.GetTempPath(), "paper-doll-studio", "state");
        set => stateFolder = value;
    }

    /// <summary>The system's culture name ("en-US", "zh-Hans", ...), set by the host from the desktop's locale.</summary>
    public static string SystemCulture { get; set; } = System.Globalization.CultureInfo.CurrentUICulture.Name;

    /// <summary>The system language as the engine names it.</summary>
    public static SystemLanguage SystemLanguage => SystemLanguages.FromCultureName(SystemCulture);
}
