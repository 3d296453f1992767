using System.Text;

namespace PaperDoll.Sharing;

/// <summary>
/// A doll's name inside a code, one character at a time: letters of the English alphabet, digits, space and
/// hyphen cost one symbol of 66 (about six bits), any other character a marker and its Unicode number, and
/// a last symbol ends the name.
/// </summary>
static class NameSymbols
{
    const string Common = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789 -";
    const int Other = 64, End = 65, Radix = 66;
    const int CodePoints = 0x110000;

    /// <summary>Most characters a code's name may hold, so no code makes the game read on and on.</summary>
    public const int MostCharacters = 200;

    public static void Write(RadixWriter w, string name)
    {
        foreach (var rune in name.EnumerateRunes())
        {
            var common = rune.IsAscii ? Common.IndexOf((char)rune.Value, StringComparison.Ordinal) : -1;
            if (common >= 0) w.Write(common, Radix);
            else
            {
                w.Write(Other, Radix);
                w.Write(rune.Value, CodePoints);
            }
        }
        w.Write(End, Radix);
    }

    /// <summary>The name, or null when the digits do not make one (a surrogate, no end in sight).</summary>
    public static string? Read(RadixReader r)
    {
        var name = new StringBuilder();
        for (var count = 0; count <= MostCharacters; count++)
        {
            var symbol = r.Read(Radix);
            if (symbol == End) return name.ToString();
            if (symbol < Other)
            {
                name.Append(Common[symbol]);
                continue;
            }
            var value = r.Read(CodePoints);
            if (!Rune.IsValid(value)) return null;
            name.Append(new Rune(value).ToString());
        }
        return null;
    }
}
