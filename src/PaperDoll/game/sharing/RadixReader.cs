using System.Numerics;

namespace PaperDoll.Sharing;

/// <summary>Takes the digits of a <see cref="RadixWriter"/>'s number back, least significant first.</summary>
sealed class RadixReader(BigInteger number)
{
    BigInteger rest = number;

    public int Read(int radix)
    {
        var digit = (int)BigInteger.Remainder(rest, radix);
        rest = BigInteger.Divide(rest, radix);
        return digit;
    }

    /// <summary>Whether every digit has been taken: a well-made code has nothing left over.</summary>
    public bool AtEnd => rest.IsZero;
}
