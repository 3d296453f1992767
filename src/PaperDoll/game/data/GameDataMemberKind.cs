namespace PaperDoll.Data;

/// <summary>How a record member is stored in the save file.</summary>
public enum GameDataMemberKind : byte
{
    Int32,
    Single,
    Boolean,
    Int32Array,
    BooleanArray,
    StringArray,
}
