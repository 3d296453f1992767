using System.Runtime.CompilerServices;

namespace PaperDoll.Data;

/// <summary>
/// Object ids of the arrays already written in this message, keyed by the object itself, as a conforming
/// writer tracks them (a record may hold one array in two members). Open addressing over identity hashes
/// keeps a save's lookups cheap and allocation-free once the table has grown to fit; it starts at a size
/// that holds the record's arrays, since it is cleared twice a save.
/// </summary>
public sealed class ObjectIdMap
{
    object?[] keys = new object?[128];
    int[] ids = new int[128];
    int count;

    /// <summary>Adds the object with <paramref name="id"/>, or returns the id it was added with before.</summary>
    public bool TryAdd(object value, int id, out int earlier)
    {
        if ((count + 1) * 2 > keys.Length) Grow();
        var mask = keys.Length - 1;
        for (var i = RuntimeHelpers.GetHashCode(value) & mask; ; i = (i + 1) & mask)
        {
            var key = keys[i];
            if (key == null)
            {
                keys[i] = value;
                ids[i] = id;
                count++;
                earlier = 0;
                return true;
            }
            if (ReferenceEquals(key, value))
            {
                earlier = ids[i];
                return false;
            }
        }
    }

    public void Clear()
    {
        if (count == 0) return;
        Array.Clear(keys);
        count = 0;
    }

    void Grow()
    {
        var oldKeys = keys;
        var oldIds = ids;
        keys = new object?[oldKeys.Length * 2];
        ids = new int[oldKeys.Length * 2];
        count = 0;
        for (var i = 0; i < oldKeys.Length; i++)
            if (oldKeys[i] is { } key) TryAdd(key, oldIds[i], out _);
    }
}
