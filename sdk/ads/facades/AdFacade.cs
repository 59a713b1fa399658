using VantorelGames.Gantrel.Managers;
using VantorelGames.Utilities;

namespace VantorelGames.CarneloModule;

/// <summary>
/// How the game reaches one ad format: guarded calls, retries of failed loads, and reports to the analytics services.
/// </summary>
/// <param name="label">The format's name in the log.</param>
public abstract class AdFacade(string label) : RelayAd, IAdLoadRetryHandler
{
    private const int MaxRetryDoublings = 6;

    public int RetryAttempt { get; set; }

    public override bool Enabled => Carnelo.Instance.Ready && base.Enabled && !(Carnelo.NoAds && YieldsToNoAds);

    /// <summary>The format's revenue settings as they stand.</summary>
    internal abstract RevenueEvents RevenueEvents { get; }

    protected virtual bool YieldsToNoAds => true;

    private protected static CarneloConfig Config => Carnelo.Settings;

    private protected static ILog Logger => Carnelo.Instance.Logger;

    /// <summary>A facade that is disabled at this moment never hears its ad object.</summary>
    public override void Initialize()
    {
        if (Allows(out var ad))
            Relay(ad);
    }

    public override void Load()
    {
        if (Allows(out var ad) && !IsAlready(IsLoaded, "loaded"))
            ad.Load();
    }

    public override void Show(string? adTag = null)
    {
        if (Allows(out var ad) && !IsAlready(IsShowing, "showing"))
            Present(ad, adTag);
    }

    /// <summary>The show itself, once the guards have let it through.</summary>
    protected virtual void Present(IAd ad, string? adTag) => ad.Show(adTag);

    protected virtual void CountImpression() { }

    protected bool Allows(out IAd ad)
    {
        ad = Current!;
        if (!Enabled)
            Logger.Info(label + " is disabled");
        return Enabled;
    }

    protected bool IsAlready(bool isSo, string state)
    {
        if (isSo)
            Logger.Info($"{label} is already {state}");
        return isSo;
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        RetryAttempt = 0;
    }

    protected override void OnFailedToLoad()
    {
        base.OnFailedToLoad();

        // The module loads again when the network returns.
        if (InternetConnectionManager.NetworkReachability == NetworkReachability.NotReachable)
            return;

        var delay = MathF.Pow(2, Math.Min(++RetryAttempt, MaxRetryDoublings));
        Logger.DebugFormat("Retrying to load {0} in {1} seconds", GetType().Name, delay);
        Scheduler.After(delay, Load);
    }

    protected override void OnAdDataObtained(AdDTO ad)
    {
        CarneloUtility.SendAdData(ad);
        base.OnAdDataObtained(ad);
    }

    protected override void OnErrorDataObtained(AdDTO ad, AdErrorDTO error)
    {
        base.OnErrorDataObtained(ad, error);
        CarneloUtility.SendAdErrorData(ad, error);
    }

    protected override void OnRevenueDataObtained(AdDTO ad, AdRevenueDTO revenue)
    {
        base.OnRevenueDataObtained(ad, revenue);
        CountImpression();
        var (ecpmThresholds, cumulativeThresholds, customEvents) = RevenueEvents;
        CarneloUtility.ProcessAndSendRevenueData(ad, revenue, ecpmThresholds, cumulativeThresholds, customEvents);
    }
}

/// <summary>The events that a paid impression of one format may send.</summary>
internal readonly record struct RevenueEvents(
    List<int>? EcpmThresholds, List<int>? CumulativeThresholds, List<string>? CustomEvents);
