/*
 * Plays the rewarded-video path through taps, with the house ad network in place of a scripted
 * fake. A DressingRoom supplies the running game, and the helpers find the coat's padlock, the ad
 * overlay and its close button in the scene. How long the video runs before CloseVideo decides
 * whether the reward is given. Tests that cover a restart open a second room on the same folder,
 * after the first has been disposed.
 */
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Platform;
using PaperDoll.Scenes;
using PaperDoll.Tests.Dressing;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Ads;

/// <summary>A new player and the house network, by taps only: locked coat, video, padlock, coat.</summary>
public class RewardedVideoPlayTests
{
    const string LockedCoat = "coat00015";

    /// <summary>
    /// A fill of 1 gives a video for the tap and a fill of 0 gives none. The fixed seed makes the
    /// random draws the same on each run.
    /// </summary>
    static HouseAdNetwork Network(double fill = 1) => new(new HouseAdSettings(fill, 0.1, 2, 1), new Random(3));

    static SceneObject Padlock(DressingRoom room) =>
        room.Button(WardrobeCategories.ByKey("coat"), LockedCoat).GetComponent<ItemButtonParts>()!.Lock!;

    static SceneObject? Overlay(DressingRoom room) => room.Host.Scene.Find("HouseAd");

    /// <summary>
    /// Needs an open overlay: with no HouseAd in the scene the lookup fails.
    /// </summary>
    static void CloseVideo(DressingRoom room) =>
        room.Host.ClickCentre(room.Run.Find("HouseAd").Transform.Find("Video/Close")!.SceneObject);

    [Fact]
    public void Watching_the_video_to_the_end_unlocks_the_coat_for_the_next_tap_and_for_good()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-reward-").FullName;
        try
        {
            using (var room = new DressingRoom(folder, ads: Network()))
            {
                // tap the locked coat: the video starts, the doll keeps its coat
                room.Tap(LockedCoat);
                // The overlay is looked for one frame after the tap.
                room.Host.Step();
                Assert.NotNull(Overlay(room));
                Assert.True(Padlock(room).ActiveSelf);
                Assert.NotEqual(15, room.Gm.coatIndex);

                // watch it to the end and close it: the padlock is gone
                room.Host.RunSeconds(2.2);
                CloseVideo(room);
                room.Host.Step();
                Assert.Null(Overlay(room));
                Assert.False(Padlock(room).ActiveSelf);

                // the next tap puts the coat on
                room.Tap(LockedCoat);
                // The number in the item's name is its index: coat00015 becomes coatIndex 15.
                Assert.Equal(15, room.Gm.coatIndex);
                Assert.Null(Overlay(room));
            }

            // restart: still unlocked
            using var again = new DressingRoom(folder, ads: Network());
            Assert.False(Padlock(again).ActiveSelf);
            Assert.True(again.Saved().GetIsClockCoat()![15]);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    [Fact]
    public void Closing_the_video_early_leaves_the_coat_locked_and_the_next_tap_offers_a_video_again()
    {
        using var room = new DressingRoom(ads: Network());
        room.Tap(LockedCoat);
        room.Host.RunSeconds(1);
        CloseVideo(room);
        // Runs on for a second after the close, so a reward that came late would be caught as
        // well.
        room.Host.RunSeconds(1);

        Assert.True(Padlock(room).ActiveSelf);
        Assert.False(room.Saved().GetIsClockCoat()![15]);
        room.Tap(LockedCoat);
        room.Host.Step();
        Assert.NotNull(Overlay(room));
    }

    [Fact]
    public void With_nothing_filling_a_locked_coat_says_no_video_is_ready()
    {
        using var room = new DressingRoom(ads: Network(fill: 0));
        room.Tap(LockedCoat);
        Assert.Null(Overlay(room));
        Assert.True(room.Run.Shown<UnfinisheUI>());
        Assert.Single(room.Tracked("s_yfjlggnotplay"));
    }

    [Fact]
    public void The_count_of_locked_set_taps_with_no_video_starts_again_at_one_on_the_next_launch()
    {
        var folder = Directory.CreateTempSubdirectory("paperdoll-setcount-").FullName;
        try
        {
            // Both launches share one process and one folder, so a count left in a static field or
            // in the saved state would make the second launch go on with 3.
            for (var launch = 0; launch < 2; launch++)
            {
                using var room = new DressingRoom(folder, ads: Network(fill: 0));
                room.Tap(room.Run.Find(SceneNames.ShopButton));
                var wear = room.Run.Find("TaozhuangList").Transform.GetChild(3).SceneObject.GetComponentInChildren<taozhuangbtn>()!.SceneObject;
                room.Tap(wear);
                // Closes the no-video message so that the next tap reaches the set's button.
                room.Tap(room.Run.Find("OK"));
                room.Tap(wear);
            }
            var counts = Analytics.AnalyticsFileReader.Named(Path.Combine(folder, "state"), "s_tzjlggnotplay")
                .Select(e => e.GetProperty("params").GetProperty("type").GetInt32());
            // Two taps in each launch, so the count runs 1, 2 and then starts again at 1.
            Assert.Equal([1, 2, 1, 2], counts);
        }
        finally { Directory.Delete(folder, recursive: true); }
    }
}
