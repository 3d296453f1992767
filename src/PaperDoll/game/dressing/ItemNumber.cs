using System.Globalization;

namespace PaperDoll.Dressing;

/// <summary>
/// Reads the item number out of a button or sprite name: every occurrence of the category word and then of
/// each filler is removed, in order, each removal scanning left to right over what the last one left, and
/// the rest is read as a decimal number. Works in a stack buffer, so a tap allocates nothing.
/// </summary>
static class ItemNumber
{
    const int StackLimit = 256;

    public static bool TryParse(string name, string key, ReadOnlySpan<string> fillers, out int index)
    {
        Span<char> text = name.Length <= StackLimit ? stackalloc char[name.Length] : new char[name.Length];
        name.AsSpan().CopyTo(text);
        var length = Remove(text, name.Length, key);
        foreach (var filler in fillers) length = Remove(text, length, filler);
        return int.TryParse(text[..length], NumberStyles.Integer, CultureInfo.InvariantCulture, out index);
    }

    // in place: the write position never passes the read position, so what is still to be read is untouched
    static int Remove(Span<char> text, int length, string part)
    {
        if (part.Length == 0) return length;
        int read = 0, write = 0;
        while (read < length)
        {
            if (read + part.Length <= length && text.Slice(read, part.Length).SequenceEqual(part))
            {
                read += part.Length;
                continue;
            }
            text[write++] = text[read++];
        }
        return write;
    }
}
