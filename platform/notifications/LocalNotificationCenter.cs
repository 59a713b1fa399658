/*
 * Holds scheduled and delivered notifications in one state object, which is written to the
 * preferences as JSON after a change. Send puts a notification on the schedule, and a check that
 * repeats while the schedule has entries passes due ones to Deliver. A click comes back as an
 * address, which Open matches to a delivered notification and keeps for GetLastIntent. Initialize
 * must run for launch addresses to be seen and for a schedule from an earlier launch to be watched
 * again without a new Send.
 */
namespace Fennomar.Platform.Notifications;

/// <summary>Keeps the schedule across launches, and shows what falls due through the desktop's notifier.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    private const string StateKey = "LocalNotificationCenter";

    // The wall clock is watched, rather than a delay waited out, because it jumps when the machine sleeps or changes zone.
    private const double WatchSeconds = 1;

    /// <summary>
    /// Not kept across launches, so channels must be registered in each one before anything is
    /// sent.
    /// </summary>
    private readonly HashSet<string> _channels = [];
    private NotificationIntent? _openingIntent;
    private DelayedCall? _watch;
    private bool _isInitialized;

    public event Action<NotificationIntent>? Received;

    /// <summary>
    /// A kept answer wins over the configured status, also in later launches.
    /// </summary>
    public PermissionStatus UserPermissionToPost => Kept.Answer ?? Config.Permission;

    private LocalNotificationCenterConfig Config => field ??=
        Assets.Load<LocalNotificationCenterConfig>("Config/" + nameof(LocalNotificationCenterConfig)) ?? new();

    /// <summary>
    /// Read once, on first use; a text that cannot be read gives an empty state. Changes to it last
    /// only once Save is called.
    /// </summary>
    private State Kept => field ??=
        Preferences.Has(StateKey) && FieldJson.TryRead(Preferences.GetString(StateKey), out State? state) ? state : new();

    /// <summary>Opening the program with this address counts as a click on the delivered notification.</summary>
    public static string AddressOf(int id) => FormattableString.Invariant($"{App.Identifier}://notification/{id}");

    public PermissionRequest RequestPermission()
    {
        var request = new PermissionRequest();
        Scheduler.After(Config.AnswerSeconds, () =>
        {
            Kept.Answer = request.Status = Config.Answer;
            Save();
        });
        return request;
    }

    public void RegisterChannel(NotificationChannel channel) => _channels.Add(channel.Id);

    public void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        App.DeepLinkOpened += Open;
        Open(App.LaunchAddress);
        // A one-off that fell due in the meantime keeps its past time, so the first check delivers
        // it.
        foreach (var (id, notification) in Kept.Scheduled.ToArray())
            Kept.Scheduled[id] = SkipMissedRepeats(notification);
        Watch();
    }

    /// <summary>Each intent is handed out once.</summary>
    public NotificationIntent? GetLastIntent() => Interlocked.Exchange(ref _openingIntent, null);

    public void Send(PlatformNotification notification, string channelId, int id)
    {
        if (!_channels.Contains(channelId))
        {
            EngineLog.Error($"Notification {id} was sent on the unregistered channel \"{channelId}\".");
            return;
        }

        Kept.Scheduled[id] = SkipMissedRepeats(notification);
        Save();
        Watch();
    }

    public void CancelScheduled(int id)
    {
        if (Kept.Scheduled.Remove(id))
            Save();
    }

    public void CancelAllScheduled()
    {
        Kept.Scheduled.Clear();
        Save();
    }

    /// <summary>
    /// The schedule is asked first, so a repeating notification still counts as scheduled after it
    /// has been delivered.
    /// </summary>
    public NotificationStatus StatusOf(int id) =>
        Kept.Scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : Kept.Delivered.ContainsKey(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    /// <summary>
    /// Moves a repeating notification to its first time after now. Due at 9:00 and hourly, at 11:30
    /// it is 2.5 periods late, which gives 2 + 1 periods and 12:00. One due exactly now moves a
    /// full period on. Without a positive interval the time stays as it is.
    /// </summary>
    private static PlatformNotification SkipMissedRepeats(PlatformNotification notification)
    {
        var late = Clock.LocalNow - notification.FireTime;
        return notification.RepeatInterval is { Ticks: > 0 and var period } && late.Ticks >= 0
            ? notification with { FireTime = notification.FireTime.AddTicks((late.Ticks / period + 1) * period) }
            : notification;
    }

    /// <summary>
    /// Keeps at most one check pending, and none once the schedule is empty.
    /// </summary>
    private void Watch()
    {
        if (Kept.Scheduled.Count > 0 && _watch is not { IsPending: true })
            _watch = Scheduler.After(WatchSeconds, DeliverDue);
    }

    private void DeliverDue()
    {
        // The copy is needed because Deliver changes the schedule during the loop.
        foreach (var (id, due) in Kept.Scheduled.Where(entry => entry.Value.FireTime <= Clock.LocalNow).ToArray())
            Deliver(id, due);
        // Cleared first, so that Watch does not take the check now running for a pending one.
        _watch = null;
        Watch();
    }

    private void Deliver(int id, PlatformNotification notification)
    {
        // The schedule moves on even without permission: a one-off is then dropped unseen, and a
        // repeating one waits for its next time.
        if (notification.RepeatInterval > TimeSpan.Zero)
            Kept.Scheduled[id] = SkipMissedRepeats(notification);
        else
            Kept.Scheduled.Remove(id);

        var isAllowed = UserPermissionToPost == PermissionStatus.Allowed;
        if (isAllowed)
            Kept.Delivered[id] = new(id, notification.IntentData);
        Save();
        if (!isAllowed)
            return;

        App.ShowNotice(notification.Title ?? App.Name, notification.Text ?? "");

        // Posted, so that a listener which cancels or sends finds the schedule settled.
        Scheduler.Post(() => Received?.Invoke(new(id, notification.IntentData)));
    }

    private void Open(string address)
    {
        if (Kept.Delivered.Values.FirstOrDefault(intent => AddressOf(intent.Id) == address) is not { } opened)
            return;

        _openingIntent = opened;
        // Once removed, the same address cannot count as a second click, and StatusOf no longer
        // reports a delivery.
        Kept.Delivered.Remove(opened.Id);
        Save();
    }

    // Reminders are set as the player leaves, so there may be no later chance to write.
    private void Save()
    {
        Preferences.SetString(StateKey, FieldJson.Write(Kept));
        Preferences.Flush();
    }

    private sealed class State
    {
        public PermissionStatus? Answer { get; set; }
        public Dictionary<int, PlatformNotification> Scheduled { get; } = [];
        public Dictionary<int, NotificationIntent> Delivered { get; } = [];
    }
}
