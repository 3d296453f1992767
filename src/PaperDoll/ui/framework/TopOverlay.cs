using PaperDoll.Engine.Core;

namespace PaperDoll.UI.Framework;

/// <summary>
/// Set while something drawn above every window (a full-screen ad) is up in the running scene: it answers
/// the back key and presses itself, so the windows and the stage under it do not hear them.
/// </summary>
public static class TopOverlay
{
    static Scene? shownIn;

    /// <summary>True only for the scene the overlay was shown in, so a scene left behind with one up blocks nothing.</summary>
    public static bool IsShown => shownIn != null && GameLoop.HasCurrent && shownIn == Scene.Current;

    public static void Show(Scene scene) => shownIn = scene;

    public static void Hide() => shownIn = null;
}
