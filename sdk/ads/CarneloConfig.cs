/*
 * Holds the ads module's settings as fields with defaults, each tied by its attribute to a remote
 * key. Carnelo reads the load switches and caps, CarneloUtility the reporting switches and limits,
 * and the debug page shows many of them. Readers go through Carnelo.Settings, which falls back to
 * a default instance, so the defaults here also apply when there is no asset. Keys and field names
 * are separate: renaming a field leaves its key alone, while changing a key cuts it off from
 * values already published under the old one.
 */
using VantorelGames.Gantrel;
using VantorelGames.KitmoorModule.Models;
using VantorelGames.SkeldaModule.Attributes;
using static VantorelGames.SkeldaModule.Attributes.RemoteSettingAttribute;

namespace VantorelGames.CarneloModule;

/// <summary>What the ads module loads and shows by itself, how long ads rest, and which revenue events it sends.</summary>
/// <remarks>Caps are seconds, eCPM thresholds US dollars for a thousand impressions, cumulative thresholds US cents.</remarks>
public sealed partial class CarneloConfig : ModuleConfig
{
    [RemoteSetting("autoLoadBannerAfterInit")]
    public bool AutoLoadBannerAfterInit = true;

    [RemoteSetting("autoShowBannerAfterLoad")]
    public bool AutoShowBannerAfterLoad = true;

    /// <summary>
    /// By the unit above, 100 stands for an impression worth 0.10 dollars, since 0.10 times 1000 is
    /// 100. The order in the list does not matter, because the sender sorts it.
    /// </summary>
    [RemoteSetting("bannerEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? BannerEcpmEventThresholds = [100, 500, 1000];

    /// <summary>
    /// Cents, so 50 means 0.50 dollars. The total they are compared with is shared by all formats,
    /// not kept for banners alone: the format whose impression carries the total over a threshold
    /// is the one whose list decides whether an event goes out.
    /// </summary>
    [RemoteSetting("bannerCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? BannerCumulativeRevenueEventThresholds = [50, 100, 200];

    /// <summary>
    /// Names of extra events, each sent to Firebase for every paid banner impression with its
    /// revenue and currency. Null and empty both send none.
    /// </summary>
    [RemoteSetting("customBannerRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomBannerRevenueEventsToFirebase = [];

    [RemoteSetting("autoLoadInterstitialAfterInit")]
    public bool AutoLoadInterstitialAfterInit = true;

    [RemoteSetting("autoLoadInterstitialAfterClose")]
    public bool AutoLoadInterstitialAfterClose = true;

    [RemoteSetting("firstInterstitialShowCap")]
    public int FirstInterstitialShowCap;

    /// <summary>The rest from interstitials that a rewarded video earns.</summary>
    [RemoteSetting("rewardedVideoInterstitialCap")]
    public int RewardedVideoInterstitialCap;

    [RemoteSetting("interstitialShowCap")]
    public int InterstitialShowCap;

    [RemoteSetting("interstitialEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? InterstitialEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("interstitialCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? InterstitialCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customInterstitialRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomInterstitialRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>
    /// Still honoured when the player owns the no-ads item, unlike the load switches of the banner,
    /// the interstitial and the app open ad.
    /// </summary>
    [RemoteSetting("autoLoadRewardedVideoAfterInit")]
    public bool AutoLoadRewardedVideoAfterInit = true;

    [RemoteSetting("autoLoadRewardedVideoAfterClose")]
    public bool AutoLoadRewardedVideoAfterClose = true;

    /// <summary>
    /// The key has no "Event" in it, unlike the field's name and the matching keys of the other
    /// formats, so it cannot be derived from either.
    /// </summary>
    [RemoteSetting("rewardedVideoEcpmThresholds", parser: Parser.JSON)]
    public List<int>? RewardedVideoEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("rewardedVideoCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? RewardedVideoCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customRewardedVideoRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomRewardedVideoRevenueEventsToFirebase = ["ad_revenue_total"];

    [RemoteSetting("autoLoadAppOpenAfterInit")]
    public bool AutoLoadAppOpenAfterInit;

    [RemoteSetting("autoLoadAppOpenAfterClose")]
    public bool AutoLoadAppOpenAfterClose = true;

    [RemoteSetting("firstAppOpenShowCap")]
    public int FirstAppOpenShowCap;

    [RemoteSetting("appOpenShowCap")]
    public int AppOpenShowCap;

    [RemoteSetting("appOpenEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? AppOpenEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("appOpenCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? AppOpenCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customAppOpenRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomAppOpenRevenueEventsToFirebase = ["ad_revenue_total"];

    /// <summary>Has no effect: an MREC is loaded when it is asked for.</summary>
    [RemoteSetting("autoLoadMrecAfterInit")]
    public bool AutoLoadMrecAfterInit = true;

    [RemoteSetting("mrecEcpmEventThresholds", parser: Parser.JSON)]
    public List<int>? MrecEcpmEventThresholds = [100, 500, 1000];

    [RemoteSetting("mrecCumulativeRevenueEventThresholds", parser: Parser.JSON)]
    public List<int>? MrecCumulativeRevenueEventThresholds = [50, 100, 200];

    [RemoteSetting("customMrecRevenueEventsToFirebase", parser: Parser.JSON)]
    public List<string>? CustomMrecRevenueEventsToFirebase = [];

    /// <summary>Every eCPM threshold that an impression reaches sends its event, rather than only the highest.</summary>
    [RemoteSetting("cumulativeEcpmEvents")]
    public bool CumulativeEcpmEvents = true;

    /// <summary>An eCPM from here on is taken for a fault, and sends no eCPM event.</summary>
    [RemoteSetting("maxEcpmThreshold")]
    public int MaxEcpmThreshold = 2500;

    [RemoteSetting("sendEcpmEventsToAdjust")]
    public bool SendEcpmEventsToAdjust = true;

    /// <summary>
    /// Governs the plain revenue report of each impression; the eCPM and cumulative events have
    /// their own switches.
    /// </summary>
    [RemoteSetting("sendAdRevenueEventsToAdjust")]
    public bool SendAdRevenueEventsToAdjust = true;

    /// <summary>
    /// Covers both Adjust events of a passed threshold, the one with the total and the count event.
    /// The running total grows whether this is on or off.
    /// </summary>
    [RemoteSetting("sendCumulativeRevenueEventsToAdjust")]
    public bool SendCumulativeRevenueEventsToAdjust = true;

    [RemoteSetting("sendEcpmEventsToFirebase")]
    public bool SendEcpmEventsToFirebase = true;

    /// <summary>
    /// Governs the ad impression event alone. The custom revenue events of each format and the
    /// impression-count events are sent without consulting any of these switches.
    /// </summary>
    [RemoteSetting("sendAdRevenueEventsToFirebase")]
    public bool SendAdRevenueEventsToFirebase = true;

    [RemoteSetting("sendCumulativeRevenueEventsToFirebase")]
    public bool SendCumulativeRevenueEventsToFirebase = true;

    [RemoteSetting("openMediationDebuggerOnTestDevices")]
    public bool OpenMediationDebuggerOnTestDevices;

    /// <summary>
    /// Compared with the device's id exactly, upper and lower case included. Null means that no
    /// device is a tester.
    /// </summary>
    [RemoteSetting("adsTestDevices", parser: Parser.JSON)]
    public string[]? TestDeviceIds;

    /// <summary>Counts of interstitials and rewarded videos together.</summary>
    [RemoteSetting("adImpressionCountEventThresholds", parser: Parser.JSON)]
    public List<int>? AdImpressionCountEventThresholds = [30, 50];

    /// <summary>
    /// While this is null the module starts with ads on, and no item that is added can switch them
    /// off.
    /// </summary>
    private readonly Item? _noAdsItem = null;

    /// <summary>
    /// Aimed at the backing field, so that the attribute sits on a field here as it does for the
    /// other settings.
    /// </summary>
    [field: RemoteSetting("adsEnabled")]
    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => true;

    /// <summary>Owning it switches off every format but the rewarded video.</summary>
    public Item? NoAdsItem => _noAdsItem;
}
