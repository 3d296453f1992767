using BenchmarkDotNet.Attributes;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;
using PaperDoll.Engine.Rendering;
using PaperDoll.Engine.World;

namespace PaperDoll.Benchmarks;

/// <summary>
/// One frame of the real dressing room once every grid is built (all 23 grids, the doll, the main page):
/// update plus draw submission, against the target of under 2 ms CPU and no steady-state allocation.
/// The first-level and second-level menus are slid into view so their grids are drawn too.
/// </summary>
[MemoryDiagnoser]
public class DressingRoomFrameBenchmarks
{
    HeadlessHost host = null!;
    string data = null!;
    readonly DrawList list = new();

    [GlobalSetup]
    public void LoadDressingRoom()
    {
        host = BenchGame.Start(out data);
        BenchGame.TapAndLoad(host);
        // show the menus and the coat grid as a player opening a category would see them
        var gm = GameManager.Instance;
        foreach (var page in new[] { gm.no1, gm.no2 }) page.Transform.LocalScale = System.Numerics.Vector3.One;
        gm.coatHolder.LocalPosition = gm.coatHolder.LocalPosition with { X = 394 };
        for (int i = 0; i < 120; i++) Frame();
    }

    [GlobalCleanup]
    public void RemoveData()
    {
        SaveManager.Instance?.Flush();
        Directory.Delete(data, recursive: true);
    }

    [Benchmark]
    public int Frame()
    {
        host.Loop.Advance(1 / 60.0);
        SceneRenderer.Build(host.Loop, list);
        return list.Count;
    }
}
