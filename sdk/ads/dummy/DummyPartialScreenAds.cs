/*
 * Plays out banner and MREC views by moving four flags and raising the matching events. Load
 * resets the flags and leaves the result to SimulateLoad, Show and Hide switch IsShowing, and
 * Destroy clears everything but IsDestroyed until the next Load. Flags change before their event
 * is raised, so a listener sees the new state.
 */
namespace VantorelGames.CarneloModule.Services.Dummy;

/// <summary>A simulated view. Every <see cref="Load"/> starts it afresh.</summary>
public abstract class DummyPartialScreenAd(string name) : DummyAd(name, name), IAdPartialScreen
{
    public event Action? Hidden { add => HiddenListeners += value; remove => HiddenListeners -= value; }

    public event Action? Destroyed { add => DestroyedListeners += value; remove => DestroyedListeners -= value; }

    public bool IsDestroyed { get; private set; }

    public override void Load()
    {
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, true, false, false);
        // Offline, listeners hear this twice, first with IsLoading true and then with it false,
        // followed by FailedToLoad.
        OnLoadedStatusChanged();
        if (!IsOffline)
        {
            SimulateLoad();
            return;
        }

        IsLoading = false;
        OnLoadedStatusChanged();
        OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        // A failed show is only logged, as views have no event for it.
        if (!SimulateShow())
            return;

        Log("is shown");
        IsShowing = true;
        OnShown();
    }

    public void Hide()
    {
        // Hidden is raised only for a view that was showing; IsLoaded stays as it was.
        if (!IsShowing)
            return;

        Log("is hidden");
        IsShowing = false;
        OnHidden();
    }

    public void Destroy()
    {
        Log("is destroyed");
        (IsLoaded, IsLoading, IsShowing, IsDestroyed) = (false, false, false, true);
        OnDestroyed();
    }
}

public sealed class DummyBannerAd() : DummyPartialScreenAd("Banner")
{
    protected override DummyScript Script =>
        new(Config.LoadBannerDelay, Config.LoadBannerSuccessfully, Config.ShowBannerSuccessfully);
}

public sealed class DummyMrecAd() : DummyPartialScreenAd("Mrec")
{
    /// <summary>
    /// A facade over this ad counts as disabled, so its Load and Show stop at the guard.
    /// </summary>
    public override bool Enabled => false;

    protected override DummyScript Script => new(Config.LoadMrecDelay, Config.LoadMrecSuccessfully, Config.ShowMrecSuccessfully);
}
