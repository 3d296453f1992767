using PaperDoll.Engine.Core;
using PaperDoll.Platform;

namespace PaperDoll.Analytics;

/// <summary>Reports the app's launch to the app-events service, starting the service first when it is not running yet.</summary>
public class SocialBoot : Component
{
    protected override void Start()
    {
        var appEvents = AnalyticsPlatform.AppEvents;
        if (appEvents.IsInitialized) appEvents.ActivateApp();
        else appEvents.Init();
    }
}
