/*
 * Keeps an interstitial ready by chaining the network's callbacks: initialisation adds the
 * handlers and requests the first ad, and each later request follows from how the last one ended.
 * An ad that is closed or fails to display is replaced at once, while a failed load waits first.
 * Showing the ad is left to PlayCP, which uses the same ad-unit identifier.
 */
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Platform;

namespace PaperDoll.Ads;


/// <summary>
/// Starts the ad network and keeps one interstitial loaded. Interstitial loading begins when the network
/// reports itself initialised; a failed load is retried after a growing delay.
/// </summary>
public class CP : Component
{
    /// <summary>Interstitial ad-unit identifier, a setting.</summary>
    public static string adUnitId = AdSettings.InterstitialAdUnitId;

    public int retryAttempt;

    /// <summary>
    /// Kept from Awake so that OnDestroy unsubscribes from the same object that was subscribed to,
    /// even if AdPlatform.Mediation has been replaced since.
    /// </summary>
    IAdMediation? mediation;

    protected override void Awake()
    {
        mediation = AdPlatform.Mediation;
        // Subscribed before InitializeSdk, so a network that reports back during that call is
        // still heard.
        mediation.OnSdkInitializedEvent += OnSdkInitialized;
        mediation.SetSdkKey(AdSettings.SdkKey);
        mediation.InitializeSdk();
    }

    // a network that outlives this scene (a test's, a restarted scene's) must not call into it
    protected override void OnDestroy()
    {
        mediation!.OnSdkInitializedEvent -= OnSdkInitialized;
        var events = mediation.Interstitial;
        events.OnAdLoadedEvent -= OnInterstitialLoadedEvent;
        events.OnAdLoadFailedEvent -= OnInterstitialLoadFailedEvent;
        events.OnAdDisplayedEvent -= OnInterstitialDisplayedEvent;
        events.OnAdClickedEvent -= OnInterstitialClickedEvent;
        events.OnAdHiddenEvent -= OnInterstitialHiddenEvent;
        events.OnAdDisplayFailedEvent -= OnInterstitialAdFailedToDisplayEvent;
    }

    void OnSdkInitialized(AdSdkConfiguration configuration) => InitializeInterstitialAds();

    /// <summary>
    /// Run once per component: a second call would add every handler again, and OnDestroy removes
    /// only one of each.
    /// </summary>
    public void InitializeInterstitialAds()
    {
        var events = mediation!.Interstitial;
        events.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        events.OnAdLoadFailedEvent += OnInterstitialLoadFailedEvent;
        events.OnAdDisplayedEvent += OnInterstitialDisplayedEvent;
        events.OnAdClickedEvent += OnInterstitialClickedEvent;
        events.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        events.OnAdDisplayFailedEvent += OnInterstitialAdFailedToDisplayEvent;
        LoadInterstitial();
    }

    public void LoadInterstitial() => mediation!.LoadInterstitial(adUnitId);

    void OnInterstitialLoadedEvent(string id, AdInfo info)
    {
        Log.Info("成功");
        retryAttempt = 0;
    }

    void OnInterstitialLoadFailedEvent(string id, AdErrorInfo error)
    {
        Log.Info(error.Code.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info(error.Message);
        retryAttempt++;
        // The count is raised first, so the first failure waits 2 seconds, the third 8, and the
        // sixth and later 64.
        Invoke(nameof(LoadInterstitial), RetryDelay.After(retryAttempt));
    }

    void OnInterstitialDisplayedEvent(string id, AdInfo info) { }

    void OnInterstitialAdFailedToDisplayEvent(string id, AdErrorInfo error, AdInfo info) => LoadInterstitial();

    void OnInterstitialClickedEvent(string id, AdInfo info) { }

    void OnInterstitialHiddenEvent(string id, AdInfo info) => LoadInterstitial();
}
