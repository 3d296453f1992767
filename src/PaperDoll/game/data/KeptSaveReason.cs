namespace PaperDoll.Data;

/// <summary>Why a save file was kept for the player instead of being read as it was.</summary>
public enum KeptSaveReason
{
    /// <summary>Nothing could be read from it (or it was not a file at all); it was renamed aside untouched.</summary>
    Unreadable,

    /// <summary>It was read, but some of its values had to be repaired; its original bytes were kept beside it.</summary>
    Repaired,
}
