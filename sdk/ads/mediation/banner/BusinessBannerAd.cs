/*
 * Presents several banners as one and moves between them while the game keeps a single object.
 * Calls go to _current, whose events are relayed to the listeners of this object. The first Load
 * with a fast banner opens a phase in which the other formats only note their loads; the fast
 * banner's Shown event or a timeout closes it, releases them and starts the hand-over. TearDown
 * cancels whatever part of that is still pending. Relaying, the current banner and the phase must
 * change together, so go through the helper methods.
 */
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;
using VantorelGames.Gantrel.Managers;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// The banner as the ads module sees it. A fast banner, where there is one, loads first while the other formats are held; once it
/// is on screen or has timed out, the multi-unit banner or the default banner takes over.
/// </summary>
public sealed class BusinessBannerAd : CompositeAd, IAdPartialScreen
{
    public const string FastBannerTimeoutContext = "FastBannerTimeout";

    private readonly UnitBannerAd _defaultBanner = UnitBannerAd.New(Config.BannerID);
    private readonly UnitBannerAd _fastBanner = UnitBannerAd.New(Config.FastBannerId);
    /// <summary>
    /// Handed the same two unit objects that are held here, so SwitchToMultiBanner must not dispose
    /// of the fast banner.
    /// </summary>
    private readonly MultipleBannerAd _multiBanner;
    private IAdPartialScreen _current;
    private FastPhase _phase;
    /// <summary>
    /// The tag of the latest Show, kept so that the multi-unit banner can be shown with it after
    /// the hand-over.
    /// </summary>
    private string? _adTag;

    public BusinessBannerAd() : base("[BANNERBUSINESS]")
    {
        _multiBanner = new(Config.BannerAdUnitIds, [_fastBanner, _defaultBanner]);
        (_current, _phase) = Config.UseFastBanner ? (_fastBanner, FastPhase.Ahead) : (_defaultBanner, FastPhase.None);
        Log(Config.UseFastBanner ? "Set FAST BANNER as current banner" : "Set DEFAULT BANNER as current banner");
    }

    public event Action? Hidden { add => HiddenListeners += value; remove => HiddenListeners -= value; }

    public event Action? Destroyed { add => DestroyedListeners += value; remove => DestroyedListeners -= value; }

    /// <summary>
    /// Moves forward only: Ahead until the first load, Running while the other formats are held,
    /// Over after the banner has shown, timed out or been torn down. None is for a start without a
    /// fast banner and does not change.
    /// </summary>
    private enum FastPhase
    {
        None,
        Ahead,
        Running,
        Over,
    }

    public bool IsDestroyed => _current.IsDestroyed;

    protected override IAd Current => _current;

    private static IEnumerable<IApplovinAd> OtherFormats
    {
        get
        {
            var service = ApplovinMediationService.Instance;
            // OfType drops formats that are still null and those whose loads cannot be held.
            IAd?[] formats = [service.Interstitial, service.RewardedVideo, service.AppOpen, service.Mrec];
            return formats.OfType<IApplovinAd>();
        }
    }

    private static bool AutoShows => Carnelo.Settings.AutoShowBannerAfterLoad;

    public override void Initialize()
    {
        Log("Initialize all banners");
        // Only the current banner is started here. One that takes over later is started by Engage.
        _current.Initialize();
        Relay(_current);
        Log("Registered events to current banner");
    }

    public override void Load()
    {
        // Defers must come first: it notes the request, so that UnblockLoad can carry it out. If
        // the other tests came first, a request made during a hold could be lost.
        if (Hold.Defers() || IsLoading || IsLoaded)
            return;

        // The fast and the default banner are one unit when their ids are equal.
        if (_phase == FastPhase.None || _current != _fastBanner)
        {
            Log("Load request made! Current banner is not fast banner");
            _current.Load();
            return;
        }

        Log("Load request made! Current banner is fast banner. Blocking loading of other ad types");
        _fastBanner.Load();

        // A retry of the fast banner does not begin the phase again.
        if (_phase == FastPhase.Ahead)
            BeginFastPhase();
    }

    public override void Show(string? adTag = null)
    {
        Log("Request to show current banner with tag " + adTag);
        _adTag = adTag;
        _current.Show(adTag);
    }

    public void Hide()
    {
        Log("Request to hide current banner");
        _current.Hide();
    }

    public void Destroy() => TearDown(_fastBanner.Destroy, _defaultBanner.Destroy, _multiBanner.Destroy);

    public void Dispose() => TearDown(_fastBanner.Dispose, _defaultBanner.Dispose, _multiBanner.Dispose);

    protected override LoadHold CreateHold() => CreateAnnouncedHold();

    private void BeginFastPhase()
    {
        _phase = FastPhase.Running;
        // The phase ends when the banner is on screen, not when it has merely loaded.
        _fastBanner.Shown += OnContinueAfterFastBanner;
        foreach (var format in OtherFormats)
            format.BlockLoad();

        if (!Config.FastBannerTimeoutEnabled)
            return;

        TimeoutManager.Instance?.CreateContext(FastBannerTimeoutContext, Config.FastBannerTimeout);
        TimeoutManager.Instance?.StartListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
    }

    private void EndFastPhase()
    {
        // Both ways out are closed here, so whichever of the showing and the timeout comes first,
        // the other cannot start a second hand-over. The phase is set before the release, because
        // UnblockLoad runs any noted load at once.
        _phase = FastPhase.Over;
        _fastBanner.Shown -= OnContinueAfterFastBanner;
        TimeoutManager.Instance?.StopListeningForTimeout(FastBannerTimeoutContext, OnFastBannerTimeout);
        foreach (var format in OtherFormats)
            format.UnblockLoad();
    }

    private void OnFastBannerTimeout()
    {
        Log("Fast banner timeout! Continue normally");
        OnContinueAfterFastBanner();
    }

    private void OnContinueAfterFastBanner()
    {
        EndFastPhase();
        Log("Fast banner loaded or timed out, unblocking other ad types");
        // In the other branch, equal ids mean that the default banner is the fast one and already
        // in use, so nothing is left to load.
        if (Config.UseBannerRevenueOptimization)
            SwitchToMultiBanner();
        else if (_fastBanner != _defaultBanner)
            LoadDefaultBanner();
    }

    private void SwitchToMultiBanner()
    {
        // Must precede the assignment, since it stops the relay of whatever _current holds.
        LetGoOfCurrent();
        _current = _multiBanner;
        Log("Switch to mutli banner");
        Engage(_multiBanner, "multi");

        if (_multiBanner.IsLoaded && AutoShows)
            _multiBanner.Show(_adTag);
        else
            _multiBanner.Loaded += MultiBannerOnLoadedAfterFastBanner;

        // When the banner was not shown just above, the Loaded handler is already attached, so
        // even a load that answers at once is caught.
        _multiBanner.Load();
        Log("Multi banner load request.");
    }

    private void MultiBannerOnLoadedAfterFastBanner()
    {
        // Serves a single load: later ones must not show the banner again by this route.
        _multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        // A fast banner on screen is followed by this one even without auto-show, so that the
        // player's banner does not vanish in the change.
        if (_fastBanner.IsShowing || AutoShows)
            ShowCurrent(_adTag);
    }

    /// <summary>The fast banner stays current until this one has loaded. Meanwhile the events of both are passed on.</summary>
    private void LoadDefaultBanner()
    {
        Engage(_defaultBanner, "default");
        _defaultBanner.Loaded += DefaultBannerOnLoadedAfterFastBanner;
        _defaultBanner.Load();
        Log("Default banner load request.");
    }

    private void DefaultBannerOnLoadedAfterFastBanner()
    {
        _defaultBanner.Loaded -= DefaultBannerOnLoadedAfterFastBanner;
        // The relay stops before the fast banner is hidden, so listeners do not take the exchange
        // for the banner going away.
        LetGoOfCurrent();

        // Read before the banner is hidden and disposed of, as it decides whether the default
        // banner is shown.
        var wasShowing = _fastBanner.IsShowing;
        if (wasShowing)
            _fastBanner.Hide();
        _fastBanner.Dispose();
        LogCurrent("Dispose");

        _current = _defaultBanner;
        Log("Switch to default banner");
        if (wasShowing)
            ShowCurrent(null);
    }

    private void TearDown(params Action[] endBanners)
    {
        // A hand-over that is still to come would bring a banner back, even for a player who has just bought the ads away.
        if (_phase == FastPhase.Running)
            EndFastPhase();
        // Either handler may not be attached at this point; removing one that is absent does
        // nothing.
        _multiBanner.Loaded -= MultiBannerOnLoadedAfterFastBanner;
        _defaultBanner.Loaded -= DefaultBannerOnLoadedAfterFastBanner;

        foreach (var end in endBanners)
            end();
        // Comes after the banners have been ended, so that events raised while they end still
        // reach the listeners.
        StopRelaying(_fastBanner);
        StopRelaying(_multiBanner);
        StopRelaying(_defaultBanner);
    }

    private void Engage(IAd banner, string name)
    {
        // Relayed before it is initialized, so that nothing raised during the start is missed.
        Relay(banner);
        Log($"Register {name} banner");
        banner.Initialize();
        Log($"Initialize {name} banner");
    }

    private void LetGoOfCurrent()
    {
        StopRelaying(_current);
        LogCurrent("Unregister");
    }

    private void ShowCurrent(string? adTag)
    {
        _current.Show(adTag);
        LogCurrent("Show");
    }

    /// <summary>
    /// With equal ids, fast and default are both logged as true.
    /// </summary>
    private void LogCurrent(string verb) =>
        Log(verb + " current banner (fast: {0}, multi: {1}, default: {2})",
            _current == _fastBanner, _current == _multiBanner, _current == _defaultBanner);
}
