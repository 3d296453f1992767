namespace PaperDoll.Data;

/// <summary>The doll's own colour a layer is tinted with; its picture is drawn in light grey for it.</summary>
public enum DollTint
{
    None,

    /// <summary>The front hair's palette colour.</summary>
    FrontHair,

    /// <summary>The back hair's palette colour.</summary>
    BackHair,

    /// <summary>The skin tone of the body item.</summary>
    Skin,
}
