/*
 * Supplies the base class with interstitial units and settings; loading, selection and events are
 * handled there. The settings are read at each use, so a change to the force switch counts from
 * the next show.
 */
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;

namespace VantorelGames.CarneloModule.Services.Applovin.Interstitials;

/// <summary>The interstitial on several units.</summary>
public sealed class MultiInterstitialAd(IEnumerable<string?> ads)
    : MultiFullScreenAd(
        "[MULTIINTERAD]", "Interstitial", FirstInterstitialTimeoutContext, ads.Select(id => new UnitInterstitialAd(id)))
{
    public const string FirstInterstitialTimeoutContext = nameof(FirstInterstitialTimeoutContext);

    protected override string InitializeLine => "Initialize interstitials";
    /// <summary>
    /// Null leaves the first load without a time limit: only its own success or failure then leads
    /// to ContinueAfterFirstAd.
    /// </summary>
    protected override float? FirstAdTimeoutSeconds =>
        Config.UseFirstInterstitialTimeout ? Config.FirstInterstitialTimeout : null;
    protected override float? ForceSwitchInterval =>
        Config.InterstitialForceSwitchEnabled ? Config.InterstitialForceSwitchInterval : null;
    protected override bool LoadsAfterClose => Carnelo.Settings.AutoLoadInterstitialAfterClose;

    /// <summary>
    /// Without this override the base class drops the request lines.
    /// </summary>
    protected override void LogRequest(string line) => Log(line);

    protected override LoadHold CreateHold() => new(this)
    {
        BlockedLine = Tagged("Block loading"),
        DeferredLine = Tagged("Loading is blocked, will load once unblocked"),
        UnblockedLine = Tagged("Unblock loading"),
        ResumedLine = Tagged("Load was requested while blocked, loading now..."),
    };
}
