/*
 * Serves house ads from a settings asset. A call that names a unit goes through a small lookup,
 * which creates the unit on first use and returns the same one afterwards; the unit then does the
 * loading, showing and reporting. The start and the loads run on scheduler delays, and their
 * results reach the game through MaxSdkCallbacks from a background thread. User, consent and mute
 * settings are only recorded in Options.
 */
using System.Collections.Concurrent;
using static Fennomar.Platform.Ads.MaxSdkBase;

namespace Fennomar.Platform.Ads;

/// <summary>An ad network on this machine. It draws house ads in the window and pays what its settings say.</summary>
public sealed class LocalAdNetwork : IMaxSdk
{
    // The answer to a pre-bid looks its unit up from the worker thread.
    private readonly ConcurrentDictionary<(AdCallbacks Format, string Id), LocalUnit> _units = [];
    private SdkConfiguration? _configuration;
    private bool _hasKey;

    public string Version => "1.0.0-local";

    /// <summary>What the network has been told, by the name of the option. Its debugger lists them.</summary>
    public OrderedDictionary<string, object> Options { get; } = [];

    /// <summary>
    /// Loaded on first use and then kept. Without the asset the defaults apply; they list no units,
    /// so each load ends in UnknownUnit.
    /// </summary>
    internal static LocalAdNetworkConfig Config =>
        field ??= Assets.Load<LocalAdNetworkConfig>("Config/LocalAdNetworkConfig") ?? new();

    /// <summary>
    /// Only whether there is a key is kept. This is read when the start delay ends, so the key must
    /// be set by then.
    /// </summary>
    public void SetSdkKey(string key) => _hasKey = key.Length > 0;
    public void SetUserId(string userId) => Options["User id"] = userId;
    public void SetVerboseLogging(bool isOn) => Options["Verbose logging"] = isOn;
    public void SetIsAgeRestrictedUser(bool isRestricted) => Options["Age restricted"] = isRestricted;
    public void SetHasUserConsent(bool hasConsent) => Options["User consent"] = hasConsent;
    public void SetMuted(bool isMuted) => Options["Muted"] = isMuted;
    public void SetCreativeDebuggerEnabled(bool isOn) => Options["Creative debugger"] = isOn;

    public void InitializeSdk() => Scheduler.After(Config.StartSeconds, () =>
    {
        // Stored before the event is raised, so that a handler that asks IsInitialized gets the
        // new answer. A missing key or FailsToStart still raises the event, with success false.
        var configuration = _configuration = new(_hasKey && !Config.FailsToStart, ConsentDialogState.Unknown, App.Device.Region);
        Scheduler.InBackgroundAfter(0, () => MaxSdkCallbacks.RaiseSdkInitialized(configuration));
    });

    public bool IsInitialized() => _configuration is { IsSuccessfullyInitialized: true };

    public SdkConfiguration GetSdkConfiguration() => _configuration ?? new(false, ConsentDialogState.Unknown, "");

    /// <summary>
    /// Lists the configured ids together with those in use, each once, then the options. The rows
    /// hold functions rather than texts, so the open list follows later changes of state.
    /// </summary>
    public void ShowMediationDebugger() => MediationDebuggerView.Open(
    [
        .. Config.Units.Keys.Union(_units.Values.Select(unit => unit.Id)).Select(id => (id, (Func<string>)(() => StateOf(id)))),
        .. Options.Keys.Select(name => (name, (Func<string>)(() => $"{Options[name]}"))),
    ]);

    /// <summary>
    /// A safe area 1080 wide gives 1080 / 360 = 3.
    /// </summary>
    public float GetScreenDensity() => Window.SafeArea.Width / AdViews.ScreenWidth;
    public float GetAdaptiveBannerHeight(float width) => AdViews.BannerHeight;

    /// <summary>
    /// Create swaps in a new ViewFrame, so width, background and the adaptive setting must be set
    /// after it or they are lost; the placement belongs to the unit and stays. A showing banner
    /// takes frame changes when its view is next built.
    /// </summary>
    public void CreateBanner(string adUnitId, BannerPosition position) => Banner(adUnitId).Create(new() { Position = position });
    /// <summary>
    /// With no position given the frame keeps the enum's zero value, TopLeft, so x and y run right
    /// and down from that corner, in points.
    /// </summary>
    public void CreateBanner(string adUnitId, float x, float y) => Banner(adUnitId).Create(new() { Shift = new(x, y) });
    public void SetBannerWidth(string adUnitId, float width) => Banner(adUnitId).Frame.Width = width;
    public void SetBannerBackgroundColor(string adUnitId, Color color) => Banner(adUnitId).Frame.Background = color;
    /// <summary>
    /// Only the key is passed on: the bid key marks the ad of the next load as pre-bid.
    /// </summary>
    public void SetBannerLocalExtraParameter(string adUnitId, string key, object value) =>
        Banner(adUnitId).SetLocalExtraParameter(key);
    public void SetBannerCustomData(string adUnitId, string customData) => Options["Custom data"] = customData;
    public void SetBannerPlacement(string adUnitId, string placement) => Banner(adUnitId).Placement = placement;
    public void ShowBanner(string adUnitId) => Banner(adUnitId).Show();
    public void HideBanner(string adUnitId) => Banner(adUnitId).Hide();
    public void DestroyBanner(string adUnitId) => Banner(adUnitId).Destroy();

    public void SetBannerExtraParameter(string adUnitId, string key, string value)
    {
        // Other keys are ignored. Just the exact text "false" turns the setting off.
        if (key == "adaptive_banner")
            Banner(adUnitId).Frame.IsAdaptive = value != "false";
    }

    public void CreateMRec(string adUnitId, AdViewPosition position) =>
        MRec(adUnitId).Create(new() { Position = (BannerPosition)position });
    public void SetMRecCustomData(string adUnitId, string customData) => Options["Custom data"] = customData;
    public void SetMRecPlacement(string adUnitId, string placement) => MRec(adUnitId).Placement = placement;
    public void ShowMRec(string adUnitId) => MRec(adUnitId).Show();
    public void HideMRec(string adUnitId) => MRec(adUnitId).Hide();
    public void DestroyMRec(string adUnitId) => MRec(adUnitId).Destroy();

    public void LoadInterstitial(string adUnitId) => Interstitial(adUnitId).Load();
    /// <summary>
    /// Show takes the ad off the unit before presenting it, so this turns false within that call
    /// and another load is needed. A show refused because the screen is taken leaves the ad ready.
    /// </summary>
    public bool IsInterstitialReady(string adUnitId) => Interstitial(adUnitId).Ad is not null;
    public void ShowInterstitial(string adUnitId, string? placement, string customData) =>
        Show(Interstitial(adUnitId), placement, customData);

    public void SetInterstitialLocalExtraParameter(string adUnitId, string key, object value) =>
        Interstitial(adUnitId).SetLocalExtraParameter(key);

    public void LoadRewardedAd(string adUnitId) => Rewarded(adUnitId).Load();
    public bool IsRewardedAdReady(string adUnitId) => Rewarded(adUnitId).Ad is not null;
    public void ShowRewardedAd(string adUnitId, string? placement, string customData) =>
        Show(Rewarded(adUnitId), placement, customData);
    public void SetRewardedAdLocalExtraParameter(string adUnitId, string key, object value) =>
        Rewarded(adUnitId).SetLocalExtraParameter(key);

    public void LoadAppOpenAd(string adUnitId) => AppOpen(adUnitId).Load();
    public bool IsAppOpenAdReady(string adUnitId) => AppOpen(adUnitId).Ad is not null;
    public void ShowAppOpenAd(string adUnitId, string? placement, string customData) =>
        Show(AppOpen(adUnitId), placement, customData);

    private void Show(LocalFullScreenUnit unit, string? placement, string customData)
    {
        // One entry serves the whole network, so the last writer wins, whatever the format.
        Options["Custom data"] = customData;
        unit.Show(placement);
    }

    private string StateOf(string id) => _units.Values.FirstOrDefault(unit => unit.Id == id)?.State ?? "not used";

    private LocalViewUnit Banner(string id) => View(id, "BANNER", MaxSdkCallbacks.Banner, AdViews.Banner);
    private LocalViewUnit MRec(string id) => View(id, "MREC", MaxSdkCallbacks.MRec, AdViews.MRec);
    private LocalFullScreenUnit Interstitial(string id) => FullScreen(id, "INTER", MaxSdkCallbacks.Interstitial);
    private LocalFullScreenUnit Rewarded(string id) => FullScreen(id, "REWARDED", MaxSdkCallbacks.Rewarded);
    private LocalFullScreenUnit AppOpen(string id) => FullScreen(id, "APPOPEN", MaxSdkCallbacks.AppOpen);

    /// <summary>
    /// The callbacks object is half of the key, so one id may serve in two formats, and the cast
    /// holds: Banner and MRec come here, the other formats go to FullScreen. If two threads race,
    /// GetOrAdd may build a spare unit but hands both the stored one.
    /// </summary>
    private LocalViewUnit View(
        string id, string format, AdCallbacks callbacks, Func<ViewFrame, HouseAd, Action, UiCanvas> build) =>
        (LocalViewUnit)_units.GetOrAdd((callbacks, id), _ => new LocalViewUnit(id, format, callbacks, build));

    private LocalFullScreenUnit FullScreen(string id, string format, AdCallbacks callbacks) =>
        (LocalFullScreenUnit)_units.GetOrAdd((callbacks, id), _ => new LocalFullScreenUnit(id, format, callbacks));
}
