/*
 * Builds a sine tone in memory, sizing the header from the sample count before any sample is
 * written.
 */
namespace PaperDoll.Desktop.Tests.Window;

static class Wav
{
    /// <summary>A 16-bit mono PCM WAV file of a sine tone.</summary>
    public static byte[] Sine(double hz, double seconds, int rate = 22050)
    {
        int samples = (int)(rate * seconds);
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        // The RIFF size leaves out its own first 8 bytes: 44 header bytes less 8 is 36.
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2);
        // Peaks at 8000 of 32767, about a quarter of full scale.
        for (int i = 0; i < samples; i++) w.Write((short)(Math.Sin(2 * Math.PI * hz * i / rate) * 8000));
        w.Flush();
        return ms.ToArray();
    }
}
