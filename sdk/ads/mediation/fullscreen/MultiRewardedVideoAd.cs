/*
 * Feeds rewarded units and their settings to the base class, which does the loading and selecting.
 * Requests to single units are not logged by the set, since LogRequest keeps its empty body.
 */
namespace VantorelGames.CarneloModule.Services.Applovin.RewardedVideos;

/// <summary>The rewarded video on several units.</summary>
public sealed class MultiRewardedVideoAd(IEnumerable<string?> ads)
    : MultiFullScreenAd(
        "[MULTIREWARDEDAD]", "Rewarded Video", FirstRewardedVideoTimeoutContext, ads.Select(id => new UnitRewardedVideoAd(id)))
{
    public const string FirstRewardedVideoTimeoutContext = nameof(FirstRewardedVideoTimeoutContext);

    protected override string InitializeLine => "Initialize rewarded ads";
    protected override float? FirstAdTimeoutSeconds =>
        Config.UseFirstRewardedVideoTimeout ? Config.FirstRewardedVideoTimeout : null;
    protected override float? ForceSwitchInterval =>
        Config.RewardedVideoForceSwitchEnabled ? Config.RewardedVideoForceSwitchInterval : null;
    protected override bool LoadsAfterClose => Carnelo.Settings.AutoLoadRewardedVideoAfterClose;

    /// <summary>
    /// Names the selected unit, which BusinessRewardedVideoAd puts in its log lines; null if there
    /// are no units.
    /// </summary>
    public override string? ToString() => Current?.ToString();
}
