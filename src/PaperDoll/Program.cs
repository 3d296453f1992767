using PaperDoll.Data;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Desktop.Hosting;
using PaperDoll.Engine.Desktop.Platform;
using PaperDoll.Engine.Platform;
using PaperDoll.Localization;
using PaperDoll.Platform;
using PaperDoll.Scenes;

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
        // one running game owns the save file; a second copy says so and closes without touching it
        using var saveLock = SaveFileLock.TryAcquire(folders.Data, out var lockOutcome, out var refusal);
        // a folder that cannot be written still lets the game play from what it read; the save notice says so
        if (lockOutcome == SaveLockOutcome.FolderNotWritable) Log.Warning($"data folder {folders.Data} cannot be written: {refusal}");
        if (lockOutcome == SaveLockOutcome.HeldByAnotherCopy)
        {
            Log.Warning("another Paper Doll Studio is running with this data folder; closing");
            LanguageChoice.Start();
            Console.Error.WriteLine(LocalizationMgr.GetString("already_running") ?? "already_running");
            AlreadyRunningNotice.Build("already_running").Close = host.Exit;
            PhotoIfAsked(host, args);
            host.RunGuarded();
            return 3;
        }
        // no ad SDK on the desktop: the game's own house network, set before the ad components wake
        AdPlatform.Mediation = HouseAdNetwork.FromSettings();
        GameScene.Build();
        StartupBenchExit.AttachIfAsked(host);
        // the record in memory reaches the disk however the run ends
        host.Exiting += (_, _) => SaveOnExit();
        host.Fatal += _ => SaveOnExit();
        PhotoIfAsked(host, args);
        return host.RunGuarded();
    }

    static void SaveOnExit()
    {
        try
        {
            SaveManager.Instance?.SaveGame();
        }
        catch (Exception e)
        {
            Log.Error($"saving at exit failed: {e.Message}");
        }
    }

    static void PhotoIfAsked(DesktopHost host, string[] args)
    {
        int at = Array.IndexOf(args, "--photo");
        if (at >= 0 && at + 1 < args.Length) PhotoThenExit(host, args[at + 1]);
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
