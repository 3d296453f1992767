namespace PaperDoll.UI.Framework;

/// <summary>The layer a window lives in; the value is the layer's base depth.</summary>
public enum UIWindowType
{
    Bottom = 2,
    Fixed = 10,
    Normal = 100,
    Normal2 = 200,
    Popup = 300,
    Popup2 = 400,
    Top = 600,
    Top2 = 800,
}
