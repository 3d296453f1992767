namespace PaperDoll.Engine.Rendering;

/// <summary>The frame's draw commands in painter's order, reused frame to frame without allocating.</summary>
public sealed class DrawList
{
    DrawCommand[] items = new DrawCommand[1024];

    public int Count { get; private set; }
    public ReadOnlySpan<DrawCommand> Items => items.AsSpan(0, Count);
    public ref DrawCommand this[int index] => ref items[index];

    public void Clear() => Count = 0;

    /// <summary>True when drawing this list gives the same picture as drawing <paramref name="other"/>, command for command.</summary>
    public bool SameAs(DrawList other)
    {
        if (Count != other.Count) return false;
        var mine = Items;
        var theirs = other.Items;
        for (int i = 0; i < mine.Length; i++)
            if (!mine[i].SameAs(theirs[i])) return false;
        return true;
    }

    public ref DrawCommand Add()
    {
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        ref var c = ref items[Count++];
        c = default;
        return ref c;
    }
}
