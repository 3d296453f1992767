using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Platform;

namespace PaperDoll.Analytics;


/// <summary>Starts the analytics service with the scene; events held back until then go out once its check is done.</summary>
public class AnalyticsBoot : Component
{
    public static AnalyticsBoot? instance;

    public bool isok;

    protected override void Awake()
    {
        instance = this;
        var loop = GameLoop.Current;
        // the check completes on a worker; what follows it belongs on the game's thread
        AnalyticsPlatform.Analytics.CheckDependenciesAsync().ContinueWith(_ => loop.Post(() =>
        {
            Log.Info("OK");
            Dadian.CallInitializedMethods();
        }), TaskScheduler.Default);
    }
}
