namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>Where this player's files live: saves and photos, the log and analytics, the settings.</summary>
public sealed record DataFolders(string Data, string State, string Config)
{
    public string LogFile => Path.Combine(State, "paper-doll-studio.log");
    public string SettingsFile => Path.Combine(Config, "settings.json");
}
