using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PaperDoll.BareWindow;

/// <summary>
/// The yardstick of the window benchmarks: the least a MonoGame DesktopGL program does, a 1280 x 720 window
/// cleared and presented at MonoGame's own 60 frames a second. It prints when its first frame is on the
/// screen (milliseconds since the process started, as the game does for its start screen) and then runs
/// until it is closed.
/// </summary>
public sealed class BareGame : Game
{
    readonly GraphicsDeviceManager graphics;
    bool reported;

    public BareGame()
    {
        // MonoGame finds the manager through the game's services; it is kept to be disposed with the game
        graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1 / 60.0);
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(250, 232, 240));
        base.Draw(gameTime);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) graphics.Dispose();
        base.Dispose(disposing);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (reported) return;
        reported = true;
        using var self = Process.GetCurrentProcess();
        var ms = (DateTime.Now - self.StartTime).TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bench bare-first-draw ms-since-process-start={ms:F1}"));
    }
}
