namespace PaperDoll.Engine.Assets;

/// <summary>Orders names with their digit runs compared as numbers: "hand2" before "hand10", "a9" before "a009b".</summary>
public sealed class NaturalStringComparer : IComparer<string>
{
    public static readonly NaturalStringComparer Instance = new();

    public int Compare(string? x, string? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x == null) return -1;
        if (y == null) return 1;
        int i = 0, j = 0;
        while (i < x.Length && j < y.Length)
        {
            if (char.IsAsciiDigit(x[i]) && char.IsAsciiDigit(y[j]))
            {
                int si = i, sj = j;
                while (i < x.Length && char.IsAsciiDigit(x[i])) i++;
                while (j < y.Length && char.IsAsciiDigit(y[j])) j++;
                int c = CompareNumbers(x.AsSpan(si, i - si), y.AsSpan(sj, j - sj));
                if (c != 0) return c;
                continue;
            }
            int d = x[i].CompareTo(y[j]);
            if (d != 0) return d;
            i++;
            j++;
        }
        int rest = (x.Length - i).CompareTo(y.Length - j);
        // Equal as numbers ("a01" and "a1"): fall back to plain order so the sort is total and stable.
        return rest != 0 ? rest : string.CompareOrdinal(x, y);
    }

    static int CompareNumbers(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        a = a.TrimStart('0');
        b = b.TrimStart('0');
        if (a.Length != b.Length) return a.Length.CompareTo(b.Length);
        return a.SequenceCompareTo(b);
    }
}
