using System.Numerics;

namespace PaperDoll.Sharing;

/// <summary>
/// Packs digits of mixed bases into one number, each digit taking only the room its base needs: a digit
/// of base 18 costs about 4.2 bits, not 5. The first digit written is the least significant.
/// </summary>
sealed class RadixWriter
{
    readonly List<(int Digit, int Radix)> digits = new();

    public void Write(int digit, int radix)
    {
        if ((uint)digit >= (uint)radix) throw new ArgumentOutOfRangeException(nameof(digit), digit, $"not a digit of base {radix}");
        digits.Add((digit, radix));
    }

    public BigInteger ToNumber()
    {
        var n = BigInteger.Zero;
        for (var k = digits.Count - 1; k >= 0; k--) n = n * digits[k].Radix + digits[k].Digit;
        return n;
    }
}
