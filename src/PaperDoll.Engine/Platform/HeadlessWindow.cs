namespace PaperDoll.Engine.Platform;

/// <summary>The window of a loop with no real one (tests): it only remembers whether it was asked to fill the screen.</summary>
public sealed class HeadlessWindow : IGameWindow
{
    bool fullScreen;

    public bool FullScreen
    {
        get => fullScreen;
        set
        {
            if (fullScreen == value) return;
            fullScreen = value;
            FullScreenChanged?.Invoke();
        }
    }

    public event Action? FullScreenChanged;
}
