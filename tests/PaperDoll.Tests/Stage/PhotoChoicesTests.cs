/*
 * Checks the photo mode's size, background and framing choices by tapping their buttons, then
 * looking at the stored settings, the PNG files and the options handed to the capture. PhotoMode
 * opens a game at the photo panel, Choose taps a button until its value comes up, and Png reads
 * what kind of file the shutter produced. The choices are read through the static PhotoChoice, so
 * they speak for the game started last.
 */
using PaperDoll.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Gallery;
using PaperDoll.Tests.Game;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Stage;

public class PhotoChoicesTests
{
    /// <summary>
    /// The caller disposes the run. Passing the same folder twice lets a second game start from
    /// what the first one stored.
    /// </summary>
    static GameRun PhotoMode(string? folder = null)
    {
        var run = new GameRun(folder);
        run.StartAndLoad();
        run.Host.ClickCentre(run.Find("拍照"));
        return run;
    }

    static void Choose(GameRun run, PhotoChoice choice, string value)
    {
        // A choice's key is also the name of its button. The taps stop after one full round, so a
        // value the choice doesn't have fails the assertion below instead of looping forever.
        for (var k = 0; k < choice.Values.Length && choice.Value != value; k++) run.Host.ClickCentre(run.Find(choice.Key));
        Assert.Equal(value, choice.Value);
    }

    /// <summary>Width, height and PNG colour type of a photo file.</summary>
    static (int, int, int) Png(string path)
    {
        // A PNG starts with an 8-byte signature and the IHDR chunk's length and type, which puts
        // the big-endian width at byte 16, the height at 20 and the colour type at 25. Type 2 is
        // RGB without alpha, type 6 is RGBA.
        var head = File.ReadAllBytes(path).AsSpan(0, 26);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[16..]), System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(head[20..]), head[25]);
    }

    [Fact]
    public void Each_choice_steps_through_its_values_shows_the_one_chosen_and_is_kept_for_the_next_start()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-choices-").FullName;
        try
        {
            using (var run = PhotoMode(folder))
            {
                Assert.Equal(["window", "room", "whole"], PhotoChoice.All.Select(c => c.Value));
                Assert.Equal("export_size_window", run.Find("photoSize").Transform.Find("Text")!.SceneObject.GetComponent<PaperDoll.Localization.LocalizationText>()!.keyString);
                run.Host.ClickCentre(run.Find("photoSize"));
                run.Host.ClickCentre(run.Find("photoSize"));
                run.Host.ClickCentre(run.Find("photoBackground"));
                Assert.Equal("export_size_4k", run.Find("photoSize").Transform.Find("Text")!.SceneObject.GetComponent<PaperDoll.Localization.LocalizationText>()!.keyString);
                Assert.Equal(["3840x2160", "transparent", "whole"], PhotoChoice.All.Select(c => c.Value));
                // after the last value, the first again
                run.Host.ClickCentre(run.Find("photoSize"));
                Assert.Equal("window", PhotoChoice.Size.Value);
                // One more tap leaves the size on 1920x1080, a value other than the starting one,
                // so the second game can only show it by having read it back.
                run.Host.ClickCentre(run.Find("photoSize"));
            }
            // The first game is disposed by now, so this reads what it left on disk.
            var settings = GameSettings.Load(Path.Combine(folder, "config", "settings.json"));
            Assert.Equal("1920x1080", settings.GetString("photoSize"));
            Assert.Equal("transparent", settings.GetString("photoBackground"));
            // Disposed at the end of the try block, before the folder is deleted.
            using var again = PhotoMode(folder);
            Assert.Equal(["1920x1080", "transparent", "whole"], PhotoChoice.All.Select(c => c.Value));
        }
        finally { Directory.Delete(folder, true); }
    }

    [Fact]
    public void A_photo_takes_the_size_ground_and_framing_chosen_each_on_the_next_number()
    {
        using var run = PhotoMode();
        Choose(run, PhotoChoice.Size, "3840x2160");
        run.Host.ClickCentre(run.Find("Shutter"));
        Assert.Equal((3840, 2160, 2), Png(Path.Combine(run.DataFolder, "1.png")));

        Choose(run, PhotoChoice.Background, "transparent");
        Choose(run, PhotoChoice.Framing, "dolls");
        run.Host.ClickCentre(run.Find("Shutter"));
        var options = run.Host.Capture.Options[^1];
        Assert.True(options.Transparent);
        var crop = options.Crop!.Value;
        // the doll stands in the middle, taller than wide, framed with a margin
        Assert.InRange(crop.Center.X, 860, 1060);
        Assert.True(crop.Height > crop.Width);
        // The crop is in design pixels, and 3840 wide is twice the design width. Its edges go
        // outward to whole pixels: a crop from 800.3 to 1100.2 would run from 1600 to 2201, 601
        // pixels wide. Type 6 shows that the file has alpha.
        Assert.Equal((6, (int)Math.Ceiling(crop.XMax * 2) - (int)Math.Floor(crop.X * 2)), (Png(Path.Combine(run.DataFolder, "2.png")).Item3, Png(Path.Combine(run.DataFolder, "2.png")).Item1));

        // only the dolls are drawn: no room behind them
        var picture = new DrawList();
        // Runs the photo's own drawing into a list of ours, because the finished file can't tell
        // which textures went into it.
        options.Build!(run.Host.Loop, picture);
        Assert.True(picture.Count > 5);
        var room = run.Find("BG").GetComponent<PaperDoll.Engine.World.SpriteRenderer>()!.Sprite!.Texture;
        Assert.DoesNotContain(picture.Items.ToArray(), c => c.Texture == room);

        Choose(run, PhotoChoice.Size, "window");
        Choose(run, PhotoChoice.Background, "room");
        Choose(run, PhotoChoice.Framing, "whole");
        run.Host.ClickCentre(run.Find("Shutter"));
        // as the window shows it: the plain picture, no options
        Assert.Equal(2, run.Host.Capture.Options.Count);
        Assert.Equal(["1.png", "2.png", "3.png"], run.Host.Capture.Paths.Select(Path.GetFileName));
    }

    [Fact]
    public void With_no_doll_on_the_stage_a_photo_framed_to_the_dolls_takes_the_whole_view_and_says_so()
    {
        using var run = new GameRun();
        run.StartAndLoad();
        // Clearing the stage and confirming it takes the doll away before photo mode opens.
        run.Host.ClickCentre(run.Find("主页删除"));
        run.Host.ClickCentre(run.Find("ClearConfirm"));
        run.Host.ClickCentre(run.Find("拍照"));
        Choose(run, PhotoChoice.Framing, "dolls");
        run.Host.ClickCentre(run.Find("Shutter"));
        Assert.Equal("export_no_dolls", GalleryNotice.Current);
        // The photo is still taken: the full 1920x1080 view, without alpha because the background
        // choice was left alone.
        Assert.Equal((1920, 1080, 2), Png(Path.Combine(run.DataFolder, "1.png")));
    }
}
