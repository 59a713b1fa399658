using Fennomar.Platform.Ads;
using VantorelGames.CarneloModule;
using VantorelGames.Gantrel;
using VantorelGames.KitmoorModule;

namespace Fennomar.Tests.Harness;

/// <summary>Ads as a player meets them, and the local network behind them.</summary>
public static class Ads
{
    /// <summary>Changes take effect at the network's next step.</summary>
    public static LocalAdNetworkConfig Network => Assets.Require<LocalAdNetworkConfig>("Config/LocalAdNetworkConfig");

    /// <summary>For a test that a changing banner or an interstitial would disturb. Rewarded videos stay.</summary>
    public static TestDevice WithoutAds(this TestDevice device) => device.Configure("ApplovinMediationServiceConfig", """
        { "_androidBannerAdUnitID": "", "androidFastBannerAdUnitId": "",
          "_androidInterstitialAdUnitID": "", "_androidFastInterstitialAdUnitId": "" }
        """);

    extension(RunningGame game)
    {
        public bool SeesBanner => game.Has("Banner ad");

        public bool SeesFullScreenAd => game.Has("Close ad");

        /// <summary>
        /// For a launch without the game's scene: starts the ads module and those before it, and waits for its result.
        /// </summary>
        public void StartAds()
        {
            game.StartAnalytics();
            foreach (var module in (Initializable[])[Kitmoor.Instance, Carnelo.Instance])
            {
                module.Initialize();
                game.WaitUntil(() => module.State != InitializationResult.Initializing);
            }
        }

        /// <summary>Sits through the rewarded ad that is on screen, and takes the reward.</summary>
        public void WatchAd()
        {
            game.WaitUntil(() => game.Has("Collect"), limitSeconds: 10);
            game.CloseAd("Collect");
        }

        /// <summary>Closes the ad that is on screen, and waits until it has faded.</summary>
        public void CloseAd(string button = "Close ad")
        {
            game.Wait(0.4);
            game.Tap(button);
            game.WaitUntil(() => !game.SeesFullScreenAd, limitSeconds: 1);
        }
    }

    /// <summary>Notes every event of the ad by its name, from now on.</summary>
    public static List<string> Record(this AdEvents ad)
    {
        List<string> heard = [];
        ad.FailedToLoad += () => heard.Add("FailedToLoad");
        ad.Loaded += () => heard.Add("Loaded");
        ad.LoadedStatusChanged += () => heard.Add("Status");
        ad.Shown += () => heard.Add("Shown");
        ad.Clicked += () => heard.Add("Clicked");
        ad.AdDataObtained += _ => heard.Add("Data");
        ad.RevenueDataObtained += (_, _) => heard.Add("Revenue");
        ad.ErrorDataObtained += (_, error) => heard.Add($"Error({error.OpType} {error.Reason})");
        if (ad is IAdFullScreen fullScreen)
        {
            fullScreen.FailedToShow += () => heard.Add("FailedToShow");
            fullScreen.Closed += result => heard.Add($"Closed({result})");
        }

        if (ad is IAdPartialScreen view)
        {
            view.Hidden += () => heard.Add("Hidden");
            view.Destroyed += () => heard.Add("Destroyed");
        }

        return heard;
    }
}
