using PaperDoll.ContentGen.Sound;

namespace PaperDoll.ContentGen.Tests.Sound;

/// <summary>The tune of the main page: a loop that turns over without a seam, made the same way every time, and quiet under the tap.</summary>
[Collection(GeneratedContentCollection.Name)]
public sealed class MainThemeTests(GeneratedContentFixture content)
{
    short[] Read(string name, out int rate)
    {
        var wav = File.ReadAllBytes(Path.Combine(content.Root, "Sounds", name + ".wav"));
        Assert.Equal(1, BitConverter.ToInt16(wav, 22)); // mono
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        rate = BitConverter.ToInt32(wav, 24);
        int data = BitConverter.ToInt32(wav, 40);
        return Enumerable.Range(0, data / 2).Select(i => BitConverter.ToInt16(wav, 44 + i * 2)).ToArray();
    }

    static double Rms(IEnumerable<short> s) => Math.Sqrt(s.Average(v => (double)v * v));

    [Fact]
    public void The_tune_loops_without_a_step_at_the_loop_point_and_never_falls_silent_there()
    {
        var tune = Read(SoundPart.MainTheme, out var rate);
        Assert.InRange(tune.Length / (double)rate, 30, 45);

        // the last sample leads into the first as any two neighbours inside the tune do
        var steps = tune.Zip(tune.Skip(1), (a, b) => Math.Abs(a - b)).Order().ToArray();
        int join = Math.Abs(tune[^1] - tune[0]);
        Assert.True(join <= steps[(int)(steps.Length * 0.99)], $"a step of {join} at the loop point");
        // and its slope carries on: the step over the join looks like the steps beside it
        int before = tune[^1] - tune[^2], across = tune[0] - tune[^1], after = tune[1] - tune[0];
        Assert.InRange(Math.Abs(across - before), 0, steps[(int)(steps.Length * 0.99)]);
        Assert.InRange(Math.Abs(after - across), 0, steps[(int)(steps.Length * 0.99)]);

        // notes ring across the loop point: its two sides are as full as the rest
        int quarter = rate / 4;
        double whole = Rms(tune);
        Assert.True(Rms(tune[..quarter]) > 0.3 * whole && Rms(tune[^quarter..]) > 0.3 * whole);
    }

    [Fact]
    public void The_tune_is_the_same_every_time_and_sits_quietly_under_the_tap()
    {
        Assert.Equal(Read(SoundPart.MainTheme, out _), LoopTune.Samples());
        var tune = Read(SoundPart.MainTheme, out _);
        var tap = Read("ButtonTap", out _);
        Assert.True(tune.Max(s => Math.Abs((int)s)) < 0.7 * tap.Max(s => Math.Abs((int)s)), "the tune peaks as loud as the tap");
        Assert.True(Rms(tune) < Rms(tap), "the tune is as loud as the tap");
        Assert.True(Rms(tune) > 0.02 * short.MaxValue, "the tune is too quiet to hear");
    }
}
