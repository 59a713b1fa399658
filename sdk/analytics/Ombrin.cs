/*
 * Holds the list of analytics services and starts them as one module. Services register first;
 * Initialize then waits for the consent manager and for Skelda, and StartServices starts each
 * service and counts the answers. The module reports its own result when the count is full.
 */
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;

namespace VantorelGames.OmbrinModule;

/// <summary>
/// The analytics module. It starts the registered services and lets callers find them; events go straight to a service.
/// </summary>
public sealed class Ombrin : Module<Ombrin, OmbrinConfig, OmbrinDebugger>
{
    public static List<IAnalyticsService> Services { get; } = [];

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Ombrin));

    public static void Inject() => RunHook(Skelda.RegisterConfig);

    public static void RegisterService(IAnalyticsService service)
    {
        // A second registration of the same service is refused with a warning, since it would be
        // started and counted twice.
        if (Services.Contains(service))
        {
            Instance.Logger.Warn(service.GetType().Name + " is already added to Ombrin");
            return;
        }

        Services.Add(service);
        Instance.Logger.Debug(service.GetType().Name + " is registered to Ombrin");
    }

    /// <summary>The first registered service of the kind; null when there is none.</summary>
    public static T? Service<T>() where T : class, IAnalyticsService => Services.OfType<T>().FirstOrDefault();

    [Obsolete("Use Ombrin.Service instead")]
    public T? GetService<T>() where T : class, IAnalyticsService => Service<T>();

    /// <summary>
    /// Nested so that the order holds: consent first, then Skelda, then the services.
    /// </summary>
    protected override void Initialize(Action<InitializationResult> setResult) =>
        After(DataUsageConsentManager.Instance, () => After(Skelda.Instance, () => StartServices(setResult)));

    private void StartServices(Action<InitializationResult> setResult)
    {
        if (Services.Count == 0)
        {
            Logger.Error("There is no service registered!");
            FailureReason = FailureReason.NoService;
            setResult(InitializationResult.FailedToInitialize);
            return;
        }

        var answers = 0;
        // Loops over a copy, so a service registered during a start cannot break the enumeration.
        foreach (var service in Services.ToArray())
        {
            var name = service.GetType().Name;
            Logger.Info("Initializing " + name);
            service.Initialize();
            WhenAnswered(service, result =>
            {
                Logger.InfoFormat(
                    "Service {0} / {1}: \"{2}\" initialization result: {3}", ++answers, Services.Count, name, result);
                // What counts is that a service answered, not how: with three services, the third
                // answer gives Initialized even if one of them failed.
                if (answers >= Services.Count)
                    setResult(InitializationResult.Initialized);
            });
        }
    }
}
