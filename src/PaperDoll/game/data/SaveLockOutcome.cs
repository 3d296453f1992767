namespace PaperDoll.Data;

/// <summary>What asking for a data folder's lock found.</summary>
public enum SaveLockOutcome
{
    Acquired,

    /// <summary>Another running game holds the lock: this one must not write.</summary>
    HeldByAnotherCopy,

    /// <summary>The folder takes no files (read-only, no such folder and none can be made): nothing can be saved there now.</summary>
    FolderNotWritable,
}
