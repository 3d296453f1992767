/*
 * Carries one placement's ad events from the network to its subscribers. A C# event can be invoked
 * only inside its declaring class, so HouseAdNetwork goes through the Raise methods, which run the
 * handlers before returning and do nothing without subscribers.
 */
namespace PaperDoll.Platform;

/// <summary>The events one full-screen placement (interstitial or rewarded) raises, each with the ad-unit identifier first.</summary>
public sealed class AdPlacementEvents
{
    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, AdErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdDisplayedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;
    /// <summary>
    /// HouseAdNetwork sets the unit back to Idle before raising this, so a handler can request the
    /// next load at once.
    /// </summary>
    public event Action<string, AdInfo>? OnAdHiddenEvent;
    public event Action<string, AdErrorInfo, AdInfo>? OnAdDisplayFailedEvent;

    public void RaiseLoaded(string id, AdInfo info) => OnAdLoadedEvent?.Invoke(id, info);
    public void RaiseLoadFailed(string id, AdErrorInfo error) => OnAdLoadFailedEvent?.Invoke(id, error);
    public void RaiseDisplayed(string id, AdInfo info) => OnAdDisplayedEvent?.Invoke(id, info);
    public void RaiseClicked(string id, AdInfo info) => OnAdClickedEvent?.Invoke(id, info);
    public void RaiseRevenuePaid(string id, AdInfo info) => OnAdRevenuePaidEvent?.Invoke(id, info);
    public void RaiseHidden(string id, AdInfo info) => OnAdHiddenEvent?.Invoke(id, info);
    /// <summary>
    /// HouseAdNetwork leaves the unit's state unchanged here, so an ad refused because another is
    /// showing stays Ready.
    /// </summary>
    public void RaiseDisplayFailed(string id, AdErrorInfo error, AdInfo info) => OnAdDisplayFailedEvent?.Invoke(id, error, info);
}
