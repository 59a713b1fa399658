/*
 * Fits interstitials to BiddingUnit, which gets the ready check, the bid settings and the MaxSdk
 * calls from the overrides here. HandOverBid attaches bid values to the ad unit as local extra
 * parameters, and LoadFromNetwork asks for the ad. The Load and StartLoad overrides only add a
 * debug line before the base does the work.
 */
using Fennomar.Platform.Ads;
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin.Interstitials;

/// <summary>One interstitial unit. Only that of the main id bids.</summary>
public sealed class UnitInterstitialAd(string? adUnitId)
    : BiddingUnit(adUnitId, "INTER", MaxSdkCallbacks.Interstitial, Tag + " OnInterstitial", "[UNITINTERSTITIALAD]")
{
    private const string Tag = "[UNITINTERAD]";

    protected override bool IsReady => MaxSdk.IsInterstitialReady(AdUnitId);
    /// <summary>
    /// Both conditions must hold: a unit with any other id loads without a bid even when the switch
    /// is on.
    /// </summary>
    protected override bool MayBid => Config.AmazonInterstitialEnabled && AdUnitId == Config.InterstitialID;
    protected override string? BidSlotId => Config.AmazonInterstitialId;
    protected override string DisplayFailedCallback => "AdFailedToDisplay";

    public override void Load()
    {
        Logger.Debug($"{Tag} Load requested for {AdUnitId}");
        base.Load();
    }

    public override void Show(string? adTag = null)
    {
        Logger.Debug($"{Tag} Request interstitial show: {AdUnitId}");
        // A null tag is passed on as it is, so no placement is named.
        MaxSdk.ShowInterstitial(AdUnitId, adTag, CustomData);
    }

    protected override void StartLoad()
    {
        Logger.Debug($"{Tag} Starting load for {AdUnitId}");
        base.StartLoad();
    }

    protected override void HandOverBid(string key, object value) =>
        MaxSdk.SetInterstitialLocalExtraParameter(AdUnitId, key, value);

    protected override void LoadFromNetwork() => MaxSdk.LoadInterstitial(AdUnitId);

    protected override void LogBusy() => Logger.Debug($"{Tag} IsLoading: {IsLoading}, IsLoaded: {IsLoaded} {AdUnitId}");

    protected override void LogInvalidId() => Logger.Error($"{Tag} Interstitial ID is invalid");

    protected override string Describe(object record) => $"{Tag} {record}";

    /// <summary>
    /// The id is put into these lines when the hold is made, not at each block or unblock.
    /// </summary>
    protected override LoadHold CreateHold() => new(this)
    {
        BlockedLine = $"{Tag} Block loading {AdUnitId}",
        DeferredLine = $"{Tag} Load blocked for {AdUnitId}",
        UnblockedLine = $"{Tag} Unblock loading {AdUnitId}",
    };
}
