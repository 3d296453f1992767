namespace PaperDoll.Sharing;

/// <summary>
/// The check of a doll code: a 20-bit cyclic redundancy check (x^20 + x^3 + 1, starting from all ones) over
/// the code's characters, five bits each. Any run of changed bits no longer than 20 changes it, so one
/// character mistyped, two neighbours swapped or up to four characters in a row gone wrong are always found.
/// </summary>
static class Crc20
{
    const int Bits = 20;
    const int Top = 1 << (Bits - 1);
    const int Mask = (1 << Bits) - 1;
    const int Polynomial = 0b1001; // x^3 + 1; the x^20 term is the bit shifted out

    /// <summary>The check of a run of five-bit values.</summary>
    public static int Of(ReadOnlySpan<int> values)
    {
        var crc = Mask;
        foreach (var v in values)
        {
            for (var bit = 4; bit >= 0; bit--)
            {
                var inBit = (v >> bit) & 1;
                var outBit = (crc & Top) != 0 ? 1 : 0;
                crc = (crc << 1) & Mask;
                if ((inBit ^ outBit) != 0) crc ^= Polynomial;
            }
        }
        return crc;
    }

    /// <summary>The check as four five-bit values, most significant first.</summary>
    public static void Split(int crc, Span<int> into)
    {
        for (var k = 0; k < 4; k++) into[k] = (crc >> (5 * (3 - k))) & 31;
    }
}
