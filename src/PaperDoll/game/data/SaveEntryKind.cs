namespace PaperDoll.Data;

/// <summary>What stands at a path where the save store keeps a file.</summary>
public enum SaveEntryKind
{
    Missing,
    File,

    /// <summary>A folder, link, device, pipe or anything else that cannot be read or replaced as a save file.</summary>
    Other,
}
