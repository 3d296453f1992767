using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace PaperDoll.Data;

/// <summary>
/// Reads the values an MS-NRBF message is made of, in order, never past its end: every length is checked
/// against the bytes that are left before anything is read or allocated, so a hostile length costs nothing.
/// </summary>
public sealed class NrbfCursor
{
    readonly byte[] bytes;
    readonly int end;

    public NrbfCursor(ReadOnlyMemory<byte> message)
    {
        if (System.Runtime.InteropServices.MemoryMarshal.TryGetArray(message, out var segment))
        {
            bytes = segment.Array!;
            Position = segment.Offset;
            end = segment.Offset + segment.Count;
        }
        else
        {
            bytes = message.ToArray();
            end = bytes.Length;
        }
    }

    public int Position { get; private set; }

    public int Remaining => end - Position;

    /// <summary>The message's bytes; positions returned by this cursor index into it.</summary>
    public ReadOnlySpan<byte> Span(int start, int length) => bytes.AsSpan(start, length);

    public byte Byte()
    {
        Need(1);
        return bytes[Position++];
    }

    public int Int32()
    {
        Need(4);
        var value = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(Position));
        Position += 4;
        return value;
    }

    public float Single()
    {
        Need(4);
        var value = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(Position));
        Position += 4;
        return value;
    }

    /// <summary>An object id: any number but 0, which no record may carry.</summary>
    public int Id()
    {
        var id = Int32();
        if (id == 0) throw new InvalidDataException("a record carries the object id 0");
        return id;
    }

    /// <summary>Skips <paramref name="count"/> bytes, which must be there with at least one more after them (the message end).</summary>
    public int SkipBeforeEnd(long count)
    {
        if (Remaining <= count) throw new InvalidDataException($"the message ends inside a record that claims {count} bytes");
        var start = Position;
        Position += (int)count;
        return start;
    }

    /// <summary>A length-prefixed UTF-8 string: where its bytes start, and how many there are.</summary>
    public (int Start, int Length) StringBytes()
    {
        var length = LengthPrefix();
        Need(length);
        var start = Position;
        Position += length;
        return (start, length);
    }

    /// <summary>A string that names something (a class, a member, a library): it must be valid UTF-8.</summary>
    public string Name()
    {
        var (start, length) = StringBytes();
        var utf8 = bytes.AsSpan(start, length);
        if (!Utf8.IsValid(utf8)) throw new InvalidDataException("a name in the file is not valid UTF-8");
        return Encoding.UTF8.GetString(utf8);
    }

    // the 7-bit variable-length count in front of every string: at most five bytes, never negative
    int LengthPrefix()
    {
        // nearly every string is shorter than 128 bytes: one byte
        if (Position < end && bytes[Position] < 0x80) return bytes[Position++];
        var value = 0u;
        for (var shift = 0; shift < 35; shift += 7)
        {
            var b = Byte();
            if (shift == 28 && b > 0x0F) throw new InvalidDataException("a string length takes more than five bytes");
            value |= (uint)(b & 0x7F) << shift;
            if (b < 0x80) break;
        }
        if (value > int.MaxValue) throw new InvalidDataException($"a string claims {value} bytes");
        return (int)value;
    }

    void Need(int count)
    {
        if (count > Remaining) throw new InvalidDataException("the file ends in the middle of a record");
    }
}
