/*
 * Binds the shared full-screen behaviour to the network's app-open calls. Load and the callbacks
 * are inherited, while Show goes straight to the network with the tag and the custom data.
 */
using Fennomar.Platform.Ads;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>The one app-open unit. Its loads are never held.</summary>
public sealed class AppOpenAd() : FullScreenUnit("APPOPEN", MaxSdkCallbacks.AppOpen, "OnAppOpenAd")
{
    /// <summary>
    /// A missing id becomes empty, which turns Enabled off and makes Load log an error instead of
    /// asking the network.
    /// </summary>
    public override string AdUnitId => Config.AppOpenID ?? "";

    protected override bool IsReady => MaxSdk.IsAppOpenAdReady(AdUnitId);

    public override void Show(string? adTag = null) => MaxSdk.ShowAppOpenAd(AdUnitId, adTag, CustomData);

    protected override void RequestLoad() => MaxSdk.LoadAppOpenAd(AdUnitId);

    protected override void LogInvalidId() => Logger.Error("App Open ID is invalid");

    protected override string NetworkPlacementOf(MaxSdkBase.AdInfo ad) => "";
}
