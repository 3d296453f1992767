using BenchmarkDotNet.Attributes;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;
using PaperDoll.Gallery;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The gallery holding 100 saved dolls (and, to compare, four, which fill its view just as well): rebuilding it (as after every doll save),
/// previews included, with the frame that lays the cards out, against the target of under 20 ms; building
/// all the cards from an empty gallery (as at start); and one frame of the main page showing it, which should
/// cost the same whatever the number of dolls (the cards out of view are skipped before they are walked).
/// </summary>
[MemoryDiagnoser]
public class GalleryBenchmarks
{
    HeadlessHost host = null!;
    string data = null!;
    readonly DrawList list = new();

    [Params(4, 100)]
    public int Dolls { get; set; }

    [GlobalSetup]
    public void LoadGallery()
    {
        host = BenchGame.Start(out data, BenchGame.Gallery(Dolls));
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
