namespace VantorelGames.CarneloModule;

/// <summary>The ad for the moment of opening the game. Its cap is the caller's to heed: it refuses no show.</summary>
public sealed class AppOpenAd() : CappedFacade("App open", "AppOpenAdNextShowTime")
{
    internal override RevenueEvents RevenueEvents => new(
        Config.AppOpenEcpmEventThresholds,
        Config.AppOpenCumulativeRevenueEventThresholds,
        Config.CustomAppOpenRevenueEventsToFirebase);

    protected override IAd? Current => (Carnelo.Service as IAppOpenAdHandler)?.AppOpen;
    protected override int FirstShowCap => Config.FirstAppOpenShowCap;
    protected override int ShowCap => Config.AppOpenShowCap;
    protected override bool HidesBanner => false;
    protected override bool LoadsAfterClose => Config.AutoLoadAppOpenAfterClose;
    protected override string LoadAfterCloseMessage => "AutoLoadAppOpenAfterClose is enabled. Loading open ads automatically.";

    protected override void LogCapped() => Logger.ErrorFormat("Can't show open ads. Wait {0} seconds...", Cooldown);
}
