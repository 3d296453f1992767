using PaperDoll.Data;
using PaperDoll.Dressing;
using PaperDoll.Engine.Core;
using PaperDoll.Engine.Platform;
using PaperDoll.Gallery;
using PaperDoll.Platform;
using PaperDoll.UI.Screens;

namespace PaperDoll.Ads;


/// <summary>
/// The rewarded-video placement: keeps one video loaded and, when the network pays out, unlocks exactly the
/// reward target (<see cref="GameManager.i"/> of <see cref="GameManager.list"/>) for good.
/// </summary>
public class JL : Component
{
    /// <summary>Rewarded ad-unit identifier, a setting.</summary>
    public static string adUnitId = AdSettings.RewardedAdUnitId;

    public int retryAttempt;

    IAdMediation? mediation;

    protected override void Awake() => InitializeRewardedAds();

    // a network that outlives this scene must not call into it
    protected override void OnDestroy() => Subscribe(false);

    public void InitializeRewardedAds()
    {
        mediation = AdPlatform.Mediation;
        Subscribe(true);
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => mediation!.LoadRewardedAd(adUnitId);

    void Subscribe(bool on)
    {
        if (mediation == null) return;
        var events = mediation.Rewarded;
        if (on)
        {
            events.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
            events.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
            events.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
            events.OnAdClickedEvent += OnRewardedAdClickedEvent;
            events.OnAdRevenuePaidEvent += OnRewardedAdRevenuePaidEvent;
            events.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
            events.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
            mediation.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
            return;
        }
        events.OnAdLoadedEvent -= OnRewardedAdLoadedEvent;
        events.OnAdLoadFailedEvent -= OnRewardedAdLoadFailedEvent;
        events.OnAdDisplayedEvent -= OnRewardedAdDisplayedEvent;
        events.OnAdClickedEvent -= OnRewardedAdClickedEvent;
        events.OnAdRevenuePaidEvent -= OnRewardedAdRevenuePaidEvent;
        events.OnAdHiddenEvent -= OnRewardedAdHiddenEvent;
        events.OnAdDisplayFailedEvent -= OnRewardedAdFailedToDisplayEvent;
        mediation.OnAdReceivedRewardEvent -= OnRewardedAdReceivedRewardEvent;
    }

    void OnRewardedAdLoadedEvent(string id, AdInfo info) => retryAttempt = 0;

    void OnRewardedAdLoadFailedEvent(string id, AdErrorInfo error)
    {
        retryAttempt++;
        Invoke(nameof(LoadRewardedAd), RetryDelay.After(retryAttempt));
    }

    void OnRewardedAdDisplayedEvent(string id, AdInfo info) { }

    void OnRewardedAdFailedToDisplayEvent(string id, AdErrorInfo error, AdInfo info) => LoadRewardedAd();

    void OnRewardedAdClickedEvent(string id, AdInfo info) { }

    void OnRewardedAdHiddenEvent(string id, AdInfo info) => LoadRewardedAd();

    /// <summary>The reward's label and amount do not matter: one reward unlocks the one remembered item.</summary>
    void OnRewardedAdReceivedRewardEvent(string id, AdReward reward, AdInfo info)
    {
        var list = GameManager.list;
        if (list == null || GameManager.i < 0 || GameManager.i >= list.Length)
        {
            // a reward with no locked item tapped before it (or a stale index) has nothing to unlock
            Log.Warning($"reward received with no item to unlock (index {GameManager.i})");
            return;
        }
        var cardsWaiting = LockedItems.AnyInGallery();
        list[GameManager.i] = true;
        GameManager.Instance?.ShowAllClock();
        var data = SaveManager.Instance.GetData();
        RewardLockArrays.PointRecordAt(list, ButtonManager.Instance, data);
        if (ReferenceEquals(list, ButtonManager.Instance.isclocktaozhuang))
        {
            data.SetIsClockTaozhuang(list);
            UpdateShopUI.instance?.UpdateUI();
        }
        SaveManager.Instance.SaveGame();
        // a doll from a code waiting for this item puts it on, on her card too
        if (cardsWaiting) LoadBtn.instance?.CreateOldPlayerBtn();
    }

    void OnRewardedAdRevenuePaidEvent(string id, AdInfo info) { }
}
