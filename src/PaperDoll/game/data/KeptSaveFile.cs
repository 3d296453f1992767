namespace PaperDoll.Data;

/// <summary>
/// A save file this start could not take as it was. <see cref="KeptAs"/> is where its original now is, or
/// null while it is still at <see cref="Original"/> (a folder that takes no renames, a repair not yet saved
/// over). <see cref="Key"/> tells this one file from any other, so it is told to the player only once.
/// </summary>
public sealed record KeptSaveFile(KeptSaveReason Reason, string Original, string? KeptAs, string Key);
