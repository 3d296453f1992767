using BenchmarkDotNet.Attributes;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;

namespace PaperDoll.Benchmarks;

/// <summary>
/// One item tap in the loaded dressing room as the main thread pays for it: the dispatch over the
/// category words, the layering, the selection frames and the save (the record encoded and its bytes
/// queued for the background writer). Target: under 0.5 ms and nothing allocated beyond the queued bytes.
/// Two unlocked coats take turns, so every tap changes the doll.
/// </summary>
[MemoryDiagnoser]
public class ItemTapBenchmarks
{
    HeadlessHost host = null!;
    string data = null!;
    ClothesButton first = null!, second = null!;
    bool flip;

    [GlobalSetup]
    public void LoadDressingRoom()
    {
        host = BenchGame.Start(out data);
        BenchGame.TapAndLoad(host);
        var coats = GameManager.Instance.coatButtonList;
        first = coats[1].GetComponent<ClothesButton>()!;
        second = coats[2].GetComponent<ClothesButton>()!;
        for (var k = 0; k < 200; k++) CoatTap();
    }

    [GlobalCleanup]
    public void RemoveData()
    {
        SaveManager.Instance?.Flush();
        Directory.Delete(data, recursive: true);
    }

    [Benchmark]
    public int CoatTap()
    {
        flip = !flip;
        var button = flip ? first : second;
        button.Click(button.SceneObject.Name);
        return GameManager.Instance.coatIndex;
    }

    /// <summary>A tap on an item of the last category the click tests, so every category word is tried first.</summary>
    [Benchmark]
    public int NecklaceTap()
    {
        var necklaces = GameManager.Instance.necklaceButtonList;
        var button = necklaces[flip ? 3 : 4];
        flip = !flip;
        button.GetComponent<ClothesButton>()!.Click(button.Name);
        return GameManager.Instance.necklaceIndex;
    }
}
