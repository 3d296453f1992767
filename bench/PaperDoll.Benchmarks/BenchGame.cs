using PaperDoll.Core;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Platform;
using PaperDoll.Scenes;
using PaperDoll.UI.Framework;
using PaperDoll.UI.Screens;

namespace PaperDoll.Benchmarks;

/// <summary>A fresh headless game on a temporary data folder, as the benchmarks start it.</summary>
static class BenchGame
{
    /// <param name="saved">A record already saved in the folder, as earlier runs left it; null for a first start.</param>
    public static HeadlessHost Start(out string dataFolder, GameData? saved = null)
    {
        dataFolder = Directory.CreateTempSubdirectory("paperdoll-bench-").FullName;
        if (saved != null) new SaveFileStore(dataFolder, PhysicalSaveFileSystem.Instance).Write(saved, durable: true);
        AppPlatform.DataFolder = dataFolder;
        var host = new HeadlessHost();
        host.Loop.MakeCurrent();
        GameManager.loadi = 0;
        GameScene.Build();
        host.Step();
        return host;
    }

    /// <summary>Taps start and runs frames until the loading screen has closed; returns the game clock at tap and close.</summary>
    public static (double Tap, double Closed) TapAndLoad(HeadlessHost host)
    {
        var tap = host.Now;
        host.ClickCentre(host.Scene.Find("StartBtn")!);
        var ui = SceneSingleton<UIManager>.Instance;
        if (!host.RunUntil(() => !ui.IsWindowShown<LoadingUI>() && GameManager.loadi >= 23, 30))
            throw new InvalidOperationException("the loading screen did not close");
        return (tap, host.Now);
    }
}
