namespace PaperDoll.Platform;

/// <summary>App events kept on the machine: each activation of the app is a line of the analytics file.</summary>
public sealed class LocalAppEvents : IAppEvents
{
    public bool IsInitialized { get; private set; }

    // like a hosted service, starting it reports the launch on its own
    public void Init()
    {
        IsInitialized = true;
        ActivateApp();
    }

    public void ActivateApp() => AnalyticsFile.Append("app_activated", null, source: "app events");
}
