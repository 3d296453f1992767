using BenchmarkDotNet.Attributes;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The gallery holding 100 saved dolls: rebuilding it (as after every doll save), previews included, with the
/// frame that lays the cards out, against the target of under 20 ms; building all 100 cards from an empty
/// gallery (as at start); and one frame of the main page showing it.
/// </summary>
[MemoryDiagnoser]
public class GalleryBenchmarks
{
    HeadlessHost host = null!;
    string data = null!;
    readonly DrawList list = new();

    [GlobalSetup]
    public void LoadFullGallery()
    {
        var record = FirstRunRecord.Create();
        for (var s = 0; s < 100; s++)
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
        host = BenchGame.Start(out data, record);
        BenchGame.TapAndLoad(host);
        for (int i = 0; i < 60; i++) MainPageFrame();
    }

    [GlobalCleanup]
    public void RemoveData()
    {
        SaveManager.Instance?.Flush();
        Directory.Delete(data, recursive: true);
    }

    [Benchmark]
    public int RebuildGallery()
    {
        LoadBtn.instance!.CreateOldPlayerBtn();
        host.Loop.Advance(1 / 60.0);
        return GameManager.Instance.playerBtnPos.ChildCount;
    }

    /// <summary>Takes every card away (one frame, not measured apart), then builds all 100 and lays them out.</summary>
    [Benchmark]
    public int BuildFromEmpty()
    {
        var pos = GameManager.Instance.playerBtnPos;
        for (var k = pos.ChildCount - 1; k >= 1; k--)
        {
            var card = pos.GetChild(k).SceneObject;
            card.Transform.SetParent(null, false);
            card.Destroy();
        }
        host.Loop.Advance(1 / 60.0);
        return RebuildGallery();
    }

    [Benchmark]
    public int MainPageFrame()
    {
        host.Loop.Advance(1 / 60.0);
        SceneRenderer.Build(host.Loop, list);
        return list.Count;
    }
}
