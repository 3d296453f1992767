using PaperDoll.Analytics;
using PaperDoll.Platform;
using PaperDoll.Tests.Game;

namespace PaperDoll.Tests.Analytics;

public class AnalyticsFileSizeTests
{
    [Fact]
    public void The_analytics_file_keeps_at_most_1_MB_and_one_older_file()
    {
        using var run = new GameRun();
        run.Host.RunSeconds(0.2);
        var file = Path.Combine(run.StateFolder, AnalyticsFile.FileName);
        var older = file + ".1";

        // a full file: the next event starts a new one and the full one is kept as the older
        File.WriteAllText(file, new string('a', (int)AnalyticsFile.MaxBytes - 20) + "\n");
        MD.instance!.MD_Clickgg("s_cpggnotplay");
        Assert.Equal(AnalyticsFile.MaxBytes - 19, new FileInfo(older).Length);
        var fresh = Assert.Single(AnalyticsFileReader.Events(run.StateFolder));
        Assert.Equal("s_cpggnotplay", fresh.GetProperty("event").GetString());

        // filled again: the older file is replaced, never a third one
        File.AppendAllText(file, new string('b', (int)AnalyticsFile.MaxBytes) + "\n");
        MD.instance!.MD_Clickgg("s_cpggnotplay");
        Assert.StartsWith("{\"time\"", File.ReadAllText(older));
        Assert.Single(AnalyticsFileReader.Events(run.StateFolder));
        Assert.False(File.Exists(file + ".2"));

        // below the limit events are simply added
        MD.instance!.MD_Clickgg("s_cpggnotplay");
        Assert.Equal(2, AnalyticsFileReader.Events(run.StateFolder).Count);
    }
}
