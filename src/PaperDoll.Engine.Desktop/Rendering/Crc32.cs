/*
 * Computes a CRC-32 bytewise through a lookup table: start from Initial, pass each result into the
 * next Update, and invert the last one for PNG, since Update does not.
 */
namespace PaperDoll.Engine.Desktop;

/// <summary>The CRC-32 of PNG chunks (ISO 3309 polynomial, reflected).</summary>
static class Crc32
{
    public const uint Initial = 0xFFFFFFFFu;

    static readonly uint[] Table = Build();

    static uint[] Build()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // For n = 128, seven shifts leave 1 and the eighth step gives 0xEDB88320.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }

    public static uint Update(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data) crc = Table[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }
}
