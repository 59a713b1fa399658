/*
 * Gives the interstitial one entry point, whether it runs on several units or on one. Choose reads
 * the setting before the base constructor runs, and Current has no setter, so a later change of
 * the setting has no effect on this object. The base class passes Initialize, Load and Show on to
 * that choice.
 */
using VantorelGames.CarneloModule.Services.Applovin.Abstraction;

namespace VantorelGames.CarneloModule.Services.Applovin.Interstitials;

/// <summary>The mediation service's interstitial.</summary>
public sealed class BusinessInterstitialAd : BusinessFullScreenAd
{
    public BusinessInterstitialAd() : base("[INTERBUSINESS]", Choose()) =>
        Log(Current is MultiInterstitialAd ? "Select multi ad" : "Select default ad");

    protected override (string Initialize, string Load, string Show) Lines =>
        ("Initialize current", "Load current", "Show current");

    protected override LoadHold CreateHold() => new(this)
    {
        BlockedLine = Tagged("Block loading"),
        DeferredLine = Tagged("Load is blocked, will load once unblocked..."),
        UnblockedLine = Tagged("Unblock loading"),
        ResumedLine = Tagged("Load was requested while blocked, will load now..."),
    };

    /// <summary>
    /// Of the events raised, only the two load outcomes get a line here.
    /// </summary>
    protected override void BeforeRaising(string raiser)
    {
        if (raiser is nameof(OnLoaded) or nameof(OnFailedToLoad))
            Log(raiser);
    }

    private static IAdFullScreen Choose() => Config.UseInterstitialRevenueOptimization
        ? new MultiInterstitialAd(Config.InterstitialAdUnitIds)
        : new UnitInterstitialAd(Config.InterstitialID);
}
