/*
 * Splits the ad unit ids into one small interface for each format, so that a settings class takes
 * on just the formats it serves; an id may be null.
 */
namespace VantorelGames.CarneloModule.AdConfigs;

/// <summary>Gives the ad unit id of one format.</summary>
public interface IAdConfig;

public interface IBannerAdConfig : IAdConfig
{
    string? BannerID { get; }
}

public interface IInterstitialAdConfig : IAdConfig
{
    string? InterstitialID { get; }
}

public interface IRewardedVideoAdConfig : IAdConfig
{
    string? RewardedVideoID { get; }
}

public interface IAppOpenAdConfig : IAdConfig
{
    string? AppOpenID { get; }
}

public interface IMrecAdConfig : IAdConfig
{
    string? MrecID { get; }
}
