namespace PaperDoll.Sharing;

/// <summary>
/// The 32 characters of a doll code: digits and capital letters without I, L, O and U, so no two look or
/// sound alike. Reading is forgiving as a person typing is: small letters count as capitals, O as zero,
/// I and L as one, and spaces and hyphens between groups are skipped.
/// </summary>
static class CodeAlphabet
{
    public const string Characters = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    public static char Of(int value) => Characters[value];

    /// <summary>The value of a code character, or -1 for any other character.</summary>
    public static int ValueOf(char c)
    {
        c = char.ToUpperInvariant(c);
        if (c == 'O') return 0;
        if (c is 'I' or 'L') return 1;
        return c < 128 ? Characters.IndexOf(c, StringComparison.Ordinal) : -1;
    }

    /// <summary>What a person puts between groups of a code, or around it: spaces, hyphens, line breaks.</summary>
    public static bool IsSeparator(char c) => c is '-' or '\u2010' or '\u2011' or '\u2012' or '\u2013' or '\u2014' or '\u2212' || char.IsWhiteSpace(c);
}
