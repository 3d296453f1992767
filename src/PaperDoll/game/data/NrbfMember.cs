namespace PaperDoll.Data;

/// <summary>
/// One member of the record as the file has it: its name (<see cref="NameLength"/> UTF-8 bytes at
/// <see cref="NameStart"/>) and its value: an Int32, a Single's bits or a Boolean's 0 or 1, an object id
/// or an object index, as <see cref="Kind"/> says.
/// </summary>
public readonly record struct NrbfMember(int NameStart, int NameLength, NrbfValueKind Kind, int Value);
