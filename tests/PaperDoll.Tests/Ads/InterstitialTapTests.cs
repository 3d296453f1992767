/*
 * Lets the interstitial come due on a tap that also has a purpose, and checks both outcomes: the
 * ad is up, and the item, tab or shop under the tap has reacted. Each case has a tap in the first
 * switch and a matching check in the second, so a new case needs both.
 */
using PaperDoll.Ads;
using PaperDoll.Core;
using PaperDoll.Dressing;
using PaperDoll.Platform;
using PaperDoll.Tests.Dressing;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Ads;

/// <summary>The tap that brings the interstitial does what it was for first; the ad then opens over the result.</summary>
public class InterstitialTapTests
{
    [Theory]
    [InlineData("item")]
    [InlineData("tab")]
    [InlineData("shop")]
    public void The_tap_past_the_interval_still_presses_what_it_was_on_and_the_ad_opens_over_it(string what)
    {
        // fills at once, loads in a tenth of a second, an interstitial closable after a second
        var network = new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1), new Random(7));
        using var room = new DressingRoom(ads: network);
        room.Host.RunSeconds(1);
        Assert.True(network.IsInterstitialReady(CP.adUnitId));
        // The item's tab is opened before the counter is pushed past the interval; done
        // afterwards, this tap would bring the ad instead of the tap on the item.
        if (what == "item") room.Tab("CoatBtn");
        PlayCP.time = ClickUI.InterstitialInterval + 10;

        switch (what)
        {
            case "item":
                room.Tap("coat00003");
                break;
            case "tab":
                room.Tab("CoatBtn");
                break;
            default:
                room.Tap(room.Run.Find(SceneNames.ShopButton));
                break;
        }
        room.Host.Step();

        Assert.NotNull(room.Host.Scene.Find("HouseAd"));
        // The counter went back to zero when the ad came, and only a few frames have passed since.
        Assert.True(PlayCP.time < 1, "the interval did not start again");
        switch (what)
        {
            case "item":
                Assert.Equal(3, room.Gm.coatIndex);
                Assert.Equal("coat00003", DressingRoom.Drawn(room.Gm.coat));
                break;
            case "tab":
                Assert.Equal(SelectClothesBtn.HolderShown, room.Gm.coatHolder.LocalPosition.X, 1);
                break;
            default:
                Assert.True(room.Run.Shown<ShopUI>());
                break;
        }
    }
}
