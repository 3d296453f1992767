/*
 * Checks where the game's data, state and config folders resolve on each system, and which
 * language a locale setting yields. The environment, home folder and platform are all passed in,
 * so the process's own variables play no part and the Windows and macOS rules can be checked on
 * any host. Results are compared as plain strings.
 */
using System.Runtime.InteropServices;
using PaperDoll.Engine.Desktop.Platform;

namespace PaperDoll.Desktop.Tests;

public class DataPathsTests
{
    const string Home = "/home/ann";

    /// <summary>
    /// Takes names and values in turn, so the count must be even or the last read runs off the
    /// array. A name left out is unset, which the cases keep apart from one set to an empty string.
    /// </summary>
    static Dictionary<string, string?> Env(params string[] pairs)
    {
        var env = new Dictionary<string, string?>();
        for (int i = 0; i < pairs.Length; i += 2) env[pairs[i]] = pairs[i + 1];
        return env;
    }

    [Theory]
    // nothing set: the XDG defaults under home
    [InlineData(new string[0], "/home/ann/.local/share/paper-doll-studio", "/home/ann/.local/state/paper-doll-studio", "/home/ann/.config/paper-doll-studio")]
    [InlineData(new[] { "XDG_DATA_HOME", "/data", "XDG_STATE_HOME", "/state", "XDG_CONFIG_HOME", "/cfg" }, "/data/paper-doll-studio", "/state/paper-doll-studio", "/cfg/paper-doll-studio")]
    // relative or empty XDG values are invalid and ignored
    [InlineData(new[] { "XDG_DATA_HOME", "rel/data", "XDG_STATE_HOME", "", "XDG_CONFIG_HOME", "  " }, "/home/ann/.local/share/paper-doll-studio", "/home/ann/.local/state/paper-doll-studio", "/home/ann/.config/paper-doll-studio")]
    // the override moves the data folder (saves, photos) only
    [InlineData(new[] { "PAPERDOLL_DATA_DIR", "/tmp/t1", "XDG_DATA_HOME", "/data" }, "/tmp/t1", "/home/ann/.local/state/paper-doll-studio", "/home/ann/.config/paper-doll-studio")]
    [InlineData(new[] { "PAPERDOLL_DATA_DIR", "" }, "/home/ann/.local/share/paper-doll-studio", "/home/ann/.local/state/paper-doll-studio", "/home/ann/.config/paper-doll-studio")]
    public void Linux_folders_follow_xdg(string[] env, string data, string state, string config)
    {
        var f = DataPaths.Resolve(Env(env), Home, OSPlatform.Linux);
        Assert.Equal((data, state, config), (f.Data, f.State, f.Config));
        Assert.Equal(config + "/settings.json", f.SettingsFile);
        Assert.Equal(state + "/paper-doll-studio.log", f.LogFile);
    }

    [Fact]
    public void Windows_uses_roaming_for_data_and_local_for_state()
    {
        // XDG_DATA_HOME is set here to show that it has no say on Windows.
        var f = DataPaths.Resolve(Env("APPDATA", @"C:\Users\ann\AppData\Roaming", "LOCALAPPDATA", @"C:\Users\ann\AppData\Local", "XDG_DATA_HOME", "/x"), @"C:\Users\ann", OSPlatform.Windows);
        // Path.Combine uses the separator of the machine running the test, so the expected path is
        // built with it rather than written out.
        Assert.Equal(Path.Combine(@"C:\Users\ann\AppData\Roaming", "Paper Doll Studio"), f.Data);
        Assert.Equal(Path.Combine(@"C:\Users\ann\AppData\Local", "Paper Doll Studio"), f.State);
        Assert.Equal(f.Data, f.Config);
    }

    [Fact]
    public void MacOs_uses_application_support_and_logs()
    {
        // The override moves the data folder alone; state and config still come from the home
        // folder.
        var f = DataPaths.Resolve(Env("PAPERDOLL_DATA_DIR", "/tmp/over"), "/Users/ann", OSPlatform.OSX);
        Assert.Equal("/tmp/over", f.Data);
        Assert.Equal("/Users/ann/Library/Logs/Paper Doll Studio", f.State);
        Assert.Equal("/Users/ann/Library/Application Support/Paper Doll Studio", f.Config);
    }

    /// <summary>
    /// LC_ALL wins over LC_MESSAGES and LANG, but an empty LC_ALL is passed over. The encoding
    /// after the dot and the modifier after the @ are dropped and the underscore becomes a hyphen,
    /// so ja_JP.eucJP gives ja-JP. C and POSIX name no language, so they give the fallback, as does
    /// an empty environment.
    /// </summary>
    [Theory]
    [InlineData(new[] { "LANG", "zh_CN.UTF-8" }, "zh-CN")]
    [InlineData(new[] { "LANG", "en_US.UTF-8", "LC_MESSAGES", "th_TH", "LC_ALL", "ja_JP.eucJP" }, "ja-JP")]
    [InlineData(new[] { "LANG", "de_DE@euro", "LC_ALL", "" }, "de-DE")]
    [InlineData(new[] { "LANG", "C.UTF-8" }, "pt-BR")]
    [InlineData(new[] { "LANG", "POSIX" }, "pt-BR")]
    [InlineData(new string[0], "pt-BR")]
    public void System_language_comes_from_the_locale(string[] env, string expected) =>
        Assert.Equal(expected, SystemLocale.FromLocale(Env(env), "pt-BR"));
}
