/*
 * Fits rewarded ads to BiddingUnit and adds the question of the reward. Show clears _watched, the
 * reward callback sets it, and RaiseClosed passes it to the listeners of the close.
 */
using Fennomar.Platform.Ads;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin.RewardedVideos;

/// <summary>One rewarded unit. A show has earned its reward if the network says so before it reports the ad hidden.</summary>
public sealed class UnitRewardedVideoAd(string? adUnitId)
    : BiddingUnit(adUnitId, "REWARDED", MaxSdkCallbacks.Rewarded, "OnRewardedAd", "[UNITREWARDEDAD]")
{
    private bool _watched;

    protected override bool IsReady => MaxSdk.IsRewardedAdReady(AdUnitId);
    /// <summary>
    /// No id is compared here, so the switch alone decides for each rewarded unit.
    /// </summary>
    protected override bool MayBid => Config.AmazonRewardedVideoEnabled;
    protected override string? BidSlotId => Config.AmazonRewardedVideoId;

    public override void Show(string? adTag = null)
    {
        // Cleared before the SDK call, so that a reward from an earlier show cannot count for this
        // one.
        _watched = false;
        MaxSdk.ShowRewardedAd(AdUnitId, adTag, CustomData);
    }

    public override string ToString() => nameof(UnitRewardedVideoAd);

    protected override void HandOverBid(string key, object value) =>
        MaxSdk.SetRewardedAdLocalExtraParameter(AdUnitId, key, value);

    protected override void LoadFromNetwork() => MaxSdk.LoadRewardedAd(AdUnitId);

    protected override void LogInvalidId() => Logger.Error("Rewarded Video ID is invalid");

    protected override void SubscribeToDisplay()
    {
        base.SubscribeToDisplay();
        Callbacks.OnAdReceivedRewardEvent += (id, reward, _) => Take(id, "ReceivedReward", () => _watched = true, reward);
    }

    protected override void RaiseClosed()
    {
        // The flag is read before it is reset; the other order would report each show as
        // unrewarded.
        OnClosed(_watched);
        _watched = false;
    }
}
