using System.Buffers.Binary;
using System.Text;

namespace PaperDoll.Data;

/// <summary>
/// Writes the record's string arrays and remembers how it wrote them, so that the next save encodes only
/// what changed. Names and colours change far less often than the record is saved (every second of play,
/// every tap), and a change is nearly always one element: a rename, a doll saved into a slot.
/// <para>
/// Each distinct string object has a key that lives as long as some element holds the object: its UTF-8
/// bytes, encoded once, and the object id it had at the previous save. Only a changed element asks which
/// key its object has. What a conforming writer writes depends only on which string objects sit where: the
/// first element holding an object writes its string record with the next id, the elements after it a
/// reference. So the elements before a change are the previous save's records, and so are those after it
/// while the records come in the previous save's order: with the ids after a change moved by one when it
/// brought a record where there was none or took away the last holder of one (a rename, the commonest
/// change, moves nothing). Only a change that reorders the records (a string first written further on
/// now comes first, or a string first written here is still held further on) has every element after it
/// written one by one.
/// </para>
/// </summary>
public sealed class NrbfStringTable
{
    const int NoKey = -1;
    const int Never = int.MaxValue;
    // no UTF-8 form of a string is shorter than its chars: a longer string cannot fit in a save file
    const int MostChars = NrbfRecordReader.MaxFileBytes;

    // by key
    readonly Dictionary<string, int> keyOf = new(ReferenceEqualityComparer.Instance);
    string?[] texts = new string?[512];
    byte[]?[] encoded = new byte[]?[512];
    int[] encodedLength = new int[512];
    int[] holders = new int[512];
    // the id written in the save under way, valid when its stamp is this save's
    int[] stamp = new int[512];
    int[] id = new int[512];
    int[] firstAt = new int[512];
    // the id and first position of the previous save, Never for a key that save did not write
    int[] lastId = new int[512];
    int[] lastFirstAt = new int[512];
    int[] free = new int[512];
    int freeCount;
    int keyCount;
    int[] written = new int[512];
    int writtenCount;

    // by string array, in the order the record's members reach them
    string?[][] held = [];
    int[][] keys = [];
    byte[][] bytes = [];
    int[] byteLength = [];
    int[] endId = [];
    int[] startAt = [];
    int[] arrayIds = [];
    int arrayCount;
    bool known;
    int firstId = -1;

    int save;
    int nextId;
    // the first position whose change moved the numbering of what follows; Never while none has
    int movedAt;
    int position;
    // from which id of the previous save (ascending) its ids move by how much in this one
    int[] shiftFrom = new int[16];
    int[] shiftBy = new int[16];
    int shiftCount;

    /// <summary>The object id after the last string written.</summary>
    public int EndId => nextId;

    /// <summary>
    /// Starts a save whose string arrays are those among <paramref name="pending"/> (of the member kinds
    /// <paramref name="kinds"/>), in order, their strings numbered from <paramref name="startingId"/>. Arrays
    /// of other lengths than the previous save's start afresh.
    /// </summary>
    public void Begin(ReadOnlySpan<Array?> pending, ReadOnlySpan<GameDataMemberKind> kinds, int startingId)
    {
        if (!known || !SameShape(pending, kinds)) Reset(pending, kinds);
        save++;
        if (save == int.MaxValue)
        {
            Array.Clear(stamp);
            save = 1;
        }
        writtenCount = 0;
        shiftCount = 0;
        movedAt = startingId == firstId ? Never : 0;
        firstId = startingId;
        nextId = startingId;
    }

    /// <summary>Writes string array <paramref name="k"/> of this save (its order among the arrays), object id <paramref name="arrayId"/>.</summary>
    public int Write(int k, int arrayId, string?[] values, ref byte[] buffer, int at)
    {
        var was = held[k];
        var start = at;
        var firstChange = FirstChange(values, was);
        if (movedAt == Never && firstChange == values.Length && shiftCount == 0 && arrayId == arrayIds[k])
        {
            // nothing in or before this array changed the numbering: it is what the previous save wrote
            var length = byteLength[k];
            EnsureCapacity(ref buffer, at, length);
            bytes[k].AsSpan(0, length).CopyTo(buffer.AsSpan(at));
            nextId = endId[k];
            return at + length;
        }

        EnsureCapacity(ref buffer, at, 9);
        buffer[at] = NrbfRecordType.ArraySingleString;
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(at + 1), arrayId);
        BinaryPrimitives.WriteInt32LittleEndian(buffer.AsSpan(at + 5), values.Length);
        at += 9;
        var old = bytes[k].AsSpan(0, byteLength[k]);
        if (movedAt == Never && firstChange == values.Length)
        {
            // the previous save's records, their ids moved by the changes in the arrays before
            at = CopyRecords(old[9..], ref buffer, at);
            nextId = endId[k] + Shift;
        }
        else if (movedAt == Never)
        {
            // so are the elements before the first change (and the nulls just before it, which share its run)
            var from = firstChange;
            while (from > 0 && was[from - 1] == null) from--;
            var fromAt = SkipElements(old, 9, from, out var strings);
            at = CopyRecords(old[9..fromAt], ref buffer, at);
            nextId += strings;
            at = Walk(k, values, from, fromAt, LastChange(values, was), ref buffer, at);
        }
        else at = Walk(k, values, 0, 9, values.Length, ref buffer, at);

        endId[k] = nextId;
        arrayIds[k] = arrayId;
        var total = at - start;
        if (bytes[k].Length < total) bytes[k] = new byte[Math.Max(total, bytes[k].Length * 2)];
        buffer.AsSpan(start, total).CopyTo(bytes[k]);
        byteLength[k] = total;
        return at;
    }

    // writes the elements from `from` on (the previous save's records of array k from byte `fromAt`) one by
    // one, until an element after the last change starts a record while the numbering has not moved: from
    // there on the array is the previous save's records again
    int Walk(int k, string?[] values, int from, int fromAt, int lastChange, ref byte[] buffer, int at)
    {
        var was = held[k];
        var keysOf = keys[k];
        var nulls = 0;
        var first = startAt[k];
        for (var i = from; i < values.Length; i++)
        {
            var value = values[i];
            if (i > lastChange && value != null && movedAt == Never)
            {
                EnsureCapacity(ref buffer, at, 5);
                at = PutNulls(buffer, at, nulls);
                var old = bytes[k].AsSpan(0, byteLength[k]);
                at = CopyRecords(old[SkipElements(old, fromAt, i - from, out _)..], ref buffer, at);
                nextId = endId[k] + Shift;
                return at;
            }
            position = first + i;
            var key = ReferenceEquals(value, was[i]) ? keysOf[i] : Change(was, keysOf, i, value);
            if (key == NoKey)
            {
                nulls++;
                continue;
            }
            EnsureCapacity(ref buffer, at, 10 + encodedLength[key]);
            var span = buffer.AsSpan();
            at = PutNulls(span, at, nulls);
            nulls = 0;
            if (WrittenId(key) is var earlier and > 0)
            {
                span[at] = NrbfRecordType.MemberReference;
                BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], earlier);
                at += 5;
                continue;
            }
            stamp[key] = save;
            id[key] = nextId;
            firstAt[key] = position;
            written[writtenCount++] = key;
            span[at] = NrbfRecordType.BinaryObjectString;
            BinaryPrimitives.WriteInt32LittleEndian(span[(at + 1)..], nextId++);
            encoded[key].AsSpan(0, encodedLength[key]).CopyTo(span[(at + 5)..]);
            at += 5 + encodedLength[key];
        }
        EnsureCapacity(ref buffer, at, 5);
        return PutNulls(buffer, at, nulls);
    }

    /// <summary>Ends the save: the ids it gave are the previous save's for the next one.</summary>
    public void End()
    {
        if (shiftCount > 0)
        {
            // a string whose record was copied kept its place, its id moved with the numbering before it
            var below = shiftFrom[0];
            for (var key = 0; key < keyCount; key++)
                if (lastId[key] >= below && stamp[key] != save && texts[key] != null) lastId[key] = Shifted(lastId[key]);
        }
        for (var i = 0; i < writtenCount; i++)
        {
            var key = written[i];
            lastId[key] = id[key];
            lastFirstAt[key] = firstAt[key];
        }
    }

    /// <summary>Forgets every string, after a save that did not finish: the next one encodes them all.</summary>
    public void Forget() => known = false;

    // the id a key's string record got earlier in this save, or 0 when this element is its first
    int WrittenId(int key)
    {
        if (stamp[key] == save) return id[key];
        // first written before any change that moved the numbering, in an array that was not written again
        return lastFirstAt[key] < Math.Min(movedAt, position) ? Shifted(lastId[key]) : 0;
    }

    int Change(string?[] was, int[] keysOf, int i, string? value)
    {
        var old = keysOf[i];
        var oldWasFirst = old != NoKey && lastFirstAt[old] == position;
        var oldGone = old != NoKey && --holders[old] == 0;
        var oldId = oldWasFirst ? lastId[old] : 0;
        if (oldGone) Release(old);
        int key;
        var fresh = false;
        if (value == null) key = NoKey;
        else if (keyOf.TryGetValue(value, out key)) holders[key]++;
        else
        {
            key = Add(value);
            fresh = true;
        }
        was[i] = value;
        keysOf[i] = key;
        if (movedAt != Never) return key;
        var newIsFirst = key != NoKey && (fresh || WrittenId(key) == 0);
        if ((newIsFirst && !fresh) || (oldWasFirst && !oldGone))
        {
            // a string first written further on comes first here, or the one first written here is written
            // further on: the order of the records after this one is not the previous save's
            movedAt = position;
        }
        else if (newIsFirst && !oldWasFirst)
        {
            // a string record where there was none: every record after this one has the next id
            AddShift(nextId - Shift, Shift + 1);
        }
        else if (oldWasFirst && !newIsFirst)
        {
            // a string record gone with the last element that held it: every record after it has the id before
            AddShift(oldId + 1, Shift - 1);
        }
        return key;
    }

    // how far this save's ids have moved from the previous save's, at the element being written
    int Shift => shiftCount == 0 ? 0 : shiftBy[shiftCount - 1];

    // the id a string record of the previous save has in this one, for one written before the element being written
    int Shifted(int lastSaveId)
    {
        for (var j = shiftCount - 1; j >= 0; j--)
            if (shiftFrom[j] <= lastSaveId) return lastSaveId + shiftBy[j];
        return lastSaveId;
    }

    void AddShift(int fromLastSaveId, int by)
    {
        if (shiftCount == shiftFrom.Length)
        {
            Array.Resize(ref shiftFrom, shiftCount * 2);
            Array.Resize(ref shiftBy, shiftCount * 2);
        }
        shiftFrom[shiftCount] = fromLastSaveId;
        shiftBy[shiftCount++] = by;
    }

    // copies records of the previous save, each string record and reference given the id its string has now
    int CopyRecords(ReadOnlySpan<byte> records, ref byte[] buffer, int at)
    {
        EnsureCapacity(ref buffer, at, records.Length);
        var target = buffer.AsSpan(at, records.Length);
        records.CopyTo(target);
        if (shiftCount > 0) ShiftIds(target);
        return at + records.Length;
    }

    void ShiftIds(Span<byte> records)
    {
        // ids below the first change keep their value; with one change (nearly always) the rest move alike
        var below = shiftFrom[0];
        var by = shiftBy[0];
        var one = shiftCount == 1;
        var i = 0;
        while (i < records.Length)
        {
            var type = records[i];
            if (type is NrbfRecordType.BinaryObjectString or NrbfRecordType.MemberReference)
            {
                var slot = records.Slice(i + 1, 4);
                var value = BinaryPrimitives.ReadInt32LittleEndian(slot);
                if (value >= below) BinaryPrimitives.WriteInt32LittleEndian(slot, one ? value + by : Shifted(value));
                if (type == NrbfRecordType.MemberReference) i += 5;
                else if (records[i + 5] is var length and < 0x80) i += 6 + length;
                else i = RecordEnd(records, i);
            }
            else i = RecordEnd(records, i);
        }
    }

    // where the records of `count` elements that start at `at` end, and how many string records they hold
    static int SkipElements(ReadOnlySpan<byte> records, int at, int count, out int strings)
    {
        strings = 0;
        while (count > 0)
        {
            switch (records[at])
            {
                case NrbfRecordType.BinaryObjectString:
                    strings++;
                    count--;
                    break;
                case NrbfRecordType.ObjectNullMultiple256:
                    count -= records[at + 1];
                    break;
                case NrbfRecordType.ObjectNullMultiple:
                    count -= BinaryPrimitives.ReadInt32LittleEndian(records[(at + 1)..]);
                    break;
                default:
                    count--;
                    break;
            }
            at = RecordEnd(records, at);
        }
        return at;
    }

    // the end of the record at `at`, one of those this table writes
    static int RecordEnd(ReadOnlySpan<byte> records, int at)
    {
        switch (records[at])
        {
            case NrbfRecordType.BinaryObjectString:
                var length = 0;
                var shift = 0;
                var i = at + 5;
                byte b;
                do
                {
                    b = records[i++];
                    length |= (b & 0x7F) << shift;
                    shift += 7;
                }
                while ((b & 0x80) != 0);
                return i + length;
            case NrbfRecordType.MemberReference: return at + 5;
            case NrbfRecordType.ObjectNull: return at + 1;
            case NrbfRecordType.ObjectNullMultiple256: return at + 2;
            default: return at + 5;
        }
    }

    static int FirstChange(string?[] values, string?[] was)
    {
        for (var i = 0; i < values.Length; i++)
            if (!ReferenceEquals(values[i], was[i])) return i;
        return values.Length;
    }

    static int LastChange(string?[] values, string?[] was)
    {
        for (var i = values.Length - 1; i >= 0; i--)
            if (!ReferenceEquals(values[i], was[i])) return i;
        return -1;
    }

    int Add(string value)
    {
        if (value.Length > MostChars) throw new InvalidDataException($"a string of {value.Length} characters is more than a save file may hold");
        int key;
        if (freeCount > 0) key = free[--freeCount];
        else
        {
            if (keyCount == texts.Length) Grow();
            key = keyCount++;
        }
        var count = Encoding.UTF8.GetByteCount(value);
        var most = count + 5;
        if (encoded[key] is not { } target || target.Length < most) encoded[key] = target = new byte[Math.Max(most, 16)];
        var prefix = NrbfLengthPrefix.Write(target, count);
        encodedLength[key] = prefix + Encoding.UTF8.GetBytes(value, target.AsSpan(prefix));
        texts[key] = value;
        holders[key] = 1;
        stamp[key] = 0;
        lastFirstAt[key] = Never;
        keyOf.Add(value, key);
        return key;
    }

    void Release(int key)
    {
        keyOf.Remove(texts[key]!);
        texts[key] = null;
        // a long string's bytes are not kept for whichever string takes the key next
        if (encoded[key]!.Length > 256) encoded[key] = null;
        free[freeCount++] = key;
    }

    void Grow()
    {
        var size = texts.Length * 2;
        Array.Resize(ref texts, size);
        Array.Resize(ref encoded, size);
        Array.Resize(ref encodedLength, size);
        Array.Resize(ref holders, size);
        Array.Resize(ref stamp, size);
        Array.Resize(ref id, size);
        Array.Resize(ref firstAt, size);
        Array.Resize(ref lastId, size);
        Array.Resize(ref lastFirstAt, size);
        Array.Resize(ref free, size);
        Array.Resize(ref written, size);
    }

    bool SameShape(ReadOnlySpan<Array?> pending, ReadOnlySpan<GameDataMemberKind> kinds)
    {
        var k = 0;
        for (var i = 0; i < pending.Length; i++)
        {
            if (kinds[i] != GameDataMemberKind.StringArray) continue;
            if (k == arrayCount || held[k].Length != pending[i]!.Length) return false;
            k++;
        }
        return k == arrayCount;
    }

    void Reset(ReadOnlySpan<Array?> pending, ReadOnlySpan<GameDataMemberKind> kinds)
    {
        keyOf.Clear();
        Array.Clear(texts);
        freeCount = 0;
        keyCount = 0;
        var count = 0;
        foreach (var kind in kinds)
            if (kind == GameDataMemberKind.StringArray) count++;
        held = new string?[count][];
        keys = new int[count][];
        bytes = new byte[count][];
        byteLength = new int[count];
        endId = new int[count];
        startAt = new int[count];
        arrayIds = new int[count];
        arrayCount = 0;
        var at = 0;
        for (var i = 0; i < pending.Length; i++)
        {
            if (kinds[i] != GameDataMemberKind.StringArray) continue;
            var length = pending[i]!.Length;
            held[arrayCount] = new string?[length];
            keys[arrayCount] = new int[length];
            Array.Fill(keys[arrayCount], NoKey);
            bytes[arrayCount] = new byte[1024];
            startAt[arrayCount++] = at;
            at += length;
        }
        firstId = -1;
        known = true;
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

    static void EnsureCapacity(ref byte[] buffer, int at, int more)
    {
        if ((long)at + more > Array.MaxLength) throw new InvalidDataException("the record's strings are too long for a save file");
        if (at + more <= buffer.Length) return;
        Array.Resize(ref buffer, (int)Math.Min(Array.MaxLength, Math.Max((long)buffer.Length * 2, at + more)));
    }
}
