using System.Runtime.InteropServices;
using PaperDoll.Core;
using PaperDoll.Desktop.Tests.Window;
using PaperDoll.Engine.Core;
using PaperDoll.Platform;

namespace PaperDoll.Desktop.Tests;

/// <summary>
/// The banner's strip in the real window at 1280 x 720, 1024 x 768 and full screen: under it there is only the
/// room, never a doll, the gallery or a panel. With PAPERDOLL_SHOTS set the main page with its banner is
/// written there at each size.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BannerWalkTests(WindowFixture window)
{
    const int Strip = 46;

    readonly GameWalk walk = new(window);

    [WindowFact]
    public void Nothing_but_the_room_lies_under_the_banner_at_any_window_size()
    {
        var data = Directory.CreateTempSubdirectory("paperdoll-banner-").FullName;
        var shots = Environment.GetEnvironmentVariable("PAPERDOLL_SHOTS") ?? data;
        var fixtureFrame = window.Run(h => h.BuildFrame);
        var size = window.Run(h => (h.Window.ClientBounds.Width, h.Window.ClientBounds.Height));
        window.Run(_ => AdPlatform.Mediation = new HouseAdNetwork(new HouseAdSettings(1, 0.1, 2, 1), new Random(7)));
        try
        {
            StartupWalkTests.StartAndLoad(walk, data);
            for (var k = 0; k < 300 && window.Run(h => h.Loop.Scene.Find("Banner")?.Transform.Find("Strip")?.LocalScale.X ?? 0) == 0; k++) walk.Frames(2);
            // a doll saved, so the gallery has a card, and a copy of her on the stage
            walk.Tap("NewDollBtn", thenFrames: 30);
            walk.Tap("SaveBtn", thenFrames: 10);
            walk.Tap("SaveConfirm", thenFrames: 40);
            walk.Tap(walk.Centre(s => s.Find(SceneNames.PlayerPos)!.Transform.GetChild(1).Find("Preview")!.SceneObject), thenFrames: 20);

            foreach (var (w, h, name) in new[] { (1280, 720, "1280x720"), (1024, 768, "1024x768"), (0, 0, "full-screen") })
            {
                window.Run(host =>
                {
                    if (w == 0) host.FullScreen = true;
                    else SDL_SetWindowSize(host.Window.Handle, w, h);
                    return 0;
                });
                walk.Frames(10);
                walk.Photo(Path.Combine(shots, $"screenshot-banner-{name}.png"));
                var game = Shown(banner: false, game: true, data, name);
                var room = Shown(banner: false, game: false, data, name);
                Assert.False(game.Differs(room, new RectF(0, 1080 - Strip, 1920, Strip), tolerance: 24), $"at {name} something of the game lies under the banner's strip");
                // the strip is the banner's: with the banner up the bottom edge shows it
                Assert.True(Shown(banner: true, game: true, data, name).Differs(room, new RectF(0, 1080 - Strip, 1920, Strip)), $"at {name} no banner shows");
                if (w == 0) window.Run(host => { host.FullScreen = false; return 0; });
            }
        }
        finally
        {
            window.Run(h =>
            {
                h.BuildFrame = fixtureFrame;
                AdPlatform.Mediation = new NoFillAdMediation();
                SDL_SetWindowSize(h.Window.Handle, size.Width, size.Height);
                return 0;
            });
            walk.Frames(5);
        }
    }

    /// <summary>The design screen with the banner and with the game's interface and dolls shown or left out.</summary>
    Shot Shown(bool banner, bool game, string data, string name)
    {
        var parts = window.Run(h => new[] { "Banner", "UI Root", SceneNames.People, SceneNames.PeopleHolder }.Select(n => h.Loop.Scene.Find(n)!).ToArray());
        window.Run(_ =>
        {
            parts[0].SetActive(banner);
            foreach (var part in parts.Skip(1)) part.SetActive(game);
            return 0;
        });
        walk.Frames(3);
        var shot = walk.Photo(Path.Combine(data, $"{name}-{banner}-{game}.png")).ScaledTo(1920, 1080);
        window.Run(_ =>
        {
            foreach (var part in parts) part.SetActive(true);
            return 0;
        });
        walk.Frames(2);
        return shot;
    }

    [DllImport("libSDL2-2.0.so.0")] static extern void SDL_SetWindowSize(IntPtr window, int w, int h);
}
