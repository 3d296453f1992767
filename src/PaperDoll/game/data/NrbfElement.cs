namespace PaperDoll.Data;

/// <summary>One record among a string array's elements.</summary>
public readonly record struct NrbfElement(NrbfElementKind Kind, int Value);
