namespace PaperDoll.Data;

/// <summary>The kinds of object a save message holds that a reference can point at.</summary>
public enum NrbfObjectKind : byte
{
    Library,
    Class,
    String,
    PrimitiveArray,
    StringArray,
}
