using System.Text;
using PaperDoll.Data;

namespace PaperDoll.Tests.Save;

/// <summary>
/// The game's own save reader held to the safe reference decoder: on every file, whole or damaged, both read
/// the same record with repairs to the same members, or both refuse it. The one difference is on purpose: a
/// string that is not valid UTF-8 makes the reference refuse the whole file, while ours reads it with
/// replacement characters.
/// </summary>
public class SaveReaderAgreementTests
{
    [Fact]
    public void Both_readers_agree_on_whole_and_mutated_files()
    {
        var rng = new Random(20270101);
        var sources = SampleRecords.Names.Select(n => new NrbfRecordWriter().Encode(SampleRecords.Create(n)).ToArray())
            .Append(HandMadeSaveFileTests.Fixture()).ToArray();
        var files = sources.Concat(Enumerable.Range(0, 4000).Select(i => HostilePayloads.Mutate(sources[i % sources.Length], rng)));
        var read = 0;
        var log = new PaperDoll.Engine.Platform.MemoryLogSink();
        PaperDoll.Engine.Platform.Log.Sink = log;
        foreach (var file in files)
        {
            var ours = Outcome(repairs => NrbfRecordReader.Read(file, repairs));
            var reference = Outcome(repairs => NrbfReferenceReader.Read(file, repairs));
            if (reference.Error is DecoderFallbackException) continue;
            Assert.True(ours.Error == null == (reference.Error == null), $"{Hex(file)}\nours: {ours.Error?.Message ?? "read"}\nreference: {reference.Error?.Message ?? "read"}");
            if (ours.Error != null) continue;
            read++;
            Assert.Equal(reference.Bytes, ours.Bytes);
            Assert.Equal(reference.Repaired, ours.Repaired);
        }
        // most mutations still leave something to read, and our reader reads them itself, so the comparison is
        // neither of refusals only nor of the reference decoder with itself
        var handedOver = log.Lines.Count(l => l.Message.Contains("read by the reference decoder", StringComparison.Ordinal));
        Assert.True(read > 1000 && handedOver < read / 4, $"{read} files were read, {handedOver} by the reference decoder");
    }

    static (Exception? Error, byte[]? Bytes, string[] Repaired) Outcome(Func<List<string>, GameData> read)
    {
        var repairs = new List<string>();
        try
        {
            var data = read(repairs);
            // the members repaired, not the wording
            var repaired = repairs.Select(r => r[..r.IndexOf(':')]).Distinct().Order(StringComparer.Ordinal).ToArray();
            return (null, new NrbfRecordWriter().Encode(data).ToArray(), repaired);
        }
        catch (Exception e) when (e is not (NullReferenceException or IndexOutOfRangeException or InvalidCastException))
        {
            return (e, null, []);
        }
    }

    static string Hex(byte[] file) => Convert.ToHexString(file.AsSpan(0, Math.Min(file.Length, 400)));
}
