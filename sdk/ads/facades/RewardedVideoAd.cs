namespace VantorelGames.CarneloModule;

/// <summary>The ad that a player chooses to watch for a reward, and so the one format that the no-ads item leaves on.</summary>
public sealed class RewardedVideoAd() : FullScreenFacade("Rewarded Video")
{
    internal override RevenueEvents RevenueEvents => new(
        Config.RewardedVideoEcpmEventThresholds,
        Config.RewardedVideoCumulativeRevenueEventThresholds,
        Config.CustomRewardedVideoRevenueEventsToFirebase);

    protected override IAd? Current => Carnelo.Service?.RewardedVideo;
    protected override bool YieldsToNoAds => false;
    protected override bool LoadsAfterClose => Config.AutoLoadRewardedVideoAfterClose;

    protected override string LoadAfterCloseMessage =>
        "AutoLoadRewardedVideoAfterClose is enabled. Loading rewarded video automatically.";

    private Action? OnWatched { get; set; }
    private Action? OnAborted { get; set; }

    public override void Show(string? adTag = null) => Show(null, null, adTag);

    /// <summary>Unguarded: test <see cref="IAd.IsLoaded"/> first. The callbacks replace any that are still pending.</summary>
    public void Show(Action? onSuccessCallback = null, Action? onFailCallback = null, string? adTag = null)
    {
        (OnWatched, OnAborted) = (onSuccessCallback, onFailCallback);
        Current?.Show(adTag);
    }

    protected override void CountImpression() => Carnelo.RewardedImpressionCount++;

    protected override void OnFailedToShow()
    {
        OnAborted?.Invoke();
        base.OnFailedToShow();
        EndRequest();
    }

    protected override void OnClosed(bool result)
    {
        (result ? OnWatched : OnAborted)?.Invoke();
        base.OnClosed(result);
        EndRequest();
    }

    private void EndRequest()
    {
        (OnWatched, OnAborted) = (null, null);
        LoadNext();
    }
}
