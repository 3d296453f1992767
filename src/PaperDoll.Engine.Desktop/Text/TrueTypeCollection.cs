using System.Buffers.Binary;

namespace PaperDoll.Engine.Desktop.Text;

/// <summary>
/// The rasteriser only opens a font that starts at byte 0, but the CJK faces ship as collections
/// (.ttc). Table offsets in a collection count from the start of the file, so copying one face's
/// table directory over the collection header turns the file into that single face. The bytes given are
/// changed in place: a copy of a 20 MB collection would only be garbage.
/// </summary>
public static class TrueTypeCollection
{
    const uint CollectionTag = 0x74746366; // "ttcf"

    public static byte[] FirstFace(byte[] file)
    {
        if (file.Length < 16 || BinaryPrimitives.ReadUInt32BigEndian(file) != CollectionTag) return file;
        uint faces = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8));
        if (faces == 0) throw new InvalidDataException("Empty font collection.");
        long offset = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(12));
        if (offset + 12 > file.Length) throw new InvalidDataException("Font collection face out of range.");
        int tables = BinaryPrimitives.ReadUInt16BigEndian(file.AsSpan((int)offset + 4));
        int size = 12 + 16 * tables;
        if (offset + size > file.Length) throw new InvalidDataException("Font collection directory out of range.");
        for (int i = 0; i < tables; i++)
        {
            // a table stored inside the bytes we overwrite would be destroyed
            uint tableOffset = BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan((int)offset + 12 + 16 * i + 8));
            if (tableOffset < size) throw new InvalidDataException("Font collection layout not supported.");
        }
        file.AsSpan((int)offset, size).CopyTo(file);
        return file;
    }
}
