namespace PaperDoll.Data;

/// <summary>How a grid's holder moves when a category tab is clicked.</summary>
public enum TabSlide
{
    /// <summary>In or out of view at once.</summary>
    AtOnce,

    /// <summary>Over the tab duration: animated on the first tab after the menu opens, at once on later ones.</summary>
    FirstTab,

    /// <summary>Always over 0.3 s.</summary>
    Always,
}
