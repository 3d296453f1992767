using PaperDoll.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Engine.Rendering;

namespace PaperDoll.Platform;

/// <summary>
/// The game's own ad network, for a desktop with no ad SDK: nothing leaves the machine. It starts after a
/// short delay once given a well-formed key, loads each ad unit after a simulated delay that fills at the
/// configured rate, shows interstitials and rewarded videos as a full-screen overlay made of the game's
/// art, and raises every event on the game's thread, in the frame it happens or the next. A rewarded
/// video pays out only when its countdown runs out; closed early, it pays nothing.
/// </summary>
public sealed class HouseAdNetwork : IAdMediation
{
    const string NetworkName = "house ads";
    const double StartSeconds = 0.3;

    readonly HouseAdSettings settings;
    readonly Random random;
    readonly List<(HouseAdFormat Format, string Id)> heldLoads = new();
    string key = "";
    bool starting;
    bool initialized;

    public HouseAdNetwork(HouseAdSettings settings, Random? random = null)
    {
        this.settings = settings;
        this.random = random ?? new Random();
    }

    public static HouseAdNetwork FromSettings() => new(HouseAdSettings.Read(GameSettings.Current));

    public HouseAdSettings Settings => settings;

    public event Action<AdSdkConfiguration>? OnSdkInitializedEvent;
    public event Action<string, AdReward, AdInfo>? OnAdReceivedRewardEvent;
    public AdPlacementEvents Interstitial { get; } = new();
    public AdPlacementEvents Rewarded { get; } = new();

    static HouseAdRunner Runner => HouseAdRunner.InCurrentScene();

    public void SetSdkKey(string key) => this.key = key ?? "";

    public void InitializeSdk()
    {
        if (starting || initialized) return;
        // the key itself never goes to the log
        if (!HouseAdIds.IsSdkKey(key))
        {
            Log.Warning(key.Length == 0
                ? "ads: no SDK key is set (adSdkKey); the ad network stays off"
                : "ads: the SDK key in the settings (adSdkKey) is not 86 letters, digits, '-' or '_'; the ad network stays off");
            return;
        }
        starting = true;
        Runner.After(StartSeconds, () =>
        {
            initialized = true;
            OnSdkInitializedEvent?.Invoke(new AdSdkConfiguration(NetworkName));
            var held = heldLoads.ToArray();
            heldLoads.Clear();
            foreach (var (format, id) in held) Load(format, id);
            Runner.StartBanners(this);
        });
    }

    public bool IsInitialized => initialized;

    public void LoadInterstitial(string adUnitId) => Load(HouseAdFormat.Interstitial, adUnitId);
    public bool IsInterstitialReady(string adUnitId) => Runner.State(HouseAdFormat.Interstitial, adUnitId) == HouseAdState.Ready;
    public void ShowInterstitial(string adUnitId) => Show(HouseAdFormat.Interstitial, adUnitId);

    public void LoadRewardedAd(string adUnitId) => Load(HouseAdFormat.Rewarded, adUnitId);
    public bool IsRewardedAdReady(string adUnitId) => Runner.State(HouseAdFormat.Rewarded, adUnitId) == HouseAdState.Ready;
    public void ShowRewardedAd(string adUnitId) => Show(HouseAdFormat.Rewarded, adUnitId);

    public void CreateBanner(string adUnitId, BannerPosition position) => Runner.CreateBanner(adUnitId);

    public void SetBannerBackgroundColor(string adUnitId, Color color) => Runner.SetBannerBackground(adUnitId, color);

    public float GetBannerHeight(string adUnitId) => HouseBanner.Find(adUnitId) is { IsShowing: true } ? HouseBanner.Height : 0;

    AdPlacementEvents Events(HouseAdFormat format) => format == HouseAdFormat.Rewarded ? Rewarded : Interstitial;

    static AdInfo Info(string id) => new(id, NetworkName);

    /// <summary>Whether the next load fills, by the configured rate.</summary>
    internal bool Fills() => random.NextDouble() < settings.FillRate;

    /// <summary>A load takes the configured time, give or take 40 %.</summary>
    internal double LoadDelay() => settings.LoadSeconds * (0.6 + 0.8 * random.NextDouble());

    void Load(HouseAdFormat format, string id)
    {
        // like a hosted network, loads asked for before it has started wait for it
        if (!initialized)
        {
            if (!heldLoads.Contains((format, id))) heldLoads.Add((format, id));
            return;
        }
        var runner = Runner;
        if (runner.State(format, id) != HouseAdState.Idle) return;
        runner.SetState(format, id, HouseAdState.Loading);
        runner.After(LoadDelay(), () =>
        {
            if (runner.State(format, id) != HouseAdState.Loading) return;
            if (!HouseAdIds.IsAdUnitId(id))
            {
                runner.SetState(format, id, HouseAdState.Idle);
                Events(format).RaiseLoadFailed(id, new AdErrorInfo(-5603, $"\"{id}\" is not an ad-unit identifier (16 hexadecimal digits)"));
                return;
            }
            if (!Fills())
            {
                runner.SetState(format, id, HouseAdState.Idle);
                Events(format).RaiseLoadFailed(id, new AdErrorInfo(204, "no fill"));
                return;
            }
            runner.SetState(format, id, HouseAdState.Ready);
            Events(format).RaiseLoaded(id, Info(id));
        });
    }

    void Show(HouseAdFormat format, string id)
    {
        var runner = Runner;
        var events = Events(format);
        if (runner.State(format, id) != HouseAdState.Ready || runner.Showing)
        {
            runner.After(0, () => events.RaiseDisplayFailed(id, new AdErrorInfo(-24, "no ad is ready to show"), Info(id)));
            return;
        }
        runner.SetState(format, id, HouseAdState.Showing);
        var seconds = format == HouseAdFormat.Rewarded ? settings.VideoSeconds : settings.InterstitialSeconds;
        runner.Open(format, seconds,
            clicked: () => events.RaiseClicked(id, Info(id)),
            completed: () =>
            {
                if (format == HouseAdFormat.Rewarded) OnAdReceivedRewardEvent?.Invoke(id, new AdReward("unlock", 1), Info(id));
            },
            closed: () =>
            {
                runner.SetState(format, id, HouseAdState.Idle);
                events.RaiseHidden(id, Info(id));
            });
        runner.After(0, () =>
        {
            events.RaiseDisplayed(id, Info(id));
            events.RaiseRevenuePaid(id, Info(id));
        });
    }
}
