using BenchmarkDotNet.Attributes;
using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Hosting;
using PaperDoll.Tools;

namespace PaperDoll.Benchmarks;

/// <summary>
/// One roll of the dice in the loaded dressing room as the main thread pays for it: some twenty categories
/// put on through the item tap's own rules and frames, the hair paired, the step taken for the undo history
/// and the save (the record encoded and its bytes queued for the background writer). Target: under 0.5 ms.
/// </summary>
[MemoryDiagnoser]
public class DiceBenchmarks
{
    HeadlessHost host = null!;
    string data = null!;

    [GlobalSetup]
    public void LoadDressingRoom()
    {
        host = BenchGame.Start(out data);
        BenchGame.TapAndLoad(host);
        host.ClickCentre(host.Scene.Find("NewDollBtn")!);
        host.RunSeconds(0.5);
        DiceBtn.Random = new Random(1);
        // past the history's limit, so its steps are reused as a long session reuses them
        for (var k = 0; k < DollHistory.Limit + 50; k++) Roll();
    }

    [GlobalCleanup]
    public void RemoveData()
    {
        SaveManager.Instance?.Flush();
        Directory.Delete(data, recursive: true);
    }

    [Benchmark]
    public int Roll()
    {
        DiceBtn.Roll();
        return GameManager.Instance.coatIndex;
    }
}
