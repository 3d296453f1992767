namespace PaperDoll.Gallery;

/// <summary>The slot rules every doll save, reset and new doll share.</summary>
static class GallerySlots
{
    /// <summary>No slot is free: the gallery holds as many dolls as the record has slots.</summary>
    public const int None = -1;

    /// <summary>The lowest slot holding no doll, or <see cref="None"/>.</summary>
    public static int FirstFree(bool[] used)
    {
        if (used == null) return None;
        for (var s = 0; s < used.Length; s++)
            if (!used[s]) return s;
        return None;
    }

    public static bool IsSlot(int s, bool[] used) => used != null && s >= 0 && s < used.Length;
}
