/*
 * Hands ad events from the network to the game: the network calls a Raise method, which invokes
 * the matching event on the calling thread. A format has one AdCallbacks object, so a handler
 * tells its units apart by the id it receives. The local network raises through the background
 * scheduler, so handlers must not count on the main thread.
 */
using static Fennomar.Platform.Ads.MaxSdkBase;

namespace Fennomar.Platform.Ads;

/// <summary>What the ad network reports. Its implementation raises these, on any thread.</summary>
public static class MaxSdkCallbacks
{
    /// <summary>
    /// Nothing is replayed to a late subscriber; one that joins after the start has to ask the
    /// network for its configuration instead.
    /// </summary>
    public static event Action<SdkConfiguration>? OnSdkInitializedEvent;

    /// <summary>
    /// These objects also serve as identities: the local network keys its units by them and
    /// compares them to recognise rewarded and app-open units, so each must stay one instance.
    /// </summary>
    public static AdCallbacks Banner { get; } = new();
    public static AdCallbacks MRec { get; } = new();
    public static AdCallbacks Interstitial { get; } = new();
    public static AdCallbacks Rewarded { get; } = new();
    public static AdCallbacks AppOpen { get; } = new();

    public static void RaiseSdkInitialized(SdkConfiguration configuration) => OnSdkInitializedEvent?.Invoke(configuration);
}

/// <summary>The callbacks of one ad format, for all its units. Each names the unit first.</summary>
public sealed class AdCallbacks
{
    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, ErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;
    public event Action<string, AdInfo>? OnAdExpandedEvent;
    public event Action<string, AdInfo>? OnAdCollapsedEvent;
    public event Action<string, AdInfo>? OnAdDisplayedEvent;
    public event Action<string, ErrorInfo, AdInfo>? OnAdDisplayFailedEvent;
    public event Action<string, Reward, AdInfo>? OnAdReceivedRewardEvent;
    public event Action<string, AdInfo>? OnAdHiddenEvent;

    public void RaiseLoaded(AdInfo ad) => OnAdLoadedEvent?.Invoke(ad.AdUnitIdentifier, ad);
    /// <summary>
    /// A failed load has no ad to take the unit id from, so the caller passes it.
    /// </summary>
    public void RaiseLoadFailed(string adUnitId, ErrorInfo error) => OnAdLoadFailedEvent?.Invoke(adUnitId, error);
    public void RaiseClicked(AdInfo ad) => OnAdClickedEvent?.Invoke(ad.AdUnitIdentifier, ad);
    public void RaiseRevenuePaid(AdInfo ad) => OnAdRevenuePaidEvent?.Invoke(ad.AdUnitIdentifier, ad);
    public void RaiseExpanded(AdInfo ad) => OnAdExpandedEvent?.Invoke(ad.AdUnitIdentifier, ad);
    public void RaiseCollapsed(AdInfo ad) => OnAdCollapsedEvent?.Invoke(ad.AdUnitIdentifier, ad);
    public void RaiseDisplayed(AdInfo ad) => OnAdDisplayedEvent?.Invoke(ad.AdUnitIdentifier, ad);
    public void RaiseDisplayFailed(AdInfo ad, ErrorInfo error) => OnAdDisplayFailedEvent?.Invoke(ad.AdUnitIdentifier, error, ad);
    public void RaiseReceivedReward(AdInfo ad, Reward reward) => OnAdReceivedRewardEvent?.Invoke(ad.AdUnitIdentifier, reward, ad);
    public void RaiseHidden(AdInfo ad) => OnAdHiddenEvent?.Invoke(ad.AdUnitIdentifier, ad);
}
