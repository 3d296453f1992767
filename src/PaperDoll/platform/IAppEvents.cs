namespace PaperDoll.Platform;

/// <summary>What the game asks of an app-events service: start it, and report that the app was opened.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    /// <summary>Starts the service; it reports the launch itself once started.</summary>
    void Init();

    void ActivateApp();
}
