using System.Numerics;
using System.Text;

namespace PaperDoll.Sharing;

/// <summary>
/// Doll codes: a doll written as letters and digits a person can read out and type (docs/share-codes.md).
/// The first character is the version, the last four the check; between them the doll's items, hair colours
/// and name packed as one number. Every version keeps that frame, so a game can always tell a code of a
/// newer game from a mistyped one.
/// </summary>
static class ShareCode
{
    public const int Version = 1;

    const int GroupLength = 5, CheckLength = 4;

    /// <summary>Items below this take one digit; the rest a marker digit and a second one.</summary>
    const int SmallItems = 32;

    /// <summary>Longer than any code this version makes (a 24-character name of the rarest characters is about 160).</summary>
    const int MostCharacters = 400;

    /// <summary>The code, in groups of five joined by hyphens.</summary>
    public static string Encode(DollCode doll)
    {
        var w = new RadixWriter();
        foreach (var item in doll.Items)
        {
            if (item < SmallItems) w.Write(item, SmallItems + 1);
            else
            {
                w.Write(SmallItems, SmallItems + 1);
                w.Write(item - SmallItems, DollCode.ItemLimit - SmallItems);
            }
        }
        w.Write(doll.FrontHairColour, DollCode.HairColours);
        w.Write(doll.BackHairColour, DollCode.HairColours);
        w.Write(doll.Name == null ? 0 : 1, 2);
        if (doll.Name != null) NameSymbols.Write(w, doll.Name);

        var values = new List<int> { Version };
        values.AddRange(Base32(w.ToNumber()));
        Span<int> check = stackalloc int[CheckLength];
        Crc20.Split(Crc20.Of(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values)), check);
        foreach (var v in check) values.Add(v);
        return Grouped(values);
    }

    /// <summary>Reads a code as a person typed or pasted it; <paramref name="doll"/> is set only when the problem is <see cref="ShareCodeProblem.None"/>.</summary>
    public static ShareCodeProblem Read(string? text, out DollCode? doll)
    {
        doll = null;
        var values = new List<int>();
        foreach (var c in text ?? "")
        {
            if (CodeAlphabet.IsSeparator(c)) continue;
            var v = CodeAlphabet.ValueOf(c);
            if (v < 0) return ShareCodeProblem.NotACode;
            values.Add(v);
            if (values.Count > MostCharacters) return ShareCodeProblem.NotACode;
        }
        if (values.Count == 0) return ShareCodeProblem.Empty;
        if (values.Count < 2 + CheckLength) return ShareCodeProblem.NotACode;

        var all = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(values);
        var body = all[..^CheckLength];
        Span<int> check = stackalloc int[CheckLength];
        Crc20.Split(Crc20.Of(body), check);
        if (!check.SequenceEqual(all[^CheckLength..])) return ShareCodeProblem.Damaged;
        if (body[0] == 0) return ShareCodeProblem.Damaged;
        if (body[0] > Version) return ShareCodeProblem.Newer;

        var r = new RadixReader(Number(body[1..]));
        var items = new int[DollCode.LayerCount];
        for (var k = 0; k < items.Length; k++)
        {
            var d = r.Read(SmallItems + 1);
            items[k] = d < SmallItems ? d : SmallItems + r.Read(DollCode.ItemLimit - SmallItems);
        }
        var front = r.Read(DollCode.HairColours);
        var back = r.Read(DollCode.HairColours);
        string? name = null;
        if (r.Read(2) == 1 && (name = NameSymbols.Read(r)) == null) return ShareCodeProblem.Damaged;
        if (!r.AtEnd) return ShareCodeProblem.Damaged;
        doll = new DollCode(items, front, back, name);
        return ShareCodeProblem.None;
    }

    /// <summary>The letters and digits of a code, without its separators.</summary>
    public static int Length(string code) => code.Count(c => !CodeAlphabet.IsSeparator(c));

    static List<int> Base32(BigInteger n)
    {
        var digits = new List<int>();
        do
        {
            digits.Add((int)(n & 31));
            n >>= 5;
        } while (!n.IsZero);
        digits.Reverse();
        return digits;
    }

    static BigInteger Number(ReadOnlySpan<int> digits)
    {
        var n = BigInteger.Zero;
        foreach (var d in digits) n = (n << 5) | d;
        return n;
    }

    static string Grouped(List<int> values)
    {
        var s = new StringBuilder(values.Count + values.Count / GroupLength);
        for (var k = 0; k < values.Count; k++)
        {
            if (k > 0 && k % GroupLength == 0) s.Append('-');
            s.Append(CodeAlphabet.Of(values[k]));
        }
        return s.ToString();
    }
}
