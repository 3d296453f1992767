using BenchmarkDotNet.Attributes;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The save record's cost: encoding (what every save pays on the main thread), decoding (once at start),
/// what a timed save costs the main thread (encoding and handing the bytes to the background writer), and
/// the file write itself: a temporary file renamed into place, which the background writer pays for.
/// </summary>
[MemoryDiagnoser]
public class SaveBenchmarks
{
    readonly NrbfRecordWriter writer = new();
    GameData firstRun = null!;
    GameData gallery = null!;
    byte[] galleryBytes = null!;
    string folder = null!;
    SaveFileStore store = null!;
    SaveFileWriter background = null!;

    [GlobalSetup]
    public void Setup()
    {
        PaperDoll.Engine.Log.Sink = new PaperDoll.Engine.MemoryLogSink();
        firstRun = FirstRunRecord.Create();
        gallery = FullGallery();
        galleryBytes = writer.Encode(gallery).ToArray();
        folder = Directory.CreateTempSubdirectory("paperdoll-bench-").FullName;
        store = new SaveFileStore(folder);
        background = new SaveFileWriter(new SaveFileStore(Directory.CreateDirectory(Path.Combine(folder, "timed")).FullName));
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        background.Flush();
        Directory.Delete(folder, recursive: true);
    }

    [Benchmark]
    public int EncodeFirstRunRecord() => writer.Encode(firstRun).Length;

    [Benchmark(Baseline = true)]
    public int EncodeFullGallery() => writer.Encode(gallery).Length;

    [Benchmark]
    public GameData DecodeFullGallery() => NrbfRecordReader.Read(galleryBytes, new List<string>());

    /// <summary>
    /// The once-a-second play-time save as the main thread pays for it: encode and queue. Called back to back,
    /// the writer is busy with the disk all along, so this includes handing over while a write is running.
    /// </summary>
    [Benchmark]
    public long TimedSaveMainThread()
    {
        background.WriteLater(gallery);
        return background.Submitted;
    }

    /// <summary>The file write a timed save leaves to the background writer: a temporary file renamed into place.</summary>
    [Benchmark]
    public bool TimedSaveFileWrite() => store.Write(gallery, durable: false);

    /// <summary>A save after a player's action also waits for the disk.</summary>
    [Benchmark]
    public bool DurableSave() => store.Write(gallery, durable: true);

    /// <summary>Every slot in use with a Unicode name, colour names and item choices.</summary>
    static GameData FullGallery()
    {
        var data = FirstRunRecord.Create();
        string[] names = ["小红的裙子", "Zoë", "🎀 ribbon doll", "Ännchen", "doll"];
        var rng = new Random(3);
        for (var s = 0; s < GameDataMembers.ArrayLength; s++)
        {
            data.GetPlayer()[s] = true;
            data.GetName()[s] = names[s % names.Length] + s;
            data.GetHairColor()[s] = (s % 18).ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.GetBackHairColor()[s] = (s % 18).ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.GetBodyColor()[s] = "#FFF7EF";
            foreach (var member in GameDataMembers.All)
                if (member.Kind == GameDataMemberKind.Int32Array) member.GetInt32Array!(data)![s] = rng.Next(100);
        }
        return data;
    }
}
