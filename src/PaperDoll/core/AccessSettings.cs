using PaperDoll.Engine.Core;
using PaperDoll.Engine.UI;

namespace PaperDoll.Core;

/// <summary>
/// The accessibility settings in settings.json: "readAloud" (the focused or pointed-at control's name is
/// spoken; off by default), "textSize" (every label at 100, 125 or 150 per cent) and "reduceMotion" (no
/// slides, sparkles or spinning; unset, it follows the desktop's own wish for less motion where the host
/// could read one). <see cref="Apply"/> puts them into the running game.
/// </summary>
public static class AccessSettings
{
    public const string ReadAloudKey = "readAloud", TextSizeKey = "textSize", ReduceMotionKey = "reduceMotion";

    /// <summary>The text sizes offered, in per cent.</summary>
    public static readonly int[] TextSizes = [100, 125, 150];

    /// <summary>What the desktop asks for, once the host has read it; null when it says nothing or cannot be asked.</summary>
    public static bool? DesktopReducesMotion { get; private set; }

    public static bool ReadAloud
    {
        get => GameSettings.Current.GetBool(ReadAloudKey, false);
        set
        {
            if (ReadAloud != value) GameSettings.Current.Set(ReadAloudKey, value);
        }
    }

    /// <summary>Per cent; a value not offered reads as the nearest one offered.</summary>
    public static int TextSize
    {
        get
        {
            var wanted = GameSettings.Current.GetInt(TextSizeKey, 100);
            return TextSizes.MinBy(s => Math.Abs(s - wanted));
        }
        set
        {
            if (TextSize == value) return;
            GameSettings.Current.Set(TextSizeKey, value);
            Apply();
        }
    }

    /// <summary>The player's own choice, or null to follow the desktop.</summary>
    public static bool? ReduceMotionChoice
    {
        get
        {
            // a true or false kept in the file; anything else (missing, text) leaves it to the desktop
            var s = GameSettings.Current;
            bool asFalse = s.GetBool(ReduceMotionKey, false), asTrue = s.GetBool(ReduceMotionKey, true);
            return asFalse == asTrue ? asFalse : null;
        }
    }

    /// <summary>Whether motion is reduced now: the player's choice, else the desktop's.</summary>
    public static bool ReduceMotion
    {
        get => ReduceMotionChoice ?? DesktopReducesMotion ?? false;
        set
        {
            if (ReduceMotionChoice == value) return;
            GameSettings.Current.Set(ReduceMotionKey, value);
            Apply();
        }
    }

    /// <summary>The host read the desktop's wish (on the main thread): followed unless the player chose.</summary>
    public static void DesktopSays(bool? reduce)
    {
        DesktopReducesMotion = reduce;
        Apply();
    }

    /// <summary>Forgets what the desktop said (a new run).</summary>
    public static void Reset() => DesktopReducesMotion = null;

    /// <summary>Puts the text size and the motion setting into the running game.</summary>
    public static void Apply()
    {
        var loop = GameLoop.Current;
        UiSystem.For(loop).TextScale = TextSize / 100f;
        loop.ReducedMotion = ReduceMotion;
    }
}
