namespace PaperDoll.Data;

/// <summary>
/// The string arrays of the previous save as they were written: the string objects they held and their
/// bytes. Names and colours change far less often than the record is saved (every second of play, every
/// tap), so a save whose string arrays hold the very same string objects, numbered from the same object id,
/// reuses those bytes instead of encoding every string again. Any difference and all of them are encoded
/// afresh: the bytes depend only on which string objects sit where and on the ids they start from.
/// </summary>
public sealed class NrbfStringArrayCache
{
    string?[][] held = new string?[4][];
    (int Start, int Length)[] spans = new (int, int)[4];
    byte[] bytes = new byte[4096];
    int count;
    int used;
    int firstId;
    bool valid;

    /// <summary>The object id after the last string the cached arrays wrote.</summary>
    public int EndId { get; private set; }

    /// <summary>Whether the string arrays among <paramref name="pending"/>, in order, are the cached ones, numbered from <paramref name="nextId"/>.</summary>
    public bool Matches(ReadOnlySpan<object?> pending, int nextId)
    {
        if (!valid || nextId != firstId) return false;
        var k = 0;
        foreach (var array in pending)
        {
            if (array is not string?[] strings) continue;
            if (k == count || !SameObjects(strings, held[k])) return false;
            k++;
        }
        return k == count;
    }

    public ReadOnlySpan<byte> Bytes(int k) => bytes.AsSpan(spans[k].Start, spans[k].Length);

    /// <summary>Forgets the cached arrays; the ones written next are recorded with <see cref="Add"/>, from <paramref name="nextId"/>.</summary>
    public void Begin(int nextId)
    {
        valid = false;
        count = 0;
        used = 0;
        firstId = nextId;
    }

    public void Add(string?[] strings, ReadOnlySpan<byte> written)
    {
        if (count == held.Length)
        {
            Array.Resize(ref held, count * 2);
            Array.Resize(ref spans, count * 2);
        }
        if (held[count] is not { } copy || copy.Length != strings.Length) held[count] = copy = new string?[strings.Length];
        strings.CopyTo(copy, 0);
        if (used + written.Length > bytes.Length) Array.Resize(ref bytes, Math.Max(bytes.Length * 2, used + written.Length));
        written.CopyTo(bytes.AsSpan(used));
        spans[count++] = (used, written.Length);
        used += written.Length;
    }

    public void End(int endId)
    {
        EndId = endId;
        valid = true;
    }

    static bool SameObjects(string?[] strings, string?[]? held)
    {
        if (held == null || held.Length != strings.Length) return false;
        for (var i = 0; i < strings.Length; i++)
            if (!ReferenceEquals(strings[i], held[i])) return false;
        return true;
    }
}
