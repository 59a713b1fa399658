/*
 * Wraps either a set of rewarded units or a single one, picked from the settings at construction,
 * and passes calls to it through the base class.
 */
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;

namespace VantorelGames.CarneloModule.Services.Applovin.RewardedVideos;

/// <summary>The mediation service's rewarded video.</summary>
public sealed class BusinessRewardedVideoAd() : BusinessFullScreenAd("[REWARDEDBUSINESS]", Choose())
{
    /// <summary>
    /// Built anew at each read. A set answers with its selected unit, and Show logs before the set
    /// selects, so the line can name the previous choice.
    /// </summary>
    protected override (string Initialize, string Load, string Show) Lines =>
        ($"Init request for ad {Current}", $"Load request for ad {Current}", $"Show request for ad {Current}");

    protected override LoadHold CreateHold() => CreateAnnouncedHold();

    private static IAdFullScreen Choose() => Config.UseRewardedVideoRevenueOptimization
        ? new MultiRewardedVideoAd(Config.RewardedVideoAdUnitIds)
        : new UnitRewardedVideoAd(Config.RewardedVideoID);
}
