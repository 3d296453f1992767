using PaperDoll.Engine.Rendering;

namespace PaperDoll.UI.Framework;

/// <summary>
/// Scales lengths laid out for the 1920 x 1080 design screen to the current screen's proportions, so
/// elements keep their places on taller or wider screens.
/// </summary>
public static class ScreenAdaptUtil
{
    public static int width_designed = 1920;
    public static int height_designed = 1080;

    /// <summary>A vertical length: grows on screens proportionally taller than the design.</summary>
    public static float LengthFromHeight(float length)
    {
        if (NoArea) return length;
        float designed = (float)width_designed / height_designed;
        float current = (float)Screen.Width / Screen.Height;
        return current < designed ? length * (designed / current) : length;
    }

    /// <summary>A horizontal length: grows on screens proportionally wider than the design.</summary>
    public static float LengthFromWidth(float length)
    {
        if (NoArea) return length;
        float designed = (float)height_designed / width_designed;
        float current = (float)Screen.Height / Screen.Width;
        return current < designed ? length * (designed / current) : length;
    }

    // A window with no area (minimised, on some systems) has no shape to adapt to; its ratio would send lengths to infinity.
    static bool NoArea => Screen.Width <= 0 || Screen.Height <= 0;

    public static int LengthFromHeight(int length) => (int)MathF.Round(LengthFromHeight((float)length));

    public static int LengthFromWidth(int length) => (int)MathF.Round(LengthFromWidth((float)length));
}
