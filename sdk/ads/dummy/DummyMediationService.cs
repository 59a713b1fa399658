using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;

namespace VantorelGames.CarneloModule.Services.Dummy;

/// <summary>
/// A mediation service that needs no ad network and shows nothing. It takes part only if a build registers it first.
/// </summary>
public sealed class DummyMediationService
    : Service<DummyMediationService, Carnelo, CarneloConfig, CarneloDebugger>,
        IMediationService<DummyMediationServiceConfig>, IAppOpenAdHandler
{
    public IAdPartialScreen Banner { get; } = new DummyBannerAd();
    public IAdFullScreen Interstitial { get; } = new DummyInterstitialAd();
    public IAdFullScreen RewardedVideo { get; } = new DummyRewardedVideoAd();
    public IAdFullScreen AppOpen { get; } = new DummyAppOpenAd();

    /// <summary>Out of the module's reach, since this service is no <see cref="IMrecAdHandler"/>.</summary>
    public IAdPartialScreen Mrec { get; } = new DummyMrecAd();

    public override ILog Logger { get; } = LogManager.GetLogger("Carnelo-Dummy");

    public string SDKVersion => "1.0.0";

    public DummyMediationServiceConfig ServiceConfig => field ??= VGUtility.LoadConfig<DummyMediationServiceConfig>() ?? new();

    public override void RegisterToModule() => Carnelo.RegisterService(Instance);

    public void OpenDebugMenu() { }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        foreach (var ad in (IAd[])[Banner, Interstitial, RewardedVideo, AppOpen, Mrec])
            ad.Initialize();
        setResult(ServiceConfig.InitializeSuccessfully
            ? InitializationResult.Initialized
            : InitializationResult.FailedToInitialize);
    }
}
