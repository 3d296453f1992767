namespace PaperDoll.Engine.UI;

/// <summary>Insets from the four edges of a rectangle (design pixels).</summary>
public readonly record struct RectOffset(float Left = 0, float Right = 0, float Top = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
}
