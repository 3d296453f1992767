/*
 * Appends each value to one list in call order and returns the builder, so a chain of calls spells
 * out a record's layout and ToArray ends it.
 */
using System.Buffers.Binary;
using System.Text;

namespace PaperDoll.Data;

/// <summary>A small growing byte writer for the parts of the save file that are built once.</summary>
public sealed class NrbfPrefixBuilder
{
    readonly List<byte> bytes = new();

    public NrbfPrefixBuilder Byte(byte value)
    {
        bytes.Add(value);
        return this;
    }

    public NrbfPrefixBuilder Int32(int value)
    {
        Span<byte> span = stackalloc byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(span, value);
        foreach (var b in span) bytes.Add(b);
        return this;
    }

    public NrbfPrefixBuilder String(string value)
    {
        var utf8 = Encoding.UTF8.GetBytes(value);
        // The prefix counts UTF-8 bytes, not chars; at seven bits per byte, an int length needs at
        // most five.
        Span<byte> prefix = stackalloc byte[5];
        var n = NrbfLengthPrefix.Write(prefix, utf8.Length);
        foreach (var b in prefix[..n]) bytes.Add(b);
        bytes.AddRange(utf8);
        return this;
    }

    /// <summary>
    /// Returns a copy, so later appends leave it unchanged.
    /// </summary>
    public byte[] ToArray() => bytes.ToArray();
}
