/*
 * Schedules and cancels local notifications through a platform object, and sends clicked ones on
 * to analytics. Start-up waits for Skelda and then settles the permission to post; Continue
 * creates Platform before it reports success, so the object exists by the time the module counts
 * as initialized. The platform calls back into OnNotificationReceived and OnNotificationClicked,
 * which raise the public events. A click whose data names an event goes on to Report. The list of
 * scheduled notifications lives in a store that is opened on first use.
 */
using Fennomar.Platform.Notifications;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.HoardelModule;
using VantorelGames.OmbrinModule;
using VantorelGames.PinnockModule.Android;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.PinnockModule;

/// <summary>The local notifications module. Until it is ready, scheduling and cancelling do nothing.</summary>
public sealed class Pinnock : Module<Pinnock, PinnockConfig, PinnockDebugger>
{
    private const string ListKey = nameof(ScheduledNotifications);

    public static event NotificationDelegate? NotificationClicked;

    public static event NotificationDelegate? NotificationReceived;

    public static INotificationPlatform? Platform { get; private set; }

    /// <summary>Local notifications have no push token.</summary>
    public static string DeviceToken => "";

    /// <summary>Everything that was scheduled and not cancelled, delivered or not. Setting it saves it.</summary>
    public static List<Notification> ScheduledNotifications
    {
        // The first read loads the stored list, or starts an empty one; later reads return the
        // same object. Changing that list in place does not reach Store.Set, so assign the
        // property again to save it.
        get => field ??= Store.Get<List<Notification>>(ListKey) ?? [];
        set => Store.Set(ListKey, field = value);
    }

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Pinnock));

    private static ILog Log => Instance.Logger;

    private static Hoardel Store => field ??= OpenStore();

    public static void Inject() => RunHook(Skelda.RegisterConfig);

    public static void ScheduleNotification(Notification notification, bool overrideIfAlreadyExists)
    {
        if (!Instance.Ready)
            return;

        // Cancelling has to come first: done afterwards, it would remove the notification just
        // scheduled under the same ID.
        if (overrideIfAlreadyExists)
            CancelNotification(notification);
        Platform?.ScheduleNotification(notification);
        Log.DebugFormat("Scheduled Notification ID: {0}", notification.Id);
    }

    public static void CancelNotification(Notification notification) => CancelNotification(notification.Id);

    public static void CancelNotification(int id)
    {
        if (!Instance.Ready)
            return;

        Platform?.CancelNotification(id);
        Log.DebugFormat("Canceled Notification ID: {0}", id);
    }

    public static void CancelAllScheduledNotifications()
    {
        if (!Instance.Ready)
            return;

        Platform?.CancelAllScheduledNotifications();
        Log.Debug("All notifications are canceled.");
    }

    /// <inheritdoc cref="INotificationPlatform.ValidateNotification"/>
    public static bool ValidateNotification(Notification notification) => Platform?.ValidateNotification(notification) ?? false;

    /// <summary>Whether the time lies outside the allowed hours. Seconds do not count.</summary>
    public static bool IsNotificationTimeInvalid(DateTime target)
    {
        // Minutes become a fraction of the hour. With the default range of 7 to 22, 6:59 gives
        // about 6.98 and is invalid, 22:00 gives 22 and is allowed, and 22:01 gives about 22.02
        // and is invalid. If the start exceeds the end, no time passes. Without a config the
        // defaults apply.
        var (hour, config) = (target.Hour + target.Minute / 60f, Config ?? new());
        return hour < config.timeRangeStart || hour > config.timeRangeEnd;
    }

    protected override void Initialize(Action<InitializationResult> setResult) => After(Skelda.Instance, () =>
    {
        switch (NotificationCenter.UserPermissionToPost)
        {
            case PermissionStatus.Allowed:
                Continue(setResult);
                break;
            // The answer is still open, so a routine waits for it and reports the result later;
            // the other two cases report at once.
            case PermissionStatus.NotRequested or PermissionStatus.RequestPending:
                RoutineManager.Instance?.StartRoutine(AskPermission(setResult));
                break;
            default:
                setResult(InitializationResult.FailedToInitialize);
                break;
        }
    });

    private static Hoardel OpenStore()
    {
        StoredKinds.Register<List<Notification>>("notifications");
        return Hoardel.Preferences(nameof(Pinnock), onError: null, autosave: true);
    }

    private static IEnumerable<Wait> AskPermission(Action<InitializationResult> setResult)
    {
        var request = NotificationCenter.RequestPermission();
        yield return Wait.Until(() => request.Status != PermissionStatus.RequestPending);
        Log.DebugFormat("PermissionRequest: {0}", request.Status);
        Continue(setResult);
    }

    private static void Continue(Action<InitializationResult> setResult)
    {
        Platform = new AndroidNotificationPlatform(OnNotificationClicked, OnNotificationReceived);
        setResult(InitializationResult.Initialized);
    }

    private static void OnNotificationReceived(int id, string? data) =>
        Announce(nameof(OnNotificationReceived), NotificationReceived, id, data);

    private static void OnNotificationClicked(int id, string? data)
    {
        Announce(nameof(OnNotificationClicked), NotificationClicked, id, data);
        if (string.IsNullOrEmpty(data))
            return;

        // The try covers only parsing and sending, as the listeners have already been told. The
        // data need not be JSON: plain text such as shop makes Parse throw, which is logged here
        // and ends the analytics part.
        try
        {
            // JSON null, or an object whose Name is missing or empty, such as {}, does not match
            // and sends nothing. Absent parameters do match and are passed on as null.
            if (Notification.NotificationEventData.Parse(data) is ({ Length: > 0 } name, var parameters))
                Report(name, parameters);
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            Log.Error(exception.StackTrace);
        }
    }

    private static void Announce(string handler, NotificationDelegate? listeners, int id, string? data)
    {
        Log.DebugFormat("{0} ID: {1}; Data: {2}", handler, id, data);
        listeners?.Invoke(id, data);
    }

    private static void Report(string name, Dictionary<string, object?>? parameters)
    {
        // Adjust gets only names listed in Ombrin's events; an unlisted name, or a missing config,
        // logs an error instead and goes on to Firebase.
        if (Ombrin.Config?.events.ContainsKey(name) == true)
            Send<IAdjustAnalyticsService>();
        else
            Log.Error(name + " doesn't exist in OmbrinEvents.");
        Send<IFirebaseAnalyticsService>();

        void Send<TService>() where TService : class, IAnalyticsService
        {
            // The type argument selects both the service and the token for the event name. A
            // missing service throws, and OnNotificationClicked catches and logs it.
            var service = Ombrin.Service<TService>()
                ?? throw new InvalidOperationException($"No {typeof(TService).Name} is registered.");
            service.SendCustom(OmbrinUtility.GetToken<TService>(name), parameters);
        }
    }
}
