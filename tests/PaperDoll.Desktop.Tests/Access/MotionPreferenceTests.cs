using PaperDoll.Engine.Desktop.Platform;

namespace PaperDoll.Desktop.Tests.Access;

public class MotionPreferenceTests
{
    /// <summary>
    /// The answer is turned round: the setting says whether animations are on, so "false" means
    /// less motion is wanted.
    /// </summary>
    [Theory]
    [InlineData("false\n", true)]
    [InlineData("true\n", false)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void GNOME_s_animations_switch_off_asks_for_less_motion(string? printed, bool? reduce) =>
        Assert.Equal(reduce, MotionPreference.ParseGsettings(printed));

    /// <summary>
    /// The factor counts only under [KDE], and only nought asks for less motion: 0.5 gives false,
    /// while a value that is no number gives null.
    /// </summary>
    [Theory]
    [InlineData("[KDE]\nAnimationDurationFactor=0\n", true)]
    [InlineData("[General]\nAnimationDurationFactor=0\n[KDE]\nSingleClick=false\n", null)]
    [InlineData("[KDE]\nAnimationDurationFactor=0.5\n", false)]
    [InlineData("[KDE]\nAnimationDurationFactor=slow\n", null)]
    public void KDE_s_animation_speed_of_nought_asks_for_less_motion(string kdeglobals, bool? reduce) =>
        Assert.Equal(reduce, MotionPreference.ParseKdeGlobals(kdeglobals));

    [Fact]
    public void On_Linux_GNOME_is_asked_first_through_gsettings_and_KDE_s_file_read_without_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        var home = Directory.CreateTempSubdirectory("paperdoll-motion-").FullName;
        try
        {
            var bin = Directory.CreateDirectory(Path.Combine(home, "bin")).FullName;
            var gsettings = Path.Combine(bin, "gsettings");
            File.WriteAllText(gsettings, "#!/bin/sh\n");
            File.SetUnixFileMode(gsettings, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            Directory.CreateDirectory(Path.Combine(home, ".config"));
            // This file asks for less motion while Run below reports animations switched on, so
            // the result of Read tells which of the two was believed.
            File.WriteAllText(Path.Combine(home, ".config", "kdeglobals"), "[KDE]\nAnimationDurationFactor=0\n");
            var asked = new List<string>();
            string? Run(string program, string[] args)
            {
                asked.Add($"{Path.GetFileName(program)} {string.Join(' ', args)}");
                return "true\n";
            }
            // The relative entry stands first, so the search must get past it to find gsettings in
            // bin.
            var env = new Dictionary<string, string?> { ["PATH"] = "relative/bin:" + bin, ["HOME"] = home };

            Assert.False(MotionPreference.Read(Run, k => env.GetValueOrDefault(k)));
            Assert.Equal(["gsettings get org.gnome.desktop.interface enable-animations"], asked);

            // No gsettings can be found here, so the answer must come from kdeglobals under HOME
            // and turns to true.
            env["PATH"] = Path.Combine(home, "nothing");
            Assert.True(MotionPreference.Read(Run, k => env.GetValueOrDefault(k)));
        }
        finally { Directory.Delete(home, recursive: true); }
    }
}
