namespace PaperDoll.Data;

/// <summary>
/// Object ids to object indexes. Writers number their objects from 1 upwards, so small ids go in a plain
/// table that grows with the objects; any other id (negative, or far beyond the objects there are) goes in a
/// dictionary, so a hostile id costs no more than a sensible one.
/// </summary>
public sealed class NrbfIdMap
{
    // index + 1 by id; 0 is no object
    int[] dense;
    Dictionary<int, int>? sparse;

    public NrbfIdMap(int capacity) => dense = new int[Math.Max(capacity, 16)];

    public int Find(int id)
    {
        if ((uint)id < (uint)dense.Length) return dense[id] - 1;
        return sparse != null && sparse.TryGetValue(id, out var index) ? index : -1;
    }

    /// <summary>Adds or replaces the object of <paramref name="id"/>; false when one was there and <paramref name="replace"/> is not set.</summary>
    public bool Set(int id, int index, int objectCount, bool replace)
    {
        if (id > 0 && id >= dense.Length && id < 2 * objectCount + 1024) Array.Resize(ref dense, Math.Max(dense.Length * 2, id + 1));
        if ((uint)id < (uint)dense.Length)
        {
            if (dense[id] != 0 && !replace) return false;
            dense[id] = index + 1;
            return true;
        }
        sparse ??= new Dictionary<int, int>();
        if (replace)
        {
            sparse[id] = index;
            return true;
        }
        return sparse.TryAdd(id, index);
    }
}
