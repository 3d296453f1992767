/*
 * Presents byte ranges of one array as a single forward-only stream: Add queues ranges in order,
 * and Read copies from them, moving a cursor (range index plus offset) that nothing rewinds.
 */
namespace PaperDoll.Engine.Rendering;

/// <summary>The pixel data of a PNG, its IDAT chunks read one after the other where they lie in the file's bytes.</summary>
internal sealed class PngDataStream(byte[] file) : Stream
{
    readonly List<(int Offset, int Length)> chunks = new();
    int chunk, within;

    public void Add(int offset, int length)
    {
        // Empty ranges are left out, so every stored one has at least one byte to give.
        if (length > 0) chunks.Add((offset, length));
    }

    /// <summary>
    /// Fills the buffer across range borders and returns less than asked only when the data runs
    /// out, 0 at the end. With ranges of 3 and 5 bytes, a 6-byte read takes 3 and 3, leaving chunk
    /// at 1 and within at 3.
    /// </summary>
    public override int Read(Span<byte> buffer)
    {
        int read = 0;
        while (read < buffer.Length && chunk < chunks.Count)
        {
            var (offset, length) = chunks[chunk];
            int n = Math.Min(buffer.Length - read, length - within);
            file.AsSpan(offset + within, n).CopyTo(buffer[read..]);
            read += n;
            within += n;
            if (within == length)
            {
                chunk++;
                within = 0;
            }
        }
        return read;
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
