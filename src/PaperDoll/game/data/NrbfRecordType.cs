/*
 * Names the byte that opens each record, which the writer emits before the record's fields, so
 * changing a value breaks existing saves.
 */
namespace PaperDoll.Data;

/// <summary>The MS-NRBF record type bytes.</summary>
public static class NrbfRecordType
{
    public const byte SerializedStreamHeader = 0;
    public const byte ClassWithId = 1;
    public const byte SystemClassWithMembersAndTypes = 4;
    public const byte ClassWithMembersAndTypes = 5;
    public const byte BinaryObjectString = 6;
    public const byte BinaryArray = 7;
    public const byte MemberPrimitiveTyped = 8;
    public const byte MemberReference = 9;
    /// <summary>
    /// Written alone for a null array member, with no id after it.
    /// </summary>
    public const byte ObjectNull = 10;
    public const byte MessageEnd = 11;
    public const byte BinaryLibrary = 12;
    public const byte ObjectNullMultiple256 = 13;
    public const byte ObjectNullMultiple = 14;
    /// <summary>
    /// Ten bytes precede the values: this type, id, length and element type (1+4+4+1).
    /// </summary>
    public const byte ArraySinglePrimitive = 15;
    public const byte ArraySingleObject = 16;
    public const byte ArraySingleString = 17;
}
