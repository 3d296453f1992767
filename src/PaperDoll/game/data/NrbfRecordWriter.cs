using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace PaperDoll.Data;

/// <summary>
/// Writes the save record as one MS-NRBF message, record by record as the published format lays it out:
/// header, library, the "GameData" class with its members and types, then the arrays it references and
/// the message end. Object ids follow a conforming writer: the root is 1, the library 2, arrays are numbered
/// as the class's members reach them and strings as the arrays reach them; a string or array object met a
/// second time is written as a reference to its first record, and runs of nulls are packed.
/// The output lives in a buffer that is reused by the next call, so a timed save allocates nothing, and the
/// strings are written by a table that keeps each string's bytes and the previous save's numbering
/// (<see cref="NrbfStringTable"/>), so a save encodes only the strings that changed: the bytes are always
/// those a fresh writer writes.
/// </summary>
public sealed class NrbfRecordWriter
{
    public const string LibraryName = "PaperDoll, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string ClassName = "GameData";
    const int RootId = 1;
    const int LibraryId = 2;

    static readonly byte[] Prefix = BuildPrefix();

    // arrays already numbered, by object; a record may hold one array object in two members
    readonly ObjectIdMap objectIds = new();
    // by member: the array of the last save (held until the next, which nearly always finds the same) and its id
    readonly Array?[] memberArrays = new Array?[GameDataMembers.All.Length];
    readonly int[] memberIds = new int[GameDataMembers.All.Length];
    // each array object once, in the order they are written
    readonly Array?[] pendingArrays = new Array?[GameDataMembers.All.Length];
    readonly GameDataMemberKind[] pendingKinds = new GameDataMemberKind[GameDataMembers.All.Length];
    readonly int[] pendingIds = new int[GameDataMembers.All.Length];
    int pendingCount;
    bool arraysNumbered;
    readonly NrbfStringTable strings = new();
    byte[] buffer = new byte[16 * 1024];
    int position;
    int nextId;

    /// <summary>Encodes the record; the bytes stay valid until the next call.</summary>
    public ReadOnlyMemory<byte> Encode(GameData data)
    {
        position = 0;
        var pending = NumberArrays(data);
        WriteBytes(Prefix);
        WriteMemberValues(data);
        strings.Begin(pendingArrays.AsSpan(0, pending), pendingKinds.AsSpan(0, pending), nextId);
        try
        {
            var k = 0;
            for (var i = 0; i < pending; i++)
            {
                switch (pendingKinds[i])
                {
                    case GameDataMemberKind.Int32Array: WriteInt32Array(pendingIds[i], (int[])pendingArrays[i]!); break;
                    case GameDataMemberKind.BooleanArray: WriteBooleanArray(pendingIds[i], (bool[])pendingArrays[i]!); break;
                    default: position = strings.Write(k++, pendingIds[i], (string?[])pendingArrays[i]!, ref buffer, position); break;
                }
            }
        }
        catch
        {
            // what the table holds of a save that stopped halfway is not what any save wrote
            strings.Forget();
            throw;
        }
        nextId = strings.EndId;
        strings.End();
        WriteByte(NrbfRecordType.MessageEnd);
        // a file the next start would refuse must not take the place of the last good one
        if (position > NrbfRecordReader.MaxFileBytes)
            throw new InvalidDataException($"the record takes {position} bytes, more than a save file may hold ({NrbfRecordReader.MaxFileBytes})");
        return new ReadOnlyMemory<byte>(buffer, 0, position);
    }

    // numbers the record's arrays in the order its members reach them, one id per array object; the game
    // keeps one array object per member for the whole run, so nearly every save finds last save's numbering
    int NumberArrays(GameData data)
    {
        var members = GameDataMembers.All;
        var same = arraysNumbered;
        for (var j = 0; j < members.Length; j++)
        {
            if (!members[j].IsArray) continue;
            var array = members[j].GetArray(data);
            if (ReferenceEquals(array, memberArrays[j])) continue;
            memberArrays[j] = array;
            same = false;
        }
        nextId = LibraryId + 1 + pendingCount;
        if (same) return pendingCount;

        arraysNumbered = false;
        nextId = LibraryId + 1;
        var pending = 0;
        for (var j = 0; j < members.Length; j++)
        {
            if (memberArrays[j] is not { } array) continue;
            if (objectIds.TryAdd(array, nextId, out var id))
            {
                id = nextId++;
                pendingArrays[pending] = array;
                pendingKinds[pending] = members[j].Kind;
                pendingIds[pending++] = id;
            }
            memberIds[j] = id;
        }
        pendingArrays.AsSpan(pending).Clear();
        objectIds.Clear();
        pendingCount = pending;
        arraysNumbered = true;
        return pending;
    }

    void WriteMemberValues(GameData data)
    {
        var members = GameDataMembers.All;
        for (var j = 0; j < members.Length; j++)
        {
            var member = members[j];
            switch (member.Kind)
            {
                case GameDataMemberKind.Int32: WriteInt32(member.GetInt32!(data)); break;
                case GameDataMemberKind.Single: WriteSingle(member.GetSingle!(data)); break;
                case GameDataMemberKind.Boolean: WriteByte(member.GetBoolean!(data) ? (byte)1 : (byte)0); break;
                default:
                    if (memberArrays[j] == null)
                    {
                        WriteByte(NrbfRecordType.ObjectNull);
                        break;
                    }
                    WriteByte(NrbfRecordType.MemberReference);
                    WriteInt32(memberIds[j]);
                    break;
            }
        }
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
        if (target.ContainsAnyExceptInRange((byte)0, (byte)1))
            for (var i = 0; i < values.Length; i++) target[i] = values[i] ? (byte)1 : (byte)0;
        position += values.Length;
    }

    static int PutArrayInfo(Span<byte> span, int at, byte recordType, int id, int length)
    {
        span[at] = recordType;
        BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], id);
        BinaryPrimitives.WriteInt32LittleEndian(span[(at + 5)..], length);
        return at + 9;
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
