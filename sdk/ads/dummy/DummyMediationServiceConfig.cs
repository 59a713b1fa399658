/*
 * Holds the outcomes that the dummy ads act out. Each format has a load delay, a load result and a
 * show result, which its ad class bundles into a DummyScript whenever it needs them. If no saved
 * config can be loaded, the service creates one from these defaults, so everything succeeds and
 * loads take 3 seconds.
 */
using VantorelGames.CarneloModule.AdConfigs;

namespace VantorelGames.CarneloModule.Services.Dummy;

/// <summary>How each simulated load and show turns out. Delays are in seconds; the ids play no part.</summary>
public sealed class DummyMediationServiceConfig : SettingsAsset, IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>
    /// False makes the service report FailedToInitialize, though its ads have been initialized by
    /// then.
    /// </summary>
    public bool InitializeSuccessfully = true;
    /// <summary>
    /// Becomes the argument of the rewarded video's Closed event; false still counts as a
    /// successful show.
    /// </summary>
    public bool GiveRewardAfterRewardedVideo = true;

    /// <summary>
    /// Zero or less ends the load within the Load call itself.
    /// </summary>
    public int LoadBannerDelay = 3;
    public bool LoadBannerSuccessfully = true;
    public bool ShowBannerSuccessfully = true;

    public int LoadInterstitialDelay = 3;
    public bool LoadInterstitialSuccessfully = true;
    public bool ShowInterstitialSuccessfully = true;

    public int LoadRewardedVideoDelay = 3;
    public bool LoadRewardedVideoSuccessfully = true;
    public bool ShowRewardedVideoSuccessfully = true;

    public int LoadAppOpenDelay = 3;
    public bool LoadAppOpenSuccessfully = true;
    public bool ShowAppOpenSuccessfully = true;

    public int LoadMrecDelay = 3;
    public bool LoadMrecSuccessfully = true;
    public bool ShowMrecSuccessfully = true;

    public string? ApplicationID { get; set; }
    public string? BannerID { get; set; }
    public string? InterstitialID { get; set; }
    public string? RewardedVideoID { get; set; }
    public string? AppOpenID { get; set; }
    public string? MrecID { get; set; }
    public bool IsChildApp { get; set; }
}
