using Fennomar.Platform.Ads;
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;
using static Fennomar.Platform.Ads.MaxSdkBase;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// A unit whose ad is a view beside the game. The network refreshes the view, and reports each refresh as a load.
/// </summary>
public abstract class ViewUnit(string format, AdCallbacks callbacks, string callbackPrefix)
    : AdUnit(format, callbacks, callbackPrefix), IAdPartialScreen, IApplovinAd
{
    protected const string Expanded = nameof(Expanded);

    public event Action? Hidden { add => HiddenListeners += value; remove => HiddenListeners -= value; }

    public event Action? Destroyed { add => DestroyedListeners += value; remove => DestroyedListeners -= value; }

    public bool IsDestroyed { get; private set; } = true;

    public void BlockLoad() => Hold.Block();

    public void UnblockLoad() => Hold.Unblock();

    /// <summary>Without a tag, the view keeps the placement that it had.</summary>
    public override void Show(string? adTag = null)
    {
        ShowView(string.IsNullOrEmpty(adTag) ? null : adTag);
        IsShowing = true;
        OnShown();
    }

    public void Hide()
    {
        HideView();
        IsShowing = false;
        OnHidden();
    }

    public void Destroy()
    {
        DestroyView();
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }

    protected abstract void ShowView(string? placement);

    protected abstract void HideView();

    protected abstract void DestroyView();

    protected void MarkLoading()
    {
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, true, false, false);
        OnLoadedStatusChanged();
    }

    protected override void SubscribeToDisplay()
    {
        Callbacks.OnAdExpandedEvent += (id, _) => Take(id, Expanded);
        Callbacks.OnAdCollapsedEvent += (id, _) => Take(id, "Collapsed");
    }

    protected override void HandleLoaded(AdInfo ad)
    {
        // The outcome of a load may be on its way when the view is destroyed.
        if (IsDestroyed)
            return;

        IsLoaded = true;
        base.HandleLoaded(ad);

        // The next refresh is timed from here.
        Data!.StartLoadingTime = Clock.UtcNow;
    }

    protected override void HandleLoadFailed(ErrorInfo error)
    {
        if (IsDestroyed)
            return;

        IsLoaded = false;
        base.HandleLoadFailed(error);
    }
}
