namespace PaperDoll.Localization;

/// <summary>What the header check of a table file found; the first failing check decides.</summary>
public enum FileState
{
    OK = 0,
    InvalidTag = 1,
    InvalidVersion = 2,
    InvalidType = 3,
    InvalidData = 4,
}
