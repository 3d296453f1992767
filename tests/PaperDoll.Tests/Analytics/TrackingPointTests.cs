/*
 * Checks the analytics events from the game's side, by reading back the file that a run writes.
 * AnalyticsFileReader parses the file into events, and the tests compare names, keys and values.
 * Tests that need a prepared or lasting folder create it themselves and delete it at the end; the
 * other lets GameRun choose one.
 */
using PaperDoll.Analytics;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Analytics;

public class TrackingPointTests
{
    [Fact]
    public void Each_launch_writes_its_count_to_the_analytics_file_one_more_than_the_last()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-analytics-").FullName;
        try
        {
            for (var n = 1; n <= 2; n++)
            {
                // Each run is disposed at the end of its pass, so the second starts from what the
                // first left in the folder.
                using var run = new GameRun(folder);
                run.Host.RunSeconds(0.2);
            }
            var state = Path.Combine(folder, "state");
            var counts = AnalyticsFileReader.Named(state, "s_opengamecount")
                .Select(e => e.GetProperty("params").GetProperty("opencount").GetInt64());
            Assert.Equal([1L, 2L], counts);
            Assert.Equal(2, AnalyticsFileReader.Named(state, "app_activated").Count);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void The_tracking_points_send_their_names_keys_and_typed_values()
    {
        using var run = new GameRun();
        var md = MD.instance;
        md!.MD_PlayOnetime(true);
        md.MD_Clickgg("s_yfjlggnotplay");
        md.MD_ClickJL(2, "s_tzjlggnotplay");
        md.MD_NotPlay(false);
        md.MD_Playtime(12.5f);

        // Drops the events a launch writes by itself, leaving the five calls above in the order
        // they were made.
        var lines = AnalyticsFileReader.Events(run.StateFolder)
            .Where(e => e.GetProperty("event").GetString() is not ("s_opengamecount" or "app_activated"))
            .Select(e => e.GetProperty("event").GetString() + " " + e.GetProperty("params").GetRawText());
        // The raw JSON is compared so that the value types count too: booleans arrive as text in
        // quotes, while 2 and 12.5 are numbers. MD_Clickgg takes just a name and sends type
        // "false".
        Assert.Equal(
        [
            """s_playonetime {"playonetime":"true"}""",
            """s_yfjlggnotplay {"type":"false"}""",
            """s_tzjlggnotplay {"type":2}""",
            """s_ggnotfirstplay {"success":"false"}""",
            """s_playtime {"playtime":12.5}""",
        ], lines);
    }

    [Fact]
    public void The_analytics_setting_switched_off_writes_no_file()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-analytics-off-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "config"));
            // Has to be in place before the GameRun is built, so that the launch itself already
            // finds analytics off.
            File.WriteAllText(Path.Combine(folder, "config", "settings.json"), """{ "analytics": false }""");
            using var run = new GameRun(folder);
            run.Host.RunSeconds(0.2);
            MD.instance!.MD_Clickgg("s_cpggnotplay");
            // The file must be missing altogether, so neither the launch nor the explicit call may
            // create it.
            Assert.False(File.Exists(Path.Combine(run.StateFolder, AnalyticsFile.FileName)));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
