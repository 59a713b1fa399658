using Fennomar.Platform.Ads;

namespace Fennomar.Tests.AdsTests;

/// <summary>Base of the tests that run the ads module over the real mediation service and the local network.</summary>
public abstract class AdsTest : DeviceTest
{
    protected const string NoCaps =
        """{ "FirstInterstitialShowCap": 0, "InterstitialShowCap": 0, "RewardedVideoInterstitialCap": 0 }""";

    protected const string MainUnitsOnly = """
        { "androidFastBannerAdUnitId": "", "_androidFastInterstitialAdUnitId": " ", "_androidFastRewardedVideoAdUnitId": "" }
        """;

    protected static LocalUnitConfig Unit(string id) => Ads.Network.Units[id];

    protected void Module(string settings) => Device.Configure("CarneloConfig", settings);

    protected void Mediation(string settings) => Device.Configure("ApplovinMediationServiceConfig", settings);

    /// <summary>Launches the SDK, and plays from the moment when the ads module has its result.</summary>
    protected void Run(Action<RunningGame> play, Action? arrange = null) => Device.LaunchSdk(game =>
    {
        game.StartAds();
        play(game);
    }, arrange);

    /// <summary>As <see cref="Run"/>, from when the first ads have loaded.</summary>
    protected void RunLoaded(Action<RunningGame> play, Action? arrange = null) => Run(game =>
    {
        game.Wait(2);
        play(game);
    }, arrange);
}
