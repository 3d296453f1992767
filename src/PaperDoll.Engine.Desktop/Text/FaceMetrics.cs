using System.Buffers.Binary;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// The two numbers of a face's header tables that size its glyphs: units per em ("head") and the
/// ascender ("hhea"). Faces of different scripts reserve very different heights above and below their
/// letters, so sizing each by its own line height makes Thai and CJK look a size smaller than Latin.
/// </summary>
public static class FaceMetrics
{
    /// <returns>(units per em, ascender in font units), or null when the tables cannot be read.</returns>
    public static (int UnitsPerEm, int Ascender)? Read(byte[] face)
    {
        if (face.Length < 12) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(4));
        int? head = null, hhea = null;
        for (int i = 0; i < tables; i++)
        {
            int record = 12 + 16 * i;
            if (record + 16 > face.Length) return null;
            uint tag = BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(record));
            int offset = (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(face.AsSpan(record + 8)), int.MaxValue);
            if (tag == 0x68656164) head = offset; // "head"
            else if (tag == 0x68686561) hhea = offset; // "hhea"
        }
        if (head is not int h || hhea is not int a || h + 20 > face.Length || a + 8 > face.Length) return null;
        int unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(face.AsSpan(h + 18));
        int ascender = BinaryPrimitives.ReadInt16BigEndian(face.AsSpan(a + 4));
        return unitsPerEm > 0 && ascender > 0 ? (unitsPerEm, ascender) : null;
    }
}
