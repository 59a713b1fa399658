/*
 * Carries a full-screen unit from load request to close. AdUnit.Load calls StartLoad, whose
 * RequestLoad a subclass supplies; the result comes back through callbacks that AdUnit.Take moves
 * to the main thread. The display handlers here set IsShowing before they raise an event, so
 * listeners see the new state.
 */
using Fennomar.Platform.Ads;
using static Fennomar.Platform.Ads.MaxSdkBase;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// A unit whose ad takes the whole screen. It tests nothing before a show: the outcome is the network's to report.
/// </summary>
public abstract class FullScreenUnit(string format, AdCallbacks callbacks, string callbackPrefix)
    : AdUnit(format, callbacks, callbackPrefix), IAdFullScreen
{
    public event Action? FailedToShow { add => FailedToShowListeners += value; remove => FailedToShowListeners -= value; }

    public event Action<bool>? Closed { add => ClosedListeners += value; remove => ClosedListeners -= value; }

    /// <summary>
    /// The order matters: readiness is asked only with a usable id and a started SDK.
    /// </summary>
    public override bool IsLoaded => Enabled && MaxSdk.IsInitialized() && IsReady;

    protected abstract bool IsReady { get; }

    protected virtual string DisplayFailedCallback => "FailedToDisplay";

    protected abstract void RequestLoad();

    protected override void StartLoad()
    {
        RequestLoad();
        // Raised before IsLoading is set, so a listener that reads IsLoading here does not yet see
        // the new load.
        OnLoadedStatusChanged();
        IsLoading = true;
    }

    protected override void SubscribeToDisplay()
    {
        Callbacks.OnAdDisplayedEvent += (id, _) => Take(id, "Displayed", HandleDisplayed);
        Callbacks.OnAdHiddenEvent += (id, _) => Take(id, "Hidden", HandleHidden);
        Callbacks.OnAdDisplayFailedEvent += (id, error, _) =>
            Take(id, DisplayFailedCallback, () => HandleDisplayFailed(error), error);
    }

    protected virtual void RaiseClosed() => OnClosed(true);

    private void HandleDisplayed()
    {
        IsShowing = true;
        OnShown();
    }

    private void HandleHidden()
    {
        IsShowing = false;
        RaiseClosed();
    }

    private void HandleDisplayFailed(ErrorInfo error)
    {
        IsShowing = false;
        // Works without a prior load, because ReportError makes a record if there is none.
        ReportError(OnFailedToShow, AdOpError.Display, error);
    }
}
