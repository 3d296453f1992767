namespace PaperDoll.Data;

/// <summary>Which file a start's record came from.</summary>
public enum SaveReadOutcome
{
    /// <summary>Not read yet, or neither file was there.</summary>
    Nothing,

    /// <summary>The save file itself.</summary>
    Main,

    /// <summary>The previous save, because the save file could not be read.</summary>
    Backup,

    /// <summary>Neither the save file nor the previous save could be read; the game starts anew.</summary>
    Lost,
}
