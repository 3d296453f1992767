using PaperDoll.Engine.Platform;

namespace PaperDoll.Engine.Desktop.Platform;

/// <summary>What the desktop game sets up before its window opens: folders, log file, language.</summary>
public static class DesktopPlatform
{
    /// <param name="product">The game's name and version, the first words of the log.</param>
    public static DataFolders Start(string product)
    {
        var env = EnvironmentMap();
        var folders = DataPaths.ForCurrentProcess();
        Log.Sink = new FileLogSink(folders.LogFile);
        AppPlatform.DataFolder = folders.Data;
        AppPlatform.ConfigFolder = folders.Config;
        AppPlatform.StateFolder = folders.State;
        AppPlatform.SystemCulture = SystemLocale.ForCurrentProcess(env);
        Log.Info($"{product} starting; language {AppPlatform.SystemCulture} ({AppPlatform.SystemLanguage})");
        return folders;
    }

    public static Dictionary<string, string?> EnvironmentMap()
    {
        var env = new Dictionary<string, string?>(StringComparer.Ordinal);
        foreach (System.Collections.DictionaryEntry e in Environment.GetEnvironmentVariables())
            env[(string)e.Key] = e.Value as string;
        return env;
    }
}
