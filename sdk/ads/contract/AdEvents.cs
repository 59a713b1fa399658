using System.Runtime.CompilerServices;

namespace VantorelGames.CarneloModule;

/// <summary>
/// The events of the ad contract, for everything that implements it. An ad is either full-screen or partial-screen: the events
/// of each kind are kept and raised here too, but only the classes of that kind offer them, so no ad offers one it never raises.
/// </summary>
public abstract class AdEvents
{
    public event Action? FailedToLoad;
    public event Action? Loaded;
    public event Action? LoadedStatusChanged;
    public event Action? Shown;
    public event Action? Clicked;
    public event Action<AdDTO>? AdDataObtained;
    public event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;
    public event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    // Offered as FailedToShow and Closed by the full-screen ads, and as Hidden and Destroyed by the views.
    private protected event Action? FailedToShowListeners;
    private protected event Action<bool>? ClosedListeners;
    private protected event Action? HiddenListeners;
    private protected event Action? DestroyedListeners;

    protected virtual void OnFailedToLoad() => Raising().FailedToLoad?.Invoke();
    protected virtual void OnLoaded() => Raising().Loaded?.Invoke();
    protected void OnLoadedStatusChanged() => Raising().LoadedStatusChanged?.Invoke();
    protected virtual void OnShown() => Raising().Shown?.Invoke();
    protected void OnClicked() => Raising().Clicked?.Invoke();
    protected virtual void OnAdDataObtained(AdDTO ad) => Raising().AdDataObtained?.Invoke(ad);
    protected virtual void OnRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue) =>
        Raising().RevenueDataObtained?.Invoke(ad, revenue);
    protected virtual void OnErrorDataObtained(AdDTO ad, AdErrorDTO error) => Raising().ErrorDataObtained?.Invoke(ad, error);
    protected virtual void OnFailedToShow() => Raising().FailedToShowListeners?.Invoke();
    protected virtual void OnClosed(bool result) => Raising().ClosedListeners?.Invoke(result);
    protected void OnHidden() => Raising().HiddenListeners?.Invoke();
    protected void OnDestroyed() => Raising().DestroyedListeners?.Invoke();

    /// <summary>Runs before the listeners of any event.</summary>
    /// <param name="raiser">The name of the method that raises it, such as "OnLoaded".</param>
    protected virtual void BeforeRaising(string raiser) { }

    private AdEvents Raising([CallerMemberName] string raiser = "")
    {
        BeforeRaising(raiser);
        return this;
    }
}
