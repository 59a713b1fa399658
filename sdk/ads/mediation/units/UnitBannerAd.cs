/*
 * Creates, shows, hides and destroys a banner through MaxSdk, with one instance for each id kept
 * in a static table from which New hands them out. StartLoad marks the unit as loading, then
 * creates the banner at once or after an Amazon pre-bid; both ways end in LoadBannerInternal. The
 * state flags live in ViewUnit, whose public methods call the overrides here.
 */
using Fennomar.Platform.Ads;
using Fennomar.Platform.PreBid;
using VantorelGames.Utilities;
using static Fennomar.Platform.Ads.MaxSdkBase;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>One banner unit. There is one for each id, shared by the banner object and the multi-unit banner.</summary>
public sealed class UnitBannerAd : ViewUnit, IDisposable
{
    private const string Tag = "[UNITBANNERAD]";

    private static readonly Dictionary<string, UnitBannerAd> Ads = [];

    private APSBannerAdRequest? _amazonRequest;
    /// <summary>
    /// Volatile, so that Accepts sees the write made by Dispose even when a callback comes on
    /// another thread.
    /// </summary>
    private volatile bool _isDisposed;

    private UnitBannerAd(string id) : base("BANNER", MaxSdkCallbacks.Banner, Tag + " OnBannerAd") => BannerUnitId = id;

    public string BannerUnitId { get; }

    public override string AdUnitId => BannerUnitId;

    public static UnitBannerAd New(string? bannerAdUnitId)
    {
        var id = Trimmed(bannerAdUnitId);
        return Ads.TryGetValue(id, out var unit) ? unit : Ads[id] = new(id);
    }

    public override void Initialize()
    {
        if (AnnounceInitialize(Tag, "banner"))
            base.Initialize();
    }

    /// <summary>For good: the unit hears nothing more from the network.</summary>
    public void Dispose()
    {
        // Hide and Destroy raise Hidden and Destroyed, so listeners still learn of the end before
        // the unit goes deaf.
        Hide();
        Destroy();
        _isDisposed = true;
    }

    /// <summary>
    /// The callbacks are those of the banner format, not of one unit, so reports for other ids must
    /// be dropped here.
    /// </summary>
    protected override bool Accepts(string reportedId) => !_isDisposed && reportedId == BannerUnitId;

    protected override void LogInvalidId() => Logger.Info($"{Tag} Banner ID is invalid ({BannerUnitId})");

    protected override void LogCallback(string callback, string line, object? record)
    {
        // The expanded callback goes to the engine log as a bare line, without its record.
        if (callback == Expanded)
            EngineLog.Info(line);
        else
            Log(LogLevel.Info, line, record);
    }

    protected override void StartLoad()
    {
        // Must precede the load: LoadBannerInternal returns at once while IsDestroyed is true, as
        // it is in a new unit.
        MarkLoading();
        // Only the unit of the main banner id bids, and only with both Amazon switches on.
        if (!Config.AmazonAdapterEnabled || !Config.AmazonBannerEnabled || BannerUnitId != Config.BannerID)
        {
            LoadBannerInternal();
            return;
        }

        // Each load makes a new request, so the fetch manager of the last one is ended first.
        _amazonRequest?.DestroyFetchManager();
        _amazonRequest = new(Config.AmazonBannerSize.Width, Config.AmazonBannerSize.Height, Config.AmazonBannerId ?? "");
        PreBid(_amazonRequest, (key, value) => MaxSdk.SetBannerLocalExtraParameter(BannerUnitId, key, value), LoadBannerInternal);
    }

    protected override void HandleRevenuePaid(AdInfo ad)
    {
        // A banner pays again at each refresh, and each payment gets a record of its own.
        RevenueData = new();
        base.HandleRevenuePaid(ad);
    }

    protected override void ShowView(string? placement)
    {
        Announce("Attempt to show banner");
        if (placement is not null)
            MaxSdk.SetBannerPlacement(BannerUnitId, placement);
        MaxSdk.ShowBanner(BannerUnitId);
    }

    protected override void HideView()
    {
        Announce("Hide banner");
        MaxSdk.HideBanner(BannerUnitId);
    }

    protected override void DestroyView()
    {
        Announce("Destroy banner");
        MaxSdk.DestroyBanner(BannerUnitId);
    }

    private void LoadBannerInternal()
    {
        // The unit may have been destroyed, or shown, while the pre-bid was out.
        if (IsDestroyed)
            return;

        Announce("Will create and load banner");
        if (Config.BannerVerticalOffset == 0)
            MaxSdk.CreateBanner(BannerUnitId, Config.BannerPlacement);
        else
            CreateAtOffset(Config.BannerVerticalOffset);

        // Only "false" is ever sent; with adaptive banners on, the SDK keeps its own default.
        if (!Config.AdaptiveBanner)
            MaxSdk.SetBannerExtraParameter(BannerUnitId, "adaptive_banner", "false");
        MaxSdk.SetBannerBackgroundColor(BannerUnitId, Config.BannerBackgroundColor);
        MaxSdk.SetBannerCustomData(BannerUnitId, CustomData);
        Announce("Created banner, loading");
        // MarkLoading cleared IsShowing, so true here means that Show ran during the pre-bid,
        // before this banner was created. The show is repeated for the new view.
        if (IsShowing)
            MaxSdk.ShowBanner(BannerUnitId);
    }

    /// <summary>Spans the safe area, so only the vertical part of the placement counts.</summary>
    private void CreateAtOffset(int pixels)
    {
        // The safe area and the offset are divided by the density to get the units that MaxSdk
        // takes.
        var density = MaxSdkUtils.GetScreenDensity();
        var width = Window.SafeArea.Width / density;
        // At density 3, with a safe area 2400 high and an offset of 60, a top banner gets y = 20.
        // A bottom one 50 high gets (2400 - 60) / 3 - 50 = 730, since y is its upper edge. Other
        // placements get 0.
        var y = Config.BannerPlacement switch
        {
            BannerPosition.TopLeft or BannerPosition.TopCenter or BannerPosition.TopRight => pixels / density,
            BannerPosition.BottomLeft or BannerPosition.BottomCenter or BannerPosition.BottomRight =>
                (Window.SafeArea.Height - pixels) / density - MaxSdkUtils.GetAdaptiveBannerHeight(width),
            _ => 0,
        };
        MaxSdk.CreateBanner(BannerUnitId, 0, y);
        MaxSdk.SetBannerWidth(BannerUnitId, width);
    }

    private void Announce(string step) => Logger.Info($"{Tag} {step}: {BannerUnitId}");
}
