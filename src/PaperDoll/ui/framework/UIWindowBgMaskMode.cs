namespace PaperDoll.UI.Framework;

/// <summary>What lies under a window: nothing, a transparent click catcher, or a dimming black.</summary>
public enum UIWindowBgMaskMode
{
    None = 0,
    Normal = 1,
    Black = 2,
}
