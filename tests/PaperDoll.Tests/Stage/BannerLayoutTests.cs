using System.Numerics;
using PaperDoll.Core;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Platform;
using PaperDoll.Tests.Dressing;
using PaperDoll.Tests.Gallery;
using PaperDoll.UI.Framework;

namespace PaperDoll.Tests.Stage;

/// <summary>
/// While the banner shows, nothing the player needs lies under its strip: the dolls, the gallery, the tab rail
/// and the item lists end above it, on every page and scrolled to their ends; with no banner the strip is the
/// game's again. The layout is the design screen's, the same in every window.
/// </summary>
public class BannerLayoutTests
{
    // fills at once, loads in a tenth of a second
    static HouseAdNetwork Network(double fill = 1) => new(new HouseAdSettings(fill, 0.1, 2, 1), new Random(7));

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void With_the_banner_up_nothing_but_the_room_and_floor_shadows_reaches_under_its_strip(int width, int height)
    {
        using var dolls = new SavedDolls();
        using var room = new DressingRoom(dolls.Folder, enter: false, ads: Network());
        var run = room.Run;
        run.Host.Resize(width, height);
        run.Host.RunSeconds(1);
        var strip = AdPlatform.Mediation.GetBannerHeight(PaperDoll.Ads.AdSettings.BannerAdUnitId);
        Assert.True(strip > 0, "the banner never showed");

        // a gallery long enough to scroll, and a copy of a doll on the stage
        for (var k = 0; k < 6; k++) run.TapNewDollAndSave();
        run.Place(5);
        AssertClear(run.Host, strip, "the main page");
        ScrollToEnd(run.Host, SceneNames.PlayerPos);
        AssertClear(run.Host, strip, "the gallery's end");

        room.Enter();
        room.Tap("shoes00003");
        room.Host.RunSeconds(0.5);
        AssertClear(run.Host, strip, "the shoes' list");
        ScrollToEnd(run.Host, "ShoePos");
        AssertClear(run.Host, strip, "the shoes' list at its end");
        room.Tap(run.Find(SceneNames.BackBtn));
        AssertClear(run.Host, strip, "the tab rail");
    }

    [Fact]
    public void With_no_banner_the_strip_is_the_games_again()
    {
        using var room = new DressingRoom(enter: false, ads: Network(fill: 0));
        room.Host.RunSeconds(1);
        Assert.Equal(0, SafeArea.Bottom);
        Assert.Equal(new RectF(0, 0, Screen.DesignWidth, Screen.DesignHeight), Camera.Main!.Viewport);
        Assert.Equal(Vector3.One, room.Run.Find("GalleryPanel").Transform.LocalScale);
        // the gallery runs as far down as it was laid out to
        Assert.InRange(Bottom(room.Run.Find("GalleryPanel")), 1055, 1065);
    }

    /// <summary>
    /// No command of the frame but the room's picture and the dolls' floor shadows draws into the strip; the
    /// banner itself is left out of the frame for the check.
    /// </summary>
    static void AssertClear(Engine.Hosting.HeadlessHost host, float strip, string where)
    {
        var banner = host.Scene.Find("Banner")!;
        banner.SetActive(false);
        try
        {
            var room = host.Scene.Find(SceneNames.Background)!.GetComponent<SpriteRenderer>()!.Sprite!.Texture;
            var edge = Screen.DesignHeight - strip;
            foreach (ref readonly var c in host.Draw().Items)
            {
                if (c.Kind != DrawKind.Quad || ReferenceEquals(c.Texture, room) || c.Texture?.FilePath?.Contains("dollshadow", StringComparison.Ordinal) == true) continue;
                var top = c.Position.Y;
                var bottom = top + c.Source.Height * c.Scale.Y;
                if (c.Clip.Width > 0) (top, bottom) = (Math.Max(top, c.Clip.Y), Math.Min(bottom, c.Clip.YMax));
                if (c.Color.A <= 0 || bottom <= top) continue;
                Assert.True(bottom <= edge + 0.5f, $"{where}: {c.Texture?.FilePath ?? "a plain rectangle"} reaches {bottom - edge:0} px under the banner's edge");
            }
        }
        finally { banner.SetActive(true); }
    }

    /// <summary>Where an interface object's lower edge lies, from the top of the design screen.</summary>
    static float Bottom(SceneObject ui) => Screen.DesignHeight - ui.RectTransform!.WorldRect.Y;

    static void ScrollToEnd(Engine.Hosting.HeadlessHost host, string content)
    {
        var c = host.Scene.Find(content)!.RectTransform!;
        c.AnchoredPosition = new Vector2(c.AnchoredPosition.X, 100000);
        host.RunSeconds(0.5);
    }
}
