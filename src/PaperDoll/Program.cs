using PaperDoll.Core;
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
/// room. The command line is read first (<see cref="CommandLine"/>); `--photo FILE` writes one photo after
/// the first frames and closes (for the README picture). Exit codes: <see cref="ExitCodes"/>.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        // first of all, so that a stop asked for during start-up is kept, not fatal
        using var signals = ExitSignals.Listen();
        var command = CommandLine.Parse(args);
        switch (command.Request)
        {
            case CommandRequest.Help:
                Console.Out.Write(CommandLine.Help(AppVersion.Text, DataPaths.ForCurrentProcess(), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile)));
                return ExitCodes.Closed;
            case CommandRequest.Version:
                Console.Out.WriteLine(CommandLine.VersionText(AppVersion.Text));
                return ExitCodes.Closed;
            case CommandRequest.Invalid:
                Console.Error.WriteLine(command.UsageError);
                return ExitCodes.Usage;
        }

        var folders = DesktopPlatform.Start(CommandLine.VersionText(AppVersion.Text));
        if (DisplayCheck.Problem() is { } noDisplay)
        {
            Log.Error(noDisplay);
            return ExitCodes.Failed;
        }
        Log.Info($"Data folder {folders.Data}");
        if (signals.Received != null) return ExitCodes.Closed;
        var loop = new GameLoop();
        // the texts table decodes while the window opens; the scene waits for it before its first text
        ExcelDataMgr.DecodeAhead(loop.ResourceStore);
        // and the interface's sprite list, which the start screen's pictures come from, and the wardrobe's,
        // which the dressing-room controller reads as it wakes
        loop.ResourceStore.ReadAhead("UI");
        foreach (var category in WardrobeCategories.ResourceLoadOrder) loop.ResourceStore.ReadAhead(category.SpriteFolder!);
        // the save codec's and the analytics writer's first calls are paid on a worker meanwhile
        StartupWarmup.Begin();
        using var host = new DesktopHost(loop, WindowStart.Options());
        if (DesktopHost.OffscreenOnly() is { } offscreen)
        {
            Log.Error(offscreen);
            return ExitCodes.Failed;
        }
        loop.MakeCurrent();
        signals.CloseWith(() => loop.Post(host.Exit));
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
            PhotoIfAsked(host, command);
            return host.RunGuarded() == ExitCodes.Closed ? ExitCodes.AlreadyRunning : ExitCodes.Failed;
        }
        // no ad SDK on the desktop: the game's own house network, set before the ad components wake
        AdPlatform.Mediation = HouseAdNetwork.FromSettings();
        FollowDesktopMotion(loop);
        StartupBenchExit.AttachIfAsked(host);
        // the record in memory reaches the disk however the run ends, once there is a whole scene to save from
        bool built = false;
        host.Exiting += (_, _) => SaveOnExitIf(Volatile.Read(ref built));
        WindowStart.Follow(host);
        host.Fatal += _ => SaveOnExitIf(Volatile.Read(ref built));
        PhotoIfAsked(host, command);
        // the scene builds while the window opens
        return host.RunGuarded(() =>
        {
            GameScene.Build();
            Volatile.Write(ref built, true);
        });
    }

    static void SaveOnExitIf(bool built)
    {
        if (built) SaveOnExit();
        else Log.Warning("the game closed before its scene was built; the save file is left as it was");
    }

    /// <summary>The desktop's wish for less motion takes a program to ask: the game starts meanwhile and follows it once known.</summary>
    static void FollowDesktopMotion(GameLoop loop) => Task.Run(MotionPreference.Read).ContinueWith(read =>
    {
        var reduce = read.IsCompletedSuccessfully ? read.Result : null;
        Log.Info($"the desktop asks for {(reduce switch { true => "less motion", false => "motion as usual", null => "nothing about motion" })}");
        loop.Post(() => AccessSettings.DesktopSays(reduce));
    }, TaskScheduler.Default);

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

    static void PhotoIfAsked(DesktopHost host, CommandLine command)
    {
        if (command.PhotoPath != null) PhotoThenExit(host, command.PhotoPath);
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
