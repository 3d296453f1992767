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
        if (saved != null) Save(dataFolder, saved);
        AppPlatform.DataFolder = dataFolder;
        var host = new HeadlessHost();
        host.Loop.MakeCurrent();
        GameManager.loadi = 0;
        GameScene.Build();
        host.Step();
        return host;
    }

    /// <summary>A record with all 100 slots holding dolls, each dressed a little differently.</summary>
    public static GameData FullGallery() => Gallery(100);

    /// <summary>A record whose first <paramref name="dolls"/> slots hold dolls, each dressed a little differently.</summary>
    public static GameData Gallery(int dolls)
    {
        var record = FirstRunRecord.Create();
        for (var s = 0; s < dolls; s++)
        {
            record.GetPlayer()![s] = true;
            record.GetHair()![s] = 1 + s % 20;
            record.GetBackHair()![s] = 1 + s % 20;
            record.GetEye()![s] = 1 + s % 15;
            record.GetFace()![s] = 1 + s % 15;
            record.GetOnepiece()![s] = 1 + s % 20;
            record.GetShoe()![s] = 1 + s % 20;
            record.GetHairColor()![s] = (s % 18).ToString();
            record.GetBackHairColor()![s] = (s % 18).ToString();
        }
        return record;
    }

    /// <summary>Writes <paramref name="record"/> as the save file of an earlier run into a data folder.</summary>
    public static void Save(string dataFolder, GameData record) =>
        new SaveFileStore(dataFolder, PhysicalSaveFileSystem.Instance).Write(record, durable: true);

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
