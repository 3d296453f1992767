namespace PaperDoll.Engine.Platform;

/// <summary>What became of a file the player threw away.</summary>
public enum TrashOutcome
{
    /// <summary>It is in the desktop's trash, where the player can get it back.</summary>
    Trashed,

    /// <summary>The desktop has no trash for it.</summary>
    NoTrash,

    /// <summary>It could not be moved or removed; it is where it was.</summary>
    Failed,

    /// <summary>There was no trash, so it was removed for good.</summary>
    Removed,
}
