/*
 * Sets what a supplier of ads must offer: a start, a config, and an ad object each for banner,
 * interstitial and rewarded video. App-open and MREC are left out of the base list, so a caller
 * has to test for their handlers before reading those ads. The config type is covariant, so a
 * service typed on its own config class also passes as one typed on IMediationServiceConfig.
 */
using VantorelGames.CarneloModule.AdConfigs;
using VantorelGames.Gantrel;

namespace VantorelGames.CarneloModule;

/// <summary>
/// What supplies the ads. It may also be an <see cref="IAppOpenAdHandler"/> and an <see cref="IMrecAdHandler"/>.
/// </summary>
public interface IMediationService<out TMediationConfig>
    : IAsyncInitialize, IBannerAdHandler, IInterstitialAdHandler, IRewardedVideoAdHandler
    where TMediationConfig : IMediationServiceConfig
{
    bool Ready { get; }
    string SDKVersion { get; }
    TMediationConfig? ServiceConfig { get; }

    void Initialize();
    void OpenDebugMenu();
}

/// <summary>
/// Asks for the same three formats that each service must handle; a config adds the app-open and
/// MREC interfaces itself, as DummyMediationServiceConfig does.
/// </summary>
public interface IMediationServiceConfig : IBannerAdConfig, IInterstitialAdConfig, IRewardedVideoAdConfig
{
    string? ApplicationID { get; }
    bool IsChildApp { get; }
}

/// <summary>Offers the ad object of one format.</summary>
public interface IAdHandler;

public interface IBannerAdHandler : IAdHandler
{
    IAdPartialScreen? Banner { get; }
}

public interface IInterstitialAdHandler : IAdHandler
{
    IAdFullScreen? Interstitial { get; }
}

public interface IRewardedVideoAdHandler : IAdHandler
{
    IAdFullScreen? RewardedVideo { get; }
}

public interface IAppOpenAdHandler : IAdHandler
{
    IAdFullScreen? AppOpen { get; }
}

public interface IMrecAdHandler : IAdHandler
{
    IAdPartialScreen? Mrec { get; }
}
