/*
 * Checks how ad settings are read from the player's settings file: numbers held to their range,
 * defaults for what can't be read, and a key that must be well formed and stay out of the log.
 * Each test writes its own file into a fresh temporary folder and starts a game on it. The folder
 * belongs to the test, so each finally block disposes of the run first and then deletes the
 * folder.
 */
using PaperDoll.Ads;
using PaperDoll.Core;
using PaperDoll.Localization;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Ads;

public class AdSettingsTests
{
    static GameRun RunWithSettings(string json, IAdMediation? ads = null)
    {
        // The file has to be in place before GameRun is built on the folder, so that the game
        // starts with it.
        var folder = Directory.CreateTempSubdirectory("paperdoll-settings-").FullName;
        Directory.CreateDirectory(Path.Combine(folder, "config"));
        File.WriteAllText(Path.Combine(folder, "config", "settings.json"), json);
        return new GameRun(folder, ads: ads);
    }

    /// <summary>
    /// Call only after Dispose, so that the game is done with the folder; the path is still read
    /// from the disposed run.
    /// </summary>
    static void Clean(GameRun run) => Directory.Delete(run.DataFolder, recursive: true);

    /// <summary>
    /// A number out of range goes to the nearest limit: a fill rate of 3 becomes 1 and a load time
    /// of -1 becomes 0. An interstitial time of 0 is within range and stays. A missing value, a
    /// null or one of the wrong type gives the default, so "half" becomes 0.9.
    /// </summary>
    [Theory]
    [InlineData("""{ "houseAdsFillRate": 0.25, "houseAdsVideoSeconds": 7 }""", 0.25, 1.5, 7, 5)]
    [InlineData("""{ "houseAdsFillRate": 3, "houseAdsLoadSeconds": -1, "houseAdsInterstitialSeconds": 0 }""", 1, 0, 15, 0)]
    [InlineData("""{ "houseAdsFillRate": "half", "houseAdsVideoSeconds": null }""", 0.9, 1.5, 15, 5)]
    public void The_house_network_takes_its_numbers_from_the_settings_within_their_range(string json, double fill, double load, double video, double interstitial)
    {
        var run = RunWithSettings(json);
        try
        {
            Assert.Equal(new HouseAdSettings(fill, load, video, interstitial), HouseAdSettings.Read(GameSettings.Current));
        }
        finally { run.Dispose(); Clean(run); }
    }

    [Fact]
    public void A_malformed_settings_file_gives_the_defaults_with_one_log_line_and_is_kept_aside_when_a_setting_is_written()
    {
        var run = RunWithSettings("""{ "houseAdsFillRate": 0.2, "rewardedAdUnitId": "00000000000000ff" oops""");
        // The language outlives a single run, so it is remembered here and put back in the finally
        // block for the tests that follow.
        var language = LocalizationMgr.GetCurrentLanguageType();
        try
        {
            // One syntax error rejects the whole file: even the readable fill rate of 0.2 before
            // it is not used.
            Assert.Equal(HouseAdSettings.Defaults, HouseAdSettings.Read(GameSettings.Current));
            Assert.Equal("7c1e5d2a9b3f4e60", AdSettings.RewardedAdUnitId);
            Assert.Equal("bfce7cc8f1a20a73", AdSettings.InterstitialAdUnitId);
            Assert.Equal(86, AdSettings.SdkKey.Length);
            Assert.Single(run.Host.Log.Lines, l => l.Message.Contains("settings file", StringComparison.Ordinal));

            // Choosing a language writes the settings. That would overwrite the player's broken
            // file, so the old text must first be moved to a file of its own, unchanged down to
            // its last word.
            LanguageChoice.Choose(LanguageName.c_french);
            var config = Path.Combine(run.DataFolder, "config");
            var aside = Assert.Single(Directory.GetFiles(config, "settings.json.unreadable-*"));
            Assert.EndsWith("oops", File.ReadAllText(aside));
            Assert.Contains("c_french", File.ReadAllText(Path.Combine(config, "settings.json")));
        }
        finally
        {
            LocalizationMgr.ChangeLanguage(language);
            run.Dispose();
            Clean(run);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("a-secret-of-the-wrong-length")]
    public void Without_a_well_formed_key_the_network_never_starts_and_the_key_is_not_logged(string key)
    {
        var network = new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1));
        var run = RunWithSettings($$"""{ "adSdkKey": "{{key}}" }""", network);
        try
        {
            // Three seconds is far longer than the 0.1 s load time, so a network that is still not
            // ready was never started, not merely slow.
            run.Host.RunSeconds(3);
            Assert.False(network.IsInitialized);
            Assert.False(network.IsRewardedAdReady(JL.adUnitId));
            Assert.Single(run.Host.Log.Lines, l => l.Message.Contains("adSdkKey", StringComparison.Ordinal));
            // Every string contains the empty string, so this check only makes sense for a key
            // with characters in it.
            if (key.Length > 0) Assert.DoesNotContain(run.Host.Log.Lines, l => l.Message.Contains(key, StringComparison.Ordinal));
            // with none loaded a release past the interval only marks the miss
            PlayCP.time = 161;
            run.Host.Click(new System.Numerics.Vector2(1900, 20));
            Assert.Null(run.Host.Scene.Find("HouseAd"));
        }
        finally { run.Dispose(); Clean(run); }
    }

    [Fact]
    public void A_key_from_the_settings_starts_the_network_and_appears_in_no_log_line()
    {
        // 43 + 43 makes 86 characters, the same length as the default key.
        var key = new string('k', 43) + new string('_', 43);
        var network = new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1));
        var run = RunWithSettings($$"""{ "adSdkKey": "{{key}}" }""", network);
        try
        {
            run.Host.RunSeconds(1);
            Assert.True(network.IsInitialized);
            Assert.DoesNotContain(run.Host.Log.Lines, l => l.Message.Contains(key, StringComparison.Ordinal));
        }
        finally { run.Dispose(); Clean(run); }
    }
}
