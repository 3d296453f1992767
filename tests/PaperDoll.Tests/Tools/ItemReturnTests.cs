using PaperDoll.Gallery;
using PaperDoll.Localization;
using PaperDoll.Tests.Dressing;
using static PaperDoll.Tests.Tools.ToolSteps;

namespace PaperDoll.Tests.Tools;

/// <summary>Clothes pushed off by a tap come back when the item that pushed them is taken off, as tap sequences.</summary>
public class ItemReturnTests
{
    [Theory]
    // tap sequence | what the doll wears at the end (layer=item, 0 for nothing shown)
    [InlineData("onepiece00003 coat00002 coat00000", "onepiece=3 coat=0")]
    [InlineData("skirt00003 trouser00002 trouser00000", "skirt=3 trouser=0")]
    [InlineData("trouser00002 skirt00004 skirt00000", "trouser=2 skirt=0")]
    [InlineData("skirt00003 coat00002 coat00000", "skirt=3 coat=0")]
    [InlineData("skirt00003 onepiece00002 onepiece00000", "skirt=3 onepiece=0")]
    // a top and skirt pushed off by a dress both come back
    [InlineData("coat00002 skirt00003 onepiece00004 onepiece00000", "coat=2 skirt=3 onepiece=0")]
    // another top in between: the dress still comes back when tops are off
    [InlineData("onepiece00003 coat00002 coat00005 coat00000", "onepiece=3 coat=0")]
    // something else chosen for the dress's layer: it does not come back
    [InlineData("onepiece00003 coat00002 onepiece00000 coat00000", "onepiece=0 coat=0")]
    [InlineData("onepiece00003 coat00002 onepiece00005", "onepiece=5 coat=0")]
    // a top put on meanwhile would go again: the dress stays off
    [InlineData("onepiece00003 trouser00002 coat00004 trouser00000", "onepiece=0 coat=4 trouser=0")]
    // a skirt worn before the dress shows again while the top is on, and gives way again when the dress comes back
    [InlineData("skirt00003 onepiece00004 coat00002 coat00000", "onepiece=4 coat=0")]
    // the skirt chosen meanwhile stays on when the top comes off, and a dress cannot come back over it
    [InlineData("onepiece00003 coat00002 skirt00004 coat00000", "onepiece=0 coat=0 skirt=4")]
    // taken back and forth, the waiting dress comes with the step
    [InlineData("onepiece00003 coat00002 undo redo coat00000", "onepiece=3 coat=0")]
    [InlineData("onepiece00003 coat00002 coat00000 undo coat00000", "onepiece=3 coat=0")]
    // a roll dresses afresh: nothing it replaced waits
    [InlineData("onepiece00003 coat00002 roll coat00000", "onepiece=0 coat=0")]
    public void Taking_off_what_pushed_an_item_off_puts_it_back(string taps, string expected)
    {
        using var room = new DressingRoom();
        PaperDoll.Tools.DiceBtn.Random = new Random(9);
        foreach (var tap in taps.Split(' '))
        {
            if (tap == "undo") room.Host.UndoKey();
            else if (tap == "redo") room.Host.RedoKey();
            // the dice's tray stands beside every menu; a roll that dresses a top is the one this needs
            else if (tap == "roll") do room.Roll(); while (!Wears(room.Gm, "coat"));
            else room.Tap(tap);
        }
        foreach (var want in expected.Split(' '))
        {
            var (key, n) = (want.Split('=')[0], int.Parse(want.Split('=')[1]));
            if (n == 0) Assert.False(Wears(room.Gm, key), $"{key} still worn after {taps}");
            else Assert.True(Shows(room.Gm, key, n), $"{key} {n} not worn after {taps}");
        }
    }

    [Fact]
    public void A_notice_names_what_went_and_what_came_back_and_the_return_is_saved()
    {
        using var room = new DressingRoom();
        room.Tap("onepiece00003");
        room.Tap("coat00002");
        Assert.Equal("tools_notice_off", GalleryNotice.Current);
        Assert.Contains(Dress, NoticeText(room));
        Mark(5151);
        room.Tap("coat00000");
        Assert.Equal("tools_notice_back", GalleryNotice.Current);
        Assert.Contains(Dress, NoticeText(room));
        Assert.Equal(5151, room.Saved().GetPlayCount());
    }

    static string Dress => LocalizationMgr.GetString("tools_item_onepiece")!;

    static string NoticeText(DressingRoom room) => room.Run.Find("GalleryNotice").GetComponentInChildren<LocalizationText>()!.Content;
}
