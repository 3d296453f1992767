namespace PaperDoll.Data;

/// <summary>The places a doll is drawn: which of them put a picture on a layer.</summary>
[Flags]
public enum DollViews
{
    None = 0,

    /// <summary>The doll on the stage, dressed in the dressing room.</summary>
    Stage = 1,

    /// <summary>The small doll on a gallery card, dressed from its slot.</summary>
    Card = 2,

    /// <summary>A copy of a saved doll placed on the main page.</summary>
    Copy = 4,

    All = Stage | Card | Copy,
}
