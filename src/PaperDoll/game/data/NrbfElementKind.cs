namespace PaperDoll.Data;

/// <summary>How one record of a string array spells its elements.</summary>
public enum NrbfElementKind : byte
{
    /// <summary>A string written right there; the value is its object's index.</summary>
    String,

    /// <summary>A reference to a string written elsewhere; the value is its object id.</summary>
    Reference,

    /// <summary>A run of nulls; the value is how many.</summary>
    Nulls,
}
