namespace PaperDoll.Data;

/// <summary>
/// A well-formed record of a kind no writer of the save record makes (a nested object, a multi-dimensional
/// array, a value typed as object): the game's own reader leaves such a file to the reference decoder.
/// </summary>
public sealed class NrbfUnfamiliarRecordException(string message) : Exception(message);
