using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using PaperDoll.Data;

namespace PaperDoll.Benchmarks;

/// <summary>
/// The save record's cost: encoding (what every save pays on the main thread), decoding (once at start),
/// what a timed save costs the main thread (encoding and handing the bytes to the background writer), and
/// the file write itself: a temporary file renamed into place, which the background writer pays for.
/// Encoding and decoding the full gallery are set beside the legacy binary formatter on the same record
/// (the Ratio column of the Encode and Decode groups); only this project turns that formatter on. Encoding
/// is measured as play saves (the same writer, the names and colours unchanged since its previous save, so
/// their bytes are reused) and with a name changed before every save (every string encoded again);
/// decoding beside the reference decoder System.Formats.Nrbf too, whose checks the game's reader makes.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveBenchmarks : IDisposable
{
    readonly NrbfRecordWriter writer = new();
    readonly BinaryFormatter legacy = new();
    readonly MemoryStream legacyStream = new();
    byte[] legacyBytes = null!;
    GameData firstRun = null!;
    GameData gallery = null!;
    byte[] galleryBytes = null!;
    string folder = null!;
    SaveFileStore store = null!;
    SaveFileWriter background = null!;
    string renamed = "";
    bool savedInto;

    [GlobalSetup]
    public void Setup()
    {
        PaperDoll.Engine.Platform.Log.Sink = new PaperDoll.Engine.Platform.MemoryLogSink();
        firstRun = FirstRunRecord.Create();
        gallery = FullGallery();
        galleryBytes = writer.Encode(gallery).ToArray();
        // the project file turns the legacy formatter on for this executable; the process BenchmarkDotNet
        // builds for each run does not inherit that, so the switch is set again before its first use
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        legacyBytes = LegacyFormatterBytes();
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

    public void Dispose()
    {
        legacyStream.Dispose();
        GC.SuppressFinalize(this);
    }

    [Benchmark]
    public int EncodeFirstRunRecord() => writer.Encode(firstRun).Length;

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Encode")]
    public int EncodeFullGallery() => writer.Encode(gallery).Length;

    [Benchmark]
    [BenchmarkCategory("Encode")]
    public int EncodeFullGalleryNameChanged()
    {
        // a new string object each time, as a rename makes one
        renamed = renamed == "Rosalind" ? "Rosamund" : "Rosalind";
        gallery.GetName()![17] = renamed;
        return writer.Encode(gallery).Length;
    }

    /// <summary>
    /// By turns a doll deleted (its slot freed, its strings left in the record) and a doll saved into that
    /// slot: the colour names of the doll being dressed, string objects that other slots hold too, and a name
    /// typed for it.
    /// </summary>
    [Benchmark]
    [BenchmarkCategory("Encode")]
    public int EncodeFullGalleryDollDeletedOrSaved()
    {
        const int Slot = 40;
        var player = gallery.GetPlayer()!;
        player[Slot] = !player[Slot];
        if (player[Slot])
        {
            savedInto = !savedInto;
            gallery.GetHairColor()![Slot] = gallery.GetHairColor()![savedInto ? 3 : 5];
            gallery.GetBackHairColor()![Slot] = gallery.GetBackHairColor()![savedInto ? 7 : 2];
            gallery.GetBodyColor()![Slot] = gallery.GetBodyColor()![0];
            gallery.GetName()![Slot] = savedInto ? "Marigold" : "Primrose";
        }
        return writer.Encode(gallery).Length;
    }

    /// <summary>
    /// By turns a name typed into a slot that had none and taken away again: one string record more or
    /// fewer, so every string record after it has another id.
    /// </summary>
    [Benchmark]
    [BenchmarkCategory("Encode")]
    public int EncodeFullGalleryNameTypedOrCleared()
    {
        const int Slot = 60;
        var names = gallery.GetName()!;
        names[Slot] = names[Slot] == null ? "Clementine" : null;
        return writer.Encode(gallery).Length;
    }

    [Benchmark]
    [BenchmarkCategory("Encode")]
    public long LegacyFormatterEncodeFullGallery()
    {
        legacyStream.SetLength(0);
        legacy.Serialize(legacyStream, gallery);
        return legacyStream.Length;
    }

    [Benchmark(Baseline = true)]
    [BenchmarkCategory("Decode")]
    public GameData DecodeFullGallery() => NrbfRecordReader.Read(galleryBytes, new List<string>());

    [Benchmark]
    [BenchmarkCategory("Decode")]
    public GameData LegacyFormatterDecodeFullGallery() => LegacyFormatterDecodeFullGallery(legacyBytes);

    [Benchmark]
    [BenchmarkCategory("Decode")]
    public GameData ReferenceDecoderDecodeFullGallery() => NrbfReferenceReader.Read(galleryBytes, new List<string>());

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

    byte[] LegacyFormatterBytes()
    {
        LegacyFormatterEncodeFullGallery();
        var bytes = legacyStream.ToArray();
        // the same record both ways: what the legacy formatter reads back is what our decoder reads from our file
        var back = LegacyFormatterDecodeFullGallery(bytes);
        if (!back.GetName().SequenceEqual(gallery.GetName()) || !back.GetHair().SequenceEqual(gallery.GetHair()))
            throw new InvalidOperationException("the legacy formatter did not carry the record");
        return bytes;
    }

    GameData LegacyFormatterDecodeFullGallery(byte[] bytes) => (GameData)legacy.Deserialize(new MemoryStream(bytes, writable: false));

    /// <summary>Every slot in use with a Unicode name, colour names and item choices.</summary>
    static GameData FullGallery()
    {
        var data = FirstRunRecord.Create();
        string[] names = ["小红的裙子", "Zoë", "🎀 ribbon doll", "Ännchen", "doll"];
        var rng = new Random(3);
        for (var s = 0; s < GameDataMembers.ArrayLength; s++)
        {
            data.GetPlayer()![s] = true;
            data.GetName()![s] = names[s % names.Length] + s;
            data.GetHairColor()![s] = (s % 18).ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.GetBackHairColor()![s] = (s % 18).ToString(System.Globalization.CultureInfo.InvariantCulture);
            data.GetBodyColor()![s] = "#FFF7EF";
            foreach (var member in GameDataMembers.All)
                if (member.Kind == GameDataMemberKind.Int32Array) member.GetInt32Array!(data)![s] = rng.Next(100);
        }
        return data;
    }
}
