/*
 * Puts guards in front of hiding and destroying an ad that shares the screen, then passes the call
 * to the ad object that the mediation service holds at that moment. The banner and mrec facades
 * only say where that object and their settings come from; the banner also shows itself after a
 * load if so configured.
 */
namespace VantorelGames.CarneloModule;

/// <summary>The facade of a format that shares the screen with the game.</summary>
public abstract class PartialScreenFacade(string label) : AdFacade(label), IAdPartialScreen
{
    public event Action? Hidden { add => HiddenListeners += value; remove => HiddenListeners -= value; }

    public event Action? Destroyed { add => DestroyedListeners += value; remove => DestroyedListeners -= value; }

    /// <summary>
    /// False when there is no ad object, since the pattern does not match null.
    /// </summary>
    public bool IsDestroyed => Current is { IsDestroyed: true };

    /// <summary>
    /// Narrows the base's return type, so that Hide, Destroy and IsDestroyed can be reached without
    /// a cast.
    /// </summary>
    protected abstract override IAdPartialScreen? Current { get; }

    public void Hide()
    {
        // IsAlready is given the state that would make the call pointless, hence the negated
        // IsShowing.
        if (Allows(out _) && !IsAlready(!IsShowing, "hidden"))
            Current?.Hide();
    }

    /// <summary>Works while disabled too, so that the no-ads state can clear away the ads that it has disabled.</summary>
    public void Destroy()
    {
        if (!IsAlready(IsDestroyed, "destroyed"))
            Current?.Destroy();
    }
}

public sealed class BannerAd() : PartialScreenFacade("Banner")
{
    internal override RevenueEvents RevenueEvents => new(
        Config.BannerEcpmEventThresholds,
        Config.BannerCumulativeRevenueEventThresholds,
        Config.CustomBannerRevenueEventsToFirebase);

    protected override IAdPartialScreen? Current => Carnelo.Service?.Banner;

    protected override void CountImpression() => Carnelo.BannerImpressionCount++;

    protected override void OnLoaded()
    {
        base.OnLoaded();
        if (Config.AutoShowBannerAfterLoad)
            Show();
    }
}

public sealed class MrecAd() : PartialScreenFacade("Mrec")
{
    internal override RevenueEvents RevenueEvents => new(
        Config.MrecEcpmEventThresholds,
        Config.MrecCumulativeRevenueEventThresholds,
        Config.CustomMrecRevenueEventsToFirebase);

    /// <summary>
    /// Null when the service does not handle this format, which turns Hide and Destroy into calls
    /// that reach no ad.
    /// </summary>
    protected override IAdPartialScreen? Current => (Carnelo.Service as IMrecAdHandler)?.Mrec;
}
