/*
 * Puts one ad in front of others. State is read from Current at each call and never stored here,
 * while events come from whichever ads were passed to Relay, so the two can belong to different
 * ads. A subclass picks Current, calls Relay for each ad it wants to hear, and calls StopRelaying
 * for a view it gives up.
 */
namespace VantorelGames.CarneloModule;

/// <summary>An ad that stands for others: it answers with the state of one of them, and raises their events as its own.</summary>
public abstract class RelayAd : AdEvents, IAd
{
    /// <summary>
    /// The pattern also covers a null Current, which gives false here and in the three properties
    /// below.
    /// </summary>
    public virtual bool Enabled => Current is { Enabled: true };
    public virtual bool IsLoaded => Current is { IsLoaded: true };
    public virtual bool IsLoading => Current is { IsLoading: true };
    public virtual bool IsShowing => Current is { IsShowing: true };
    public AdDTO? Data => Current?.Data;
    public AdRevenueDTO? RevenueData => Current?.RevenueData;
    public AdErrorDTO? ErrorData => Current?.ErrorData;

    /// <summary>The ad whose state this one answers with.</summary>
    protected abstract IAd? Current { get; }

    public abstract void Initialize();
    public abstract void Load();
    public abstract void Show(string? adTag = null);

    /// <summary>
    /// Keeps no list of the ads it has joined: relaying one ad twice would raise each of its events
    /// twice.
    /// </summary>
    protected void Relay(IAd ad)
    {
        // Where a handler is virtual, the subclass's override runs: in AdFacade, a failed load of
        // the inner ad schedules the retry this way.
        ad.FailedToLoad += OnFailedToLoad;
        ad.Loaded += OnLoaded;
        ad.LoadedStatusChanged += OnLoadedStatusChanged;
        ad.Shown += OnShown;
        ad.Clicked += OnClicked;
        ad.AdDataObtained += OnAdDataObtained;
        ad.RevenueDataObtained += OnRevenueDataObtained;
        ad.ErrorDataObtained += OnErrorDataObtained;

        if (ad is IAdFullScreen fullScreen)
        {
            fullScreen.FailedToShow += OnFailedToShow;
            fullScreen.Closed += OnClosed;
        }
        else if (ad is IAdPartialScreen view)
        {
            view.Hidden += OnHidden;
            view.Destroyed += OnDestroyed;
        }
    }

    /// <summary>Only views are ever let go of.</summary>
    protected void StopRelaying(IAdPartialScreen view)
    {
        // Must mirror what Relay attaches to a view, since a handler left behind would go on
        // raising the old view's events here.
        view.FailedToLoad -= OnFailedToLoad;
        view.Loaded -= OnLoaded;
        view.LoadedStatusChanged -= OnLoadedStatusChanged;
        view.Shown -= OnShown;
        view.Clicked -= OnClicked;
        view.AdDataObtained -= OnAdDataObtained;
        view.RevenueDataObtained -= OnRevenueDataObtained;
        view.ErrorDataObtained -= OnErrorDataObtained;
        view.Hidden -= OnHidden;
        view.Destroyed -= OnDestroyed;
    }
}
