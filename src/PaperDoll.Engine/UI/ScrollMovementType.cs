namespace PaperDoll.Engine.UI;

/// <summary>How a scroll view treats content pulled past its edges.</summary>
public enum ScrollMovementType
{
    /// <summary>Free movement.</summary>
    Unrestricted,

    /// <summary>Stretches a little past the edge, resisting more the farther it goes, and springs back.</summary>
    Elastic,

    /// <summary>Stops hard at the edges.</summary>
    Clamped,
}
