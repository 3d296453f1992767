/*
 * Packs 16-bit mono samples into an in-memory WAV file; the header goes first, so its sizes come
 * from the sample count, not the stream.
 */
using System.Text;

namespace PaperDoll.ContentGen.Sound;

/// <summary>A canonical 44-byte-header PCM WAV: mono, 16-bit.</summary>
public static class WavFile
{
    public static byte[] Mono16(short[] samples, int sampleRate)
    {
        var stream = new MemoryStream();
        var w = new BinaryWriter(stream);
        int data = samples.Length * 2;
        w.Write(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size leaves out its own first 8 bytes: 1000 samples give data 2000, size 2036,
        // file 2044 bytes.
        w.Write(36 + data);
        w.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        w.Write(16);
        w.Write((short)1); // PCM
        w.Write((short)1); // mono
        w.Write(sampleRate);
        w.Write(sampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write(Encoding.ASCII.GetBytes("data"));
        w.Write(data);
        foreach (var s in samples) w.Write(s);
        w.Flush();
        return stream.ToArray();
    }
}
