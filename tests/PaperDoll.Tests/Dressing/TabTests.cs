/*
 * Checks how tabs, the back button and the home button move the panels of the dressing room and
 * the main page. Positions carry the meaning: a grid holder is open at x 394 and parked at 1000,
 * while the tab rail and the gallery stand at 416 and are moved aside to 650. Pages are shown or
 * hidden by a scale of one or zero. The static SelectClothesBtn.time sets how long the timed moves
 * last; the first tab sets it to 0 and the back button restores it, so the order of taps matters.
 * The two X helpers read and place a holder by name.
 */
using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.UI.Screens;

namespace PaperDoll.Tests.Dressing;

public class TabTests
{
    // the holders the coat tab moves over the tab duration; pet and decorations always slide
    static readonly string[] Timed = ["HairHolder", "BodyHolder", "ShoeHolder", "TrouserHolder", "TireHolder", "CheekHolder", "BgHolder"];
    /// <summary>
    /// Holders that the coat tab parks within one frame, even on the first tab, when the timed ones
    /// still slide.
    /// </summary>
    static readonly string[] AtOnce = ["BackHairHolder", "EyeHolder", "FaceHolder", "UnderwearHolder", "OnepieceHolder", "SockHolder",
        "SkirtHolder", "ShipinHolder", "BagHolder", "NecklaceHolder", "EyebrowHolder"];

    [Fact]
    public void The_first_tab_slides_its_panels_and_later_tabs_move_them_at_once()
    {
        using var room = new DressingRoom();
        var host = room.Host;
        // a holder left in view, so that moving it out can be seen
        foreach (var name in Timed.Concat(AtOnce).Append("PetHolder")) X(room, name, 394);

        host.ClickCentre(room.Run.Find("CoatBtn"));
        // One frame only: a longer run would let the slides finish and hide the difference between
        // the two groups.
        host.Step();
        // a frame after the release: the timed moves are under way, the others done
        foreach (var name in Timed) Assert.InRange(X(room, name), 394.5f, 999.5f);
        foreach (var name in AtOnce) Assert.Equal(1000, X(room, name));
        // The coat tab's own holder is not parked with the others; it stands at its open place.
        Assert.Equal(394, X(room, "CoatHolder"));
        Assert.InRange(X(room, "PetHolder"), 394.5f, 999.5f);
        // Strictly between its ends, so the back button is on its way; it comes to rest at 290
        // below.
        Assert.InRange(room.Run.Find(SceneNames.BackBtn).Transform.LocalPosition.X, 290.5f, 891.5f);
        // Already 0 while the first slide still runs: the moves under way keep their duration, and
        // the next tab gets none.
        Assert.Equal(0, SelectClothesBtn.time);
        // As long as the slide's 0.3 seconds, so the holders have arrived when they are checked.
        host.RunSeconds(0.3);
        foreach (var name in Timed.Append("PetHolder")) Assert.Equal(1000, X(room, name));
        Assert.Equal(290, room.Run.Find(SceneNames.BackBtn).Transform.LocalPosition.X);
        // after the panels: the tabs and the main page are out of the way
        Assert.Equal(Vector3.Zero, room.Gm.no1.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, room.Gm.zhuye.Transform.LocalScale);
        Assert.Equal(Vector3.One, room.Gm.no2.Transform.LocalScale);

        // a later tab: everything at once but the pet and decoration holders
        foreach (var name in Timed.Append("PetHolder")) X(room, name, 394);
        // Called directly, because the tabs are scaled to zero while a list is open and cannot be
        // tapped.
        room.Run.Find("ShoeBtn").GetComponent<SelectClothesBtn>()!.ClickClothes();
        host.Step();
        Assert.Equal(394, X(room, "ShoeHolder"));
        Assert.Equal(1000, X(room, "CoatHolder"));
        foreach (var name in Timed.Where(n => n != "ShoeHolder")) Assert.Equal(1000, X(room, name));
        // The pet holder slides on a later tab too, since its duration does not come from the
        // shared time.
        Assert.InRange(X(room, "PetHolder"), 394.5f, 999.5f);

        // the back button brings the slide back for the next first tab
        room.Tap(room.Run.Find(SceneNames.BackBtn));
        Assert.Equal(0.3f, SelectClothesBtn.time);
        Assert.Equal(416, room.Gm.buttonHolder.LocalPosition.X);
        Assert.Equal(Vector3.One, room.Gm.no1.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, room.Gm.no2.Transform.LocalScale);
        // Going back parks the grid of each category that has a tab, whichever was open.
        Assert.All(WardrobeCategories.All.Where(c => c.TabWord != null), c => Assert.Equal(1000, c.GridHolder!(room.Gm)!.LocalPosition.X));
    }

    /// <summary>
    /// dollX is the doll's world x after the tab has settled: -2 for the two hair tabs, 0 for the
    /// others.
    /// </summary>
    [Theory]
    [InlineData("BeginHairBtn", "HairHolder", -2)]
    [InlineData("BackHairBtn", "BackHairHolder", -2)]
    [InlineData("EyesBtn", "EyeHolder", 0)]
    [InlineData("EyebrowBtn", "EyebrowHolder", 0)]
    [InlineData("BodyBtn", "BodyHolder", 0)]
    [InlineData("PetBtn", "PetHolder", 0)]
    [InlineData("FlyBtn", "FlyHolder", 0)]
    public void Each_tab_opens_its_own_grid_and_the_hair_tabs_move_the_doll_aside(string tab, string holder, float dollX)
    {
        using var room = new DressingRoom();
        // Longer than the usual wait, so that the slides and the doll's own move are over.
        room.Tab(tab, settle: 0.6);
        Assert.Equal(394, X(room, holder));
        // Anything short of 999 counts as shown, so a holder that stopped halfway is caught as
        // well.
        var shown = WardrobeCategories.All.Where(c => c.GridHolder != null && c.GridHolder(room.Gm)!.LocalPosition.X < 999).Select(c => c.GridHolderName);
        // The three arm grids are left out, as they have no tab that would open or park them.
        Assert.Equal([holder], shown.Where(n => n is not ("HandHolder" or "SkirtHandHolder" or "OnepieceHandHolder")));
        Assert.Equal(dollX, room.Run.Find(SceneNames.People).Transform.Position.X, 3);
        Assert.Equal(650, room.Gm.buttonHolder.LocalPosition.X);
    }

    [Fact]
    public void The_background_tab_on_the_main_page_moves_the_gallery_aside_and_its_own_close_brings_it_back()
    {
        using var room = new DressingRoom(enter: false);
        // Taken before the tap, to show that this tab leaves the back button where it was; the
        // list has its own close button instead.
        var back = room.Run.Find(SceneNames.BackBtn).Transform.LocalPosition;
        var gallery = room.Gm.playerBtnHolder.Parent!;
        room.Tab(SelectClothesBtn.BackgroundTab);
        Assert.Equal(back, room.Run.Find(SceneNames.BackBtn).Transform.LocalPosition);
        Assert.Equal(650, gallery.LocalPosition.X);
        Assert.Equal(394, room.Gm.bgHolder.LocalPosition.X);

        room.Tap(room.Run.Find("BgClose"));
        Assert.Equal(416, gallery.LocalPosition.X);
        Assert.Equal(1000, room.Gm.bgHolder.LocalPosition.X);
        Assert.Equal(Vector3.One, room.Gm.zhuye.Transform.LocalScale);
        // Closing must lead to the main page, not to the dressing room's list page, which stays
        // hidden.
        Assert.Equal(Vector3.Zero, room.Gm.no2.Transform.LocalScale);
    }

    [Fact]
    public void Home_returns_to_the_main_page_with_its_gallery_and_buttons()
    {
        using var room = new DressingRoom();
        // The starting state is checked first, so that the moves after the home button are real
        // changes: the rail goes from 416 to 650 and the main page from zero to one.
        Assert.Equal(416, room.Gm.buttonHolder.LocalPosition.X);
        Assert.Equal(Vector3.Zero, room.Gm.zhuye.Transform.LocalScale);
        room.Tap(room.Run.Find(SceneNames.BackToMain));
        Assert.Equal(Vector3.One, room.Gm.zhuye.Transform.LocalScale);
        Assert.Equal(650, room.Gm.buttonHolder.LocalPosition.X);
        Assert.Equal(416, room.Gm.playerBtnHolder.Parent!.LocalPosition.X);
        Assert.Equal(Vector3.Zero, room.Gm.no1.Transform.LocalScale);
        Assert.Equal(Vector3.One, room.Run.Find(SelectClothesBtn.BackgroundTab).Transform.LocalScale);
        // The main page's click handling must be on again, not just its picture back in view.
        Assert.True(room.Run.Find(SceneNames.Manager).GetComponent<ClcikEvent>()!.Enabled);
    }

    static float X(DressingRoom room, string holder) => room.Run.Find(holder).Transform.LocalPosition.X;

    /// <summary>
    /// Places a holder at x, keeping its height and setting z to 0, so that a test can see whether
    /// a tab moves it away.
    /// </summary>
    static void X(DressingRoom room, string holder, float x)
    {
        var t = room.Run.Find(holder).Transform;
        t.LocalPosition = new Vector3(x, t.LocalPosition.Y, 0);
    }
}
