/*
 * Reads the generated tap clip at fixed byte offsets, as a 44-byte header with the samples
 * directly behind it, then judges length, loudness and smoothness on the decoded samples.
 */
namespace PaperDoll.ContentGen.Tests.Interface;

[Collection(GeneratedContentCollection.Name)]
public sealed class ButtonTapSoundTests(GeneratedContentFixture content)
{
    [Fact]
    public void The_tap_is_a_short_mono_16_bit_clip_that_starts_and_ends_silent()
    {
        var wav = File.ReadAllBytes(Path.Combine(content.Root, "Sounds", "ButtonTap.wav"));
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        Assert.Equal(1, BitConverter.ToInt16(wav, 20)); // PCM
        Assert.Equal(1, BitConverter.ToInt16(wav, 22)); // mono
        Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        int data = BitConverter.ToInt32(wav, 40);
        // The samples must fill the rest of the file, so a further chunk behind them fails here.
        Assert.Equal(wav.Length - 44, data);
        var samples = Enumerable.Range(0, data / 2).Select(i => BitConverter.ToInt16(wav, 44 + i * 2)).ToArray();
        // 44.1 samples make a millisecond, so 60 to 90 ms is 2646 to 3969 samples.
        Assert.InRange(samples.Length / 44.1, 60, 90);
        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[^1]);
        // Widened to int first, because Math.Abs on the short -32768 throws.
        int peak = samples.Max(s => Math.Abs((int)s));
        Assert.InRange(peak, 8000, 32000);
        // no click: neighbouring samples never jump by more than a smooth waveform allows, away from the touch tick
        Assert.All(samples.Skip(100).Zip(samples.Skip(101)), p => Assert.InRange(Math.Abs(p.First - p.Second), 0, 4000));
        // the tail fades out
        Assert.True(samples.TakeLast(50).Max(s => Math.Abs((int)s)) < 400);
    }
}
