namespace PaperDoll.Engine.Platform;

/// <summary>The window the game runs in, as far as the game may change it; the host implements it.</summary>
public interface IGameWindow
{
    /// <summary>Whether the window fills its screen; setting it switches at once.</summary>
    bool FullScreen { get; set; }

    /// <summary>Raised on the game's thread after the window went into or out of full screen, by whatever means (F11, the settings).</summary>
    event Action? FullScreenChanged;
}
