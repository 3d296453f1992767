namespace PaperDoll.Data;

/// <summary>MS-NRBF binary and primitive type bytes for the record's member kinds.</summary>
public static class NrbfPrimitiveType
{
    public const byte Boolean = 1;
    public const byte Int32 = 8;
    public const byte Single = 11;

    public const byte BinaryTypePrimitive = 0;
    public const byte BinaryTypeString = 1;
    public const byte BinaryTypeStringArray = 6;
    public const byte BinaryTypePrimitiveArray = 7;

    /// <summary>The highest binary type byte the format defines.</summary>
    public const byte LastBinaryType = 7;

    /// <summary>Boolean (1) to UInt64 (16); 4 was never used.</summary>
    public static bool IsValid(byte primitiveType) => primitiveType is >= Boolean and <= 16 and not 4;

    public static byte BinaryTypeOf(GameDataMemberKind kind) => kind switch
    {
        GameDataMemberKind.Int32 or GameDataMemberKind.Single or GameDataMemberKind.Boolean => BinaryTypePrimitive,
        GameDataMemberKind.StringArray => BinaryTypeStringArray,
        _ => BinaryTypePrimitiveArray,
    };

    /// <summary>The primitive type of a value or of an array's elements; string arrays have none.</summary>
    public static byte PrimitiveTypeOf(GameDataMemberKind kind) => kind switch
    {
        GameDataMemberKind.Int32 or GameDataMemberKind.Int32Array => Int32,
        GameDataMemberKind.Single => Single,
        GameDataMemberKind.Boolean or GameDataMemberKind.BooleanArray => Boolean,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "string arrays carry no primitive type"),
    };
}
