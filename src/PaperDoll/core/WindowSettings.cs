using System.Text.Json.Nodes;

namespace PaperDoll.Core;

/// <summary>
/// The window between runs, in settings.json: "window" holds its size and top-left corner as a window,
/// "fullScreen" whether it filled the screen. Each is written only when it changed.
/// </summary>
public static class WindowSettings
{
    public const string WindowKey = "window";
    public const string FullScreenKey = "fullScreen";

    public static bool FullScreen
    {
        get => GameSettings.Current.GetBool(FullScreenKey, false);
        set
        {
            if (FullScreen != value) GameSettings.Current.Set(FullScreenKey, value);
        }
    }

    /// <summary>The kept size and corner; a part that is missing or not a whole number is null.</summary>
    public static (int? Width, int? Height, int? X, int? Y) Window
    {
        get
        {
            var s = GameSettings.Current;
            return (s.GetInt(WindowKey, "width"), s.GetInt(WindowKey, "height"), s.GetInt(WindowKey, "x"), s.GetInt(WindowKey, "y"));
        }
    }

    /// <summary>Keeps the window's size and corner (no corner: the window system placed it and may again).</summary>
    public static void KeepWindow(int width, int height, int? x, int? y)
    {
        if (Window == (width, height, x, y)) return;
        var window = new JsonObject { ["width"] = width, ["height"] = height };
        if (x is { } left && y is { } top)
        {
            window["x"] = left;
            window["y"] = top;
        }
        GameSettings.Current.Set(WindowKey, window);
    }
}
