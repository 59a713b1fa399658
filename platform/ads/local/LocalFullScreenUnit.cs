using static Fennomar.Platform.Ads.MaxSdkBase;

namespace Fennomar.Platform.Ads;

/// <summary>An interstitial, rewarded or app-open unit of the local network. One ad at a time has the screen.</summary>
internal sealed class LocalFullScreenUnit(string id, string format, AdCallbacks callbacks) : LocalUnit(id, format, callbacks)
{
    private static readonly Reward Reward = new("reward", 1);
    private static LocalFullScreenUnit? _onScreen;

    protected override bool IsOnScreen => _onScreen == this;

    /// <summary>The ad covers the game from within this call, so that a second click cannot start a second show.</summary>
    public void Show(string? placement)
    {
        if (_onScreen is not null)
        {
            Fail(ErrorCode.ScreenTaken);
            return;
        }

        (var ad, Ad) = (Ad, null);
        if (ad is null)
            Fail(ErrorCode.NothingLoaded);
        else if (Config is { FailsToShow: true })
            Fail(ErrorCode.BrokenCreative);
        else
            Present(ad with { Info = ad.Info with { Placement = placement ?? "" } });
    }

    private void Present(ServedAd ad)
    {
        _onScreen = this;
        var view = new FullScreenAdView(ad.Product, onClick: () => Click(ad), onClose: () =>
        {
            _onScreen = null;
            Report(() => Callbacks.RaiseHidden(ad.Info));
        });

        if (Callbacks == MaxSdkCallbacks.Rewarded)
            view.CountDown(Network.RewardSeconds, () => Report(() => Callbacks.RaiseReceivedReward(ad.Info, Reward)));
        else
            view.OfferExit(Callbacks == MaxSdkCallbacks.AppOpen ? "Continue to " + App.Name : "Back to the game");

        Report(() => Callbacks.RaiseDisplayed(ad.Info));
        Report(() => Callbacks.RaiseRevenuePaid(ad.Info));
    }

    private void Fail(ErrorCode code) => Report(() => Callbacks.RaiseDisplayFailed(new(Id, Format), new(code)));
}
