namespace PaperDoll.Data;

/// <summary>The 7-bit variable-length byte count in front of every MS-NRBF string.</summary>
public static class NrbfLengthPrefix
{
    /// <summary>Writes the length and returns how many bytes it took (1 to 5).</summary>
    public static int Write(Span<byte> target, int length)
    {
        var value = (uint)length;
        var i = 0;
        while (value >= 0x80)
        {
            target[i++] = (byte)(value | 0x80);
            value >>= 7;
        }
        target[i++] = (byte)value;
        return i;
    }
}
