/*
 * Holds the mediation service's settings and derives from them the values that the ad objects
 * read. The private-style fields carry the stored names, and those marked RemoteSetting also carry
 * a remote key; the properties below give them platform-neutral names, so callers need not know
 * which platform's field is behind a value. The derived properties settle whether a fast unit is
 * in use, whether an interval is switched on, and in which order unit ids are tried. They are
 * computed on each read, so a changed field shows at once.
 */
using Fennomar.Platform.PreBid;
using VantorelGames.CarneloModule.AdConfigs;
using VantorelGames.SkeldaModule.Attributes;
using static Fennomar.Platform.Ads.MaxSdkBase;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// The mediation service's key, ad units, intervals in seconds, and pre-bid options. A format's "fast" unit loads first.
/// </summary>
public sealed class ApplovinMediationServiceConfig : SettingsAsset, IMediationServiceConfig, IAppOpenAdConfig, IMrecAdConfig
{
    /// <summary>
    /// Must be neither null nor empty, or the service's Initialize stops with InvalidConfig.
    /// </summary>
    internal string? _maxSdkKey = "";
    internal string? _androidBannerAdUnitID = "";
    /// <summary>
    /// Optional: a null or blank id means that there is no fast banner, and the default banner is
    /// then used from the start.
    /// </summary>
    internal string? androidFastBannerAdUnitId = "";
    internal string? _androidInterstitialAdUnitID = "";
    internal string? _androidFastInterstitialAdUnitId = "";
    internal string? _androidRewardedVideoAdUnitID = "";
    internal string? _androidFastRewardedVideoAdUnitId = "";
    internal string? _androidAppOpenAdUnitID = "";
    internal string? _androidMrecAdUnitID = "";
    /// <summary>
    /// Reaches the network as its age-restricted flag, which the service sets after the start event
    /// and before it builds the banner, interstitial and rewarded video.
    /// </summary>
    internal bool _isForChildren = false;
    /// <summary>
    /// Applied once, when the network has started; a later change here does not reach the network
    /// by itself.
    /// </summary>
    public bool MuteAudio = true;
    public bool VerboseLogging = false;
    public bool FacebookAdapterAdded = true;
    public Color BannerBackgroundColor = Color.White;
    /// <summary>
    /// A null id is handed to Amazon as an empty string by the service.
    /// </summary>
    internal string? _amazonAndroidAppId = "";
    internal string? _amazonAndroidBannerId = "";
    internal string? _amazonAndroidInterstitialId = "";
    internal string? _amazonAndroidRewardedVideoId = "";
    public AdSize AmazonBannerSize = new(320, 50);
    public AdSize AmazonVideoSize = new(320, 480);
    public bool AmazonVerboseLogs = false;
    public bool AmazonCanUseGeoLocation = false;
    public MRAIDPolicy AmazonMraidPolicy = MRAIDPolicy.CUSTOM;
    public List<string> AmazonMraidSupportedVersions = ["1.0", "2.0", "3.0"];

    /// <summary>
    /// Turning this off remotely disables the fast banner even if its id is set, because
    /// UseFastBanner needs both.
    /// </summary>
    [RemoteSetting("enableAndroidExtraBannerFeatures")]
    internal bool _enableAndroidExtraBannerFeatures = true;

    /// <summary>
    /// Gates the fast interstitial unit. When it is off, InterstitialAdUnitIds shrinks to the main
    /// unit.
    /// </summary>
    [RemoteSetting("enableAndroidExtraInterstitialFeatures")]
    internal bool _enableAndroidExtraInterstitialFeatures = true;

    /// <summary>
    /// Gates the fast rewarded unit in the same way, through UseRewardedVideoRevenueOptimization.
    /// </summary>
    [RemoteSetting("enableAndroidExtraRewardedVideoFeatures")]
    internal bool _enableAndroidExtraRewardedVideoFeatures = true;

    /// <summary>
    /// Seconds that the fast banner has to get on screen before the other formats are released.
    /// Zero or less switches the timeout off.
    /// </summary>
    [RemoteSetting("androidFastBannerTimeout")]
    internal float androidFastBannerTimeout = 5;

    [RemoteSetting("androidBannerPlacement")]
    internal BannerPosition androidBannerPlacement = BannerPosition.BottomCenter;

    [RemoteSetting("androidBannerVerticalOffset")]
    internal int androidBannerVerticalOffset = 0;

    /// <summary>
    /// Zero or less means no first timeout, as UseFirstInterstitialTimeout shows.
    /// </summary>
    [RemoteSetting("androidFirstInterstitialTimeout")]
    internal float _androidFirstInterstitialTimeout = 10;

    /// <summary>
    /// Zero or less switches the forced change off, so a remote value of 0 works as an off switch.
    /// </summary>
    [RemoteSetting("androidInterstitialForceSwitchInterval")]
    internal float _androidInterstitialForceSwitchInterval = 60;

    [RemoteSetting("androidFirstRewardedVideoTimeout")]
    internal float _androidFirstRewardedVideoTimeout = 10;

    [RemoteSetting("androidRewardedVideoForceSwitchInterval")]
    internal float _androidRewardedVideoForceSwitchInterval = 120;

    [RemoteSetting("bannerInitialPollDelay")]
    internal float bannerInitialPollDelay = 5;

    [RemoteSetting("bannerRevenuePollInterval")]
    internal float bannerRevenuePollInterval = 10;

    [RemoteSetting("bannerForceSwitchInterval")]
    internal float bannerForceSwitchInterval = 20;

    [RemoteSetting("adaptiveBannerEnabled")]
    public bool AdaptiveBanner = true;

    /// <summary>
    /// When false, the service's SetUserId returns without passing an id on.
    /// </summary>
    [RemoteSetting("setAdjustIdAsApplovinUserId")]
    public bool SetAdjustIdAsUserId = true;

    /// <summary>
    /// Decides whether the service sets Amazon up at all before it starts the network.
    /// </summary>
    [RemoteSetting("applovinAmazonAdapterEnabled")]
    public bool AmazonAdapterEnabled = true;

    [RemoteSetting("applovinAmazonBannerEnabled")]
    public bool AmazonBannerEnabled = true;

    [RemoteSetting("applovinAmazonInterstitialEnabled")]
    public bool AmazonInterstitialEnabled = true;

    [RemoteSetting("applovinAmazonRewardedVideoEnabled")]
    public bool AmazonRewardedVideoEnabled = true;

    // The asset and the remote keys are shared with the other mobile platform. Nothing here reads its values.
    internal string? _iosBannerAdUnitID = "";
    internal string? iosFastBannerAdUnitId = "";
    internal string? _iosInterstitialAdUnitID = "";
    internal string? _iosFastInterstitialAdUnitId = "";
    internal string? _iosRewardedVideoAdUnitID = "";
    internal string? _iosFastRewardedVideoAdUnitId = "";
    internal string? _iosAppOpenAdUnitID = "";
    internal string? _iosMrecAdUnitID = "";
    internal string? _amazonIosAppId = "";
    internal string? _amazonIosBannerId = "";
    internal string? _amazonIosInterstitialId = "";
    internal string? _amazonIosRewardedVideoId = "";

    [RemoteSetting("enableIosExtraBannerFeatures")]
    internal bool _enableIosExtraBannerFeatures = true;

    [RemoteSetting("enableIosExtraInterstitialFeatures")]
    internal bool _enableIosExtraInterstitialFeatures = true;

    [RemoteSetting("enableIosExtraRewardedVideoFeatures")]
    internal bool _enableIosExtraRewardedVideoFeatures = true;

    [RemoteSetting("iosFastBannerTimeout")]
    internal float iosFastBannerTimeout = 5;

    [RemoteSetting("iosBannerPlacement")]
    internal BannerPosition iosBannerPlacement = BannerPosition.BottomCenter;

    [RemoteSetting("iosBannerVerticalOffset")]
    internal int iosBannerVerticalOffset = 0;

    [RemoteSetting("iosFirstInterstitialTimeout")]
    internal float _iosFirstInterstitialTimeout = 10;

    [RemoteSetting("iosInterstitialForceSwitchInterval")]
    internal float _iosInterstitialForceSwitchInterval = 60;

    [RemoteSetting("iosFirstRewardedVideoTimeout")]
    internal float _iosFirstRewardedVideoTimeout = 10;

    [RemoteSetting("iosRewardedVideoForceSwitchInterval")]
    internal float _iosRewardedVideoForceSwitchInterval = 120;

    public string? ApplicationID => _maxSdkKey;
    public bool IsChildApp => _isForChildren;

    public string? BannerID => _androidBannerAdUnitID;
    /// <summary>
    /// Trimmed, so that stray spaces from the asset or a paste do not become part of the id.
    /// </summary>
    public string? FastBannerId => androidFastBannerAdUnitId?.Trim();
    public bool UseExtraBannerFeatures => _enableAndroidExtraBannerFeatures;
    /// <summary>
    /// Read by BusinessBannerAd when it is built, to choose its first banner. An id of spaces alone
    /// counts as missing.
    /// </summary>
    public bool UseFastBanner => UseExtraBannerFeatures && !string.IsNullOrWhiteSpace(FastBannerId);
    /// <summary>
    /// The same test as UseFastBanner. So long as the settings stay the same, a fast banner is
    /// therefore followed by the multi-unit banner and not by the default one.
    /// </summary>
    public bool UseBannerRevenueOptimization => UseFastBanner;
    public float FastBannerTimeout => androidFastBannerTimeout;
    /// <summary>
    /// When false, only the fast banner's appearance on screen or a teardown releases the other
    /// formats.
    /// </summary>
    public bool FastBannerTimeoutEnabled => FastBannerTimeout > 0;
    public BannerPosition BannerPlacement => androidBannerPlacement;
    public int BannerVerticalOffset => androidBannerVerticalOffset;
    public float BannerInitialPollDelay => bannerInitialPollDelay;
    public float BannerRevenuePollInterval => bannerRevenuePollInterval;
    public float BannerForceSwitchInterval => bannerForceSwitchInterval;
    /// <summary>
    /// Both ids are trimmed before Distinct, so a fast id "a " and a main id "a" give the single
    /// entry "a". Without that, one unit would be listed twice.
    /// </summary>
    public List<string?> BannerAdUnitIds => [.. UnitIds(UseFastBanner, FastBannerId, BannerID?.Trim()).Distinct()];

    public string? InterstitialID => _androidInterstitialAdUnitID;
    public bool UseExtraInterstitialFeatures => _enableAndroidExtraInterstitialFeatures;
    public float FirstInterstitialTimeout => _androidFirstInterstitialTimeout;
    public bool UseFirstInterstitialTimeout => FirstInterstitialTimeout > 0;
    public float InterstitialForceSwitchInterval => _androidInterstitialForceSwitchInterval;
    public bool InterstitialForceSwitchEnabled => InterstitialForceSwitchInterval > 0;

    /// <summary>
    /// Needs the feature switch and a fast id that is not blank; either one missing leaves the main
    /// unit alone.
    /// </summary>
    public bool UseInterstitialRevenueOptimization =>
        UseExtraInterstitialFeatures && !string.IsNullOrWhiteSpace(_androidFastInterstitialAdUnitId);

    /// <summary>
    /// With a fast id "f" and a main id "m" this is f, m; with the optimization off it is just m.
    /// Unlike the banner list, it keeps duplicates.
    /// </summary>
    public List<string?> InterstitialAdUnitIds =>
        UnitIds(UseInterstitialRevenueOptimization, _androidFastInterstitialAdUnitId, InterstitialID);

    public string? RewardedVideoID => _androidRewardedVideoAdUnitID;
    public bool UseExtraRewardedVideoFeatures => _enableAndroidExtraRewardedVideoFeatures;
    public float FirstRewardedVideoTimeout => _androidFirstRewardedVideoTimeout;
    public bool UseFirstRewardedVideoTimeout => FirstRewardedVideoTimeout > 0;
    public float RewardedVideoForceSwitchInterval => _androidRewardedVideoForceSwitchInterval;
    public bool RewardedVideoForceSwitchEnabled => RewardedVideoForceSwitchInterval > 0;

    public bool UseRewardedVideoRevenueOptimization =>
        UseExtraRewardedVideoFeatures && !string.IsNullOrWhiteSpace(_androidFastRewardedVideoAdUnitId);

    public List<string?> RewardedVideoAdUnitIds =>
        UnitIds(UseRewardedVideoRevenueOptimization, _androidFastRewardedVideoAdUnitId, RewardedVideoID);

    public string? AppOpenID => _androidAppOpenAdUnitID;
    public string? MrecID => _androidMrecAdUnitID;

    public string? AmazonAppId => _amazonAndroidAppId;
    public string? AmazonBannerId => _amazonAndroidBannerId;
    public string? AmazonInterstitialId => _amazonAndroidInterstitialId;
    public string? AmazonRewardedVideoId => _amazonAndroidRewardedVideoId;

    /// <summary>
    /// The fast id goes first because the order of the list is the order of preference. Only the
    /// fast id is trimmed here, and a null main id stays in the list as a null entry.
    /// </summary>
    private static List<string?> UnitIds(bool useFast, string? fastId, string? mainId) =>
        useFast ? [fastId?.Trim(), mainId] : [mainId];
}

/// <summary>
/// Compared by value: two sizes with equal width and height are equal.
/// </summary>
public readonly record struct AdSize(int Width, int Height);
