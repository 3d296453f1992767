using PaperDoll.Engine;
using PaperDoll.Engine.Desktop;

namespace PaperDoll;

/// <summary>
/// Opens the game window on the game scene: the start screen, then the loading bar, then the dressing
/// room. `--photo FILE` writes one photo after the first frames and closes (for the README picture).
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        var folders = DesktopPlatform.Start();
        Log.Info($"Data folder {folders.Data}");
        var loop = new GameLoop();
        using var host = new DesktopHost(loop);
        loop.MakeCurrent();
        GameScene.Build();
        int at = Array.IndexOf(args, "--photo");
        if (at >= 0 && at + 1 < args.Length) PhotoThenExit(host, args[at + 1]);
        return host.RunGuarded();
    }

    static void PhotoThenExit(DesktopHost host, string path)
    {
        int frames = 0;
        host.Loop.EndOfFrame += () =>
        {
            if (++frames == 30) host.Capture.CaptureAsync(path).ContinueWith(_ => host.Loop.Post(host.Exit));
        };
    }
}
