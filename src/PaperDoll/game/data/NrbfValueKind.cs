namespace PaperDoll.Data;

/// <summary>What a member of the record holds in the file.</summary>
public enum NrbfValueKind : byte
{
    Int32,
    Single,
    Boolean,
    Null,

    /// <summary>A reference by object id to an object written elsewhere.</summary>
    Reference,

    /// <summary>An object written right in the member's place; the value is its index.</summary>
    Object,
}
