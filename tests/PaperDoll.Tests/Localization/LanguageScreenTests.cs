/*
 * Plays whole game runs and reads the labels on their screens, to check which language or table
 * text reaches the player. The tests set the desktop culture or load a table first and build the
 * GameRun after that, because the language layer is class-wide and a run starts from what it finds
 * there. Shown reads the lines a label draws now, so a label that was not refreshed fails the
 * test. Disposing LanguageState restores the culture and the game's table.
 */
using PaperDoll.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Localization;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Localization;

/// <summary>The languages as a player meets them: the desktop's language at start, the settings grid, a table of one's own.</summary>
public sealed class LanguageScreenTests : IDisposable
{
    readonly LanguageState state = new();

    public void Dispose() => state.Dispose();

    /// <summary>What the label of <paramref name="key"/> under <paramref name="parent"/> draws now.</summary>
    static string Shown(GameRun run, string parent, string key = "") =>
        run.Find(parent).GetComponentsInChildren<LocalizationText>()
            .First(t => key.Length == 0 || t.keyString == key).Text();

    [Theory]
    [InlineData("ja-JP", "スタート")]
    [InlineData("zh-CN", "开始")]
    [InlineData("th-TH", "เริ่ม")]
    [InlineData("de-DE", "Start")]
    public void The_start_screen_speaks_the_desktops_language(string culture, string start)
    {
        // Set before the run is built, so that the start already finds this culture.
        AppPlatform.SystemCulture = culture;
        using var run = new GameRun();
        Assert.Equal(start, Shown(run, "StartBtn"));
    }

    [Fact]
    public void A_language_chosen_in_the_settings_shows_at_once_and_wins_at_the_next_start()
    {
        AppPlatform.SystemCulture = "ja-JP";
        string folder;
        using (var run = new GameRun(Directory.CreateTempSubdirectory("paperdoll-lang-").FullName))
        {
            // Kept outside the using block because the restart below must open the same data
            // folder to find the saved choice.
            folder = run.DataFolder;
            run.StartAndLoad();
            Assert.Equal("マイドール", Shown(run, SceneNames.MainPage, "main_my_dolls"));

            // open the settings, tap Thai
            run.Host.ClickCentre(run.Find(SceneNames.Settings));
            run.Host.ClickCentre(run.Find("c_thai"));
            run.Host.Step();
            Assert.Equal("ตั้งค่า", Shown(run, "Setting", "settings_title"));
            // The main page was drawn in Japanese before the tap, so this shows that labels
            // outside the settings screen change too.
            Assert.Equal("ตุ๊กตาของฉัน", Shown(run, SceneNames.MainPage, "main_my_dolls"));
            Assert.Contains("\"c_thai\"", File.ReadAllText(Path.Combine(run.ConfigFolder, "settings.json")));

            // and every other language, each at once
            foreach (var name in Enum.GetValues<LanguageName>())
            {
                // The button is found by the enum member's name, and Peek takes that same name, so
                // the expected title comes from the table and not from a list here.
                run.Host.ClickCentre(run.Find(name.ToString()));
                Assert.Equal(LocalizationMgr.Peek(name.ToString(), "settings_title"), Shown(run, "Setting", "settings_title"));
            }
            // The loop ends on whichever language comes last; this tap makes Korean the saved
            // choice that the restart checks.
            run.Host.ClickCentre(run.Find("c_korean"));
        }

        // restart on a Japanese desktop: the player's choice wins
        using (var restart = new GameRun(folder))
        {
            // The culture is still ja-JP, which alone would give スタート, so the Korean text can only
            // come from the saved choice.
            Assert.Equal("시작", Shown(restart, "StartBtn"));
        }
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_table_from_another_writer_changes_what_the_screens_show()
    {
        // Field 0 is the key, 1 the English text and 7 the Japanese one; fields left out of a row
        // read as empty.
        var file = new TableFile()
            .Row((0, "start_button"), (1, "Let's dress!"), (7, "着せ替え！"))
            .Row((0, "start_tap"), (1, "Click the big button"))
            .Row((0, "a_key_the_game_never_shows"), (1, "whatever"));
        using var resources = new TableResources(file.Bytes());
        // Must come before the GameRun: it clears the class-wide texts and fills them from this
        // table.
        LanguageState.Load(resources.Root);
        using var run = new GameRun(resources: resources.Root);
        Assert.Equal("Let's dress!", Shown(run, "StartBtn"));
        Assert.Equal("Click the big button", Shown(run, "StartUI", "start_tap"));
        run.StartAndLoad();
        // a key the file lacks shows as itself
        Assert.Equal("main_my_dolls", Shown(run, SceneNames.MainPage, "main_my_dolls"));
    }

    [Theory]
    [InlineData(false, "table file Config not found")]
    [InlineData(true, "combine file crack!")]
    public void A_missing_or_damaged_table_shows_the_keys_and_the_game_plays_on(bool present, string logged)
    {
        // Dropping the last three bytes cuts "Start" to "St" after the digest was computed, so the
        // digest no longer fits the body; null leaves the folder without a table file.
        var damaged = present ? new TableFile().Row("start_button", "Start").Bytes()[..^3] : null;
        using var resources = new TableResources(damaged);
        var host = LanguageState.Load(resources.Root);
        // The error is looked for in the log of the host that did the loading, not in that of the
        // run built below.
        Assert.Contains(host.Log.Lines, l => l.Level == LogLevel.Error && l.Message.StartsWith(logged, StringComparison.Ordinal));
        using var run = new GameRun(resources: resources.Root);
        Assert.Equal("start_button", Shown(run, "StartBtn"));
        run.StartAndLoad();
        Assert.Equal("main_my_dolls", Shown(run, SceneNames.MainPage, "main_my_dolls"));
    }
}
