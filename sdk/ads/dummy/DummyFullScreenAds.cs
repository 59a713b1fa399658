/*
 * Plays out interstitial, rewarded and app-open ads without any screen. Load goes through
 * SimulateLoad, which ends at once or after the set delay, and Show raises either Shown then
 * Closed, or FailedToShow, before it returns. The sealed classes only supply names and settings;
 * Script is rebuilt at each read, so a changed setting counts from the next step.
 */
namespace VantorelGames.CarneloModule.Services.Dummy;

/// <summary>A simulated full-screen ad: it is shown and closed within the one call.</summary>
public abstract class DummyFullScreenAd(string name, string shownName) : DummyAd(name, shownName), IAdFullScreen
{
    public event Action? FailedToShow { add => FailedToShowListeners += value; remove => FailedToShowListeners -= value; }

    public event Action<bool>? Closed { add => ClosedListeners += value; remove => ClosedListeners -= value; }

    protected virtual bool ClosedResult => true;

    public override void Load()
    {
        if (IsLoaded || IsLoading)
            return;

        // Set before SimulateLoad because a delay of 0 ends the load inside that call, which puts
        // IsLoading back to false.
        IsLoading = !IsOffline;
        if (IsLoading)
            SimulateLoad();
        else
            OnFailedToLoad();
    }

    public override void Show(string? adTag = null)
    {
        // A show uses up the load whether it succeeds or not. Clearing the flag first lets a
        // Closed listener call Load again without being stopped by the guard there.
        IsLoaded = false;
        if (SimulateShow())
        {
            Log("Shown");
            OnShown();
            Log("Closed");
            OnClosed(ClosedResult);
        }
        else
        {
            OnFailedToShow();
        }

        OnLoadedStatusChanged();
    }
}

public sealed class DummyInterstitialAd() : DummyFullScreenAd("Interstitial", "Interstitial")
{
    protected override DummyScript Script =>
        new(Config.LoadInterstitialDelay, Config.LoadInterstitialSuccessfully, Config.ShowInterstitialSuccessfully);
}

public sealed class DummyRewardedVideoAd() : DummyFullScreenAd("Rewarded Video", "Rewarded Video")
{
    protected override bool ClosedResult => Config.GiveRewardAfterRewardedVideo;

    protected override DummyScript Script =>
        new(Config.LoadRewardedVideoDelay, Config.LoadRewardedVideoSuccessfully, Config.ShowRewardedVideoSuccessfully);
}

/// <summary>
/// The first name appears in the log lines about loading, the second in those about showing and
/// closing.
/// </summary>
public sealed class DummyAppOpenAd() : DummyFullScreenAd("App Open", "AppOpen")
{
    protected override DummyScript Script =>
        new(Config.LoadAppOpenDelay, Config.LoadAppOpenSuccessfully, Config.ShowAppOpenSuccessfully);
}
