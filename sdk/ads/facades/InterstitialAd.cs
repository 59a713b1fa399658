/*
 * Supplies the interstitial's settings and ad object to the capped facade, and turns the cap from
 * a mere reading into a refusal by testing it in Present before the ad is shown.
 */
namespace VantorelGames.CarneloModule;

/// <summary>The ad between levels. While it is capped, a show fails.</summary>
public sealed class InterstitialAd() : CappedFacade("Interstitial", "InterstitialAdNextShowTime")
{
    internal override RevenueEvents RevenueEvents => new(
        Config.InterstitialEcpmEventThresholds,
        Config.InterstitialCumulativeRevenueEventThresholds,
        Config.CustomInterstitialRevenueEventsToFirebase);

    /// <summary>
    /// Null until the mediation service has built its interstitial, which happens after the network
    /// reports its start.
    /// </summary>
    protected override IAd? Current => Carnelo.Service?.Interstitial;
    protected override int FirstShowCap => Config.FirstInterstitialShowCap;
    protected override int ShowCap => Config.InterstitialShowCap;
    protected override bool LoadsAfterClose => Config.AutoLoadInterstitialAfterClose;

    protected override string LoadAfterCloseMessage =>
        "AutoLoadInterstitialAfterClose is enabled. Loading interstitial automatically.";

    protected override void Present(IAd ad, string? adTag)
    {
        // Takes the failure path without calling the ad. OnFailedToShow in the base tests IsCapped
        // again, then logs through LogCapped and raises Capped.
        if (IsCapped)
            OnFailedToShow();
        else
            ad.Show(adTag);
    }

    protected override void LogCapped() => Logger.WarnFormat("Won't show interstitial. Wait {0} seconds...", Cooldown);

    protected override void CountImpression() => Carnelo.InterstitialImpressionCount++;
}
