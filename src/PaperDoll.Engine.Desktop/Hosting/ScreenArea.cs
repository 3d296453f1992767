namespace PaperDoll.Engine.Desktop.Hosting;

/// <summary>Where one screen sits on the desktop, in pixels.</summary>
public readonly record struct ScreenArea(int X, int Y, int Width, int Height);
