namespace PaperDoll.Data;

/// <summary>
/// One object of a save message. A string is <see cref="Length"/> UTF-8 bytes at <see cref="Start"/>; a
/// primitive array is <see cref="Length"/> values of <see cref="ElementType"/> from <see cref="Start"/>; a
/// string array is <see cref="Length"/> elements spelled by <see cref="Count"/> element records from
/// <see cref="First"/>.
/// </summary>
[System.Runtime.InteropServices.StructLayout(System.Runtime.InteropServices.LayoutKind.Auto)]
public readonly record struct NrbfObject(NrbfObjectKind Kind, int Start, int Length, byte ElementType = 0, int First = 0, int Count = 0);
