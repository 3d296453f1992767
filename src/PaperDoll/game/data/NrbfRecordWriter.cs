using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace PaperDoll.Data;

/// <summary>
/// Writes the save record as one MS-NRBF message, record by record as the published format lays it out:
/// header, library, the "GameData" class with its members and types, then the arrays it references and
/// the message end. Object ids follow a conforming writer: the root is 1, the library 2, arrays are numbered
/// as the class's members reach them and strings as the arrays reach them; a string or array object met a
/// second time is written as a reference to its first record, and runs of nulls are packed.
/// The output lives in a buffer that is reused by the next call, so a timed save allocates nothing, and the
/// string arrays of the previous call are reused when they hold the same string objects
/// (<see cref="NrbfStringArrayCache"/>): the bytes are always those a fresh writer writes.
/// </summary>
public sealed class NrbfRecordWriter
{
    public const string LibraryName = "PaperDoll, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ClassName = "GameData";
    const int RootId = 1;
    const int LibraryId = 2;

    static readonly byte[] Prefix = BuildPrefix();

    // strings and arrays already written, by object; a record may hold one array object in two members
    readonly ObjectIdMap objectIds = new();
    readonly object?[] pendingArrays = new object?[GameDataMembers.All.Length];
    readonly int[] pendingIds = new int[GameDataMembers.All.Length];
    readonly NrbfStringArrayCache strings = new();
    byte[] buffer = new byte[16 * 1024];
    int position;
    int nextId;

    /// <summary>Encodes the record; the bytes stay valid until the next call.</summary>
    public ReadOnlyMemory<byte> Encode(GameData data)
    {
        position = 0;
        nextId = LibraryId + 1;
        objectIds.Clear();
        WriteBytes(Prefix);
        var pending = WriteMemberValues(data);
        var reuse = strings.Matches(pendingArrays.AsSpan(0, pending), nextId);
        if (!reuse) strings.Begin(nextId);
        var k = 0;
        for (var i = 0; i < pending; i++)
        {
            switch (pendingArrays[i])
            {
                case int[] ints: WriteInt32Array(pendingIds[i], ints); break;
                case bool[] bools: WriteBooleanArray(pendingIds[i], bools); break;
                case string?[] values when reuse: WriteBytes(strings.Bytes(k++)); break;
                case string?[] values:
                    var start = position;
                    WriteStringArray(pendingIds[i], values);
                    strings.Add(values, buffer.AsSpan(start, position - start));
                    break;
            }
            pendingArrays[i] = null;
        }
        if (reuse) nextId = strings.EndId;
        else strings.End(nextId);
        WriteByte(NrbfRecordType.MessageEnd);
        // let go of the record's arrays and strings until the next save (the cache holds only the strings it needs)
        objectIds.Clear();
        // a file the next start would refuse must not take the place of the last good one
        if (position > NrbfRecordReader.MaxFileBytes)
            throw new InvalidDataException($"the record takes {position} bytes, more than a save file may hold ({NrbfRecordReader.MaxFileBytes})");
        return new ReadOnlyMemory<byte>(buffer, 0, position);
    }

    int WriteMemberValues(GameData data)
    {
        var pending = 0;
        foreach (var member in GameDataMembers.All)
        {
            switch (member.Kind)
            {
                case GameDataMemberKind.Int32: WriteInt32(member.GetInt32!(data)); break;
                case GameDataMemberKind.Single: WriteSingle(member.GetSingle!(data)); break;
                case GameDataMemberKind.Boolean: WriteByte(member.GetBoolean!(data) ? (byte)1 : (byte)0); break;
                default:
                    var array = member.GetArray(data);
                    if (array == null)
                    {
                        WriteByte(NrbfRecordType.ObjectNull);
                        break;
                    }
                    if (objectIds.TryAdd(array, nextId, out var id))
                    {
                        id = nextId++;
                        pendingArrays[pending] = array;
                        pendingIds[pending++] = id;
                    }
                    WriteByte(NrbfRecordType.MemberReference);
                    WriteInt32(id);
                    break;
            }
        }
        return pending;
    }

    void WriteInt32Array(int id, int[] values)
    {
        var bytes = values.Length * sizeof(int);
        EnsureCapacity(10 + bytes);
        position = PutArrayInfo(buffer, position, NrbfRecordType.ArraySinglePrimitive, id, values.Length);
        buffer[position++] = NrbfPrimitiveType.Int32;
        var target = buffer.AsSpan(position, bytes);
        if (BitConverter.IsLittleEndian) MemoryMarshal.AsBytes(values.AsSpan()).CopyTo(target);
        else for (var i = 0; i < values.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(target[(i * 4)..], values[i]);
        position += bytes;
    }

    void WriteBooleanArray(int id, bool[] values)
    {
        EnsureCapacity(10 + values.Length);
        position = PutArrayInfo(buffer, position, NrbfRecordType.ArraySinglePrimitive, id, values.Length);
        buffer[position++] = NrbfPrimitiveType.Boolean;
        var target = buffer.AsSpan(position, values.Length);
        MemoryMarshal.AsBytes(values.AsSpan()).CopyTo(target);
        // a bool is one byte, but only 0 and 1 are valid in the file
        if (target.IndexOfAnyExcept((byte)0, (byte)1) >= 0)
            for (var i = 0; i < values.Length; i++) target[i] = values[i] ? (byte)1 : (byte)0;
        position += values.Length;
    }

    void WriteStringArray(int id, string?[] values)
    {
        // room for the most these strings can take, so that the loop writes without checking
        var most = 9L + 5;
        foreach (var value in values) most += value == null ? 5 : 10 + 3L * value.Length;
        if (position + most > int.MaxValue) throw new InvalidDataException("the record's strings are too long for a save file");
        EnsureCapacity((int)most);
        var span = buffer.AsSpan();
        var at = PutArrayInfo(span, position, NrbfRecordType.ArraySingleString, id, values.Length);
        var nulls = 0;
        foreach (var value in values)
        {
            if (value == null)
            {
                nulls++;
                continue;
            }
            at = PutNulls(span, at, nulls);
            nulls = 0;
            if (!objectIds.TryAdd(value, nextId, out var earlier))
            {
                span[at] = NrbfRecordType.MemberReference;
                BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], earlier);
                at += 5;
                continue;
            }
            span[at] = NrbfRecordType.BinaryObjectString;
            BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], nextId++);
            at = PutString(span, at + 5, value);
        }
        position = PutNulls(span, at, nulls);
    }

    static int PutNulls(Span<byte> span, int at, int count)
    {
        switch (count)
        {
            case 0: return at;
            case 1:
                span[at] = NrbfRecordType.ObjectNull;
                return at + 1;
            case < 256:
                span[at] = NrbfRecordType.ObjectNullMultiple256;
                span[at + 1] = (byte)count;
                return at + 2;
            default:
                span[at] = NrbfRecordType.ObjectNullMultiple;
                BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], count);
                return at + 5;
        }
    }

    static int PutArrayInfo(Span<byte> span, int at, byte recordType, int id, int length)
    {
        span[at] = recordType;
        BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], id);
        BinaryPrimitives.WriteInt32LittleEndian(span[(at + 5)..], length);
        return at + 9;
    }

    static int PutString(Span<byte> span, int at, string value)
    {
        // a short string fits a one-byte length whatever its characters, so it is encoded in one pass
        const int OneBytePrefixChars = 127 / 3;
        if (value.Length <= OneBytePrefixChars)
        {
            var written = Encoding.UTF8.GetBytes(value, span[(at + 1)..]);
            span[at] = (byte)written;
            return at + 1 + written;
        }
        at += NrbfLengthPrefix.Write(span[at..], Encoding.UTF8.GetByteCount(value));
        return at + Encoding.UTF8.GetBytes(value, span[at..]);
    }

    void WriteByte(byte value)
    {
        EnsureCapacity(1);
        buffer[position++] = value;
    }

    void WriteInt32(int value)
    {
        EnsureCapacity(4);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(position), value);
        position += 4;
    }

    void WriteSingle(float value)
    {
        EnsureCapacity(4);
        BinaryPrimitives.WriteSingleLittleEndian(buffer.AsSpan(position), value);
        position += 4;
    }

    void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        EnsureCapacity(bytes.Length);
        bytes.CopyTo(buffer.AsSpan(position));
        position += bytes.Length;
    }

    void EnsureCapacity(int more)
    {
        if (position + more <= buffer.Length) return;
        Array.Resize(ref buffer, Math.Max(buffer.Length * 2, position + more));
    }

    /// <summary>Header, library and the class record up to its member values: the same for every save.</summary>
    static byte[] BuildPrefix()
    {
        var writer = new NrbfPrefixBuilder();
        writer.Byte(NrbfRecordType.SerializedStreamHeader).Int32(RootId).Int32(-1).Int32(1).Int32(0);
        writer.Byte(NrbfRecordType.BinaryLibrary).Int32(LibraryId).String(LibraryName);
        writer.Byte(NrbfRecordType.ClassWithMembersAndTypes).Int32(RootId).String(ClassName).Int32(GameDataMembers.All.Length);
        foreach (var member in GameDataMembers.All) writer.String(member.Name);
        foreach (var member in GameDataMembers.All) writer.Byte(NrbfPrimitiveType.BinaryTypeOf(member.Kind));
        foreach (var member in GameDataMembers.All)
            if (member.Kind != GameDataMemberKind.StringArray) writer.Byte(NrbfPrimitiveType.PrimitiveTypeOf(member.Kind));
        writer.Int32(LibraryId);
        return writer.ToArray();
    }
}
