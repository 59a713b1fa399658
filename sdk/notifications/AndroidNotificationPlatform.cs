/*
 * Connects the notifications module to the system's notification centre. The constructor hooks up
 * the events, registers the channel and initializes the centre before it looks for an intent.
 * Scheduling and cancelling change the system first and then Pinnock.ScheduledNotifications, so
 * the two must be kept together in any change. Clicks are found by checking the last intent at the
 * start and again when the pause state changes.
 */
using Fennomar.Platform.Notifications;
using VantorelGames.Gantrel.Managers;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.PinnockModule.Android;

/// <summary>Sends notifications on one channel of the system's service, and keeps the module's stored list in step.</summary>
public sealed class AndroidNotificationPlatform : INotificationPlatform
{
    public AndroidNotificationPlatform(NotificationDelegate? clicked, NotificationDelegate? received)
    {
        (NotificationClicked, NotificationReceived) = (clicked, received);
        // The call flagged as init is skipped, because the constructor makes its own check once
        // the centre is initialized.
        PauseStateManager.Paused.Subscribe((init, _) =>
        {
            if (!init)
                CheckLastIntent();
        });
        // The event is read when a notification arrives, so handlers added after construction are
        // called too.
        NotificationCenter.Received += intent => NotificationReceived?.Invoke(intent.Id, intent.Data);
        NotificationCenter.RegisterChannel(Channel);
        NotificationCenter.Initialize();
        // Only the clicked handler given to the constructor can hear this check, as nobody else
        // has had the chance to subscribe.
        CheckLastIntent();
    }

    public event NotificationDelegate? NotificationReceived;

    public event NotificationDelegate? NotificationClicked;

    public NotificationChannel Channel { get; } = new(
        App.Identifier + "_notifications", App.Name + " Notification Channel", "Application local notifications",
        ChannelImportance.Default);

    public void ScheduleNotification(Notification notification)
    {
        // An interval takes precedence over a given date. At 10:00 with an interval of two hours,
        // DeliveryDate becomes 12:00, and that is the value checked, sent and stored.
        if (notification.DeliveryInterval is { } interval)
            notification.DeliveryDate = Clock.LocalNow + interval;
        if (Pinnock.IsNotificationTimeInvalid(notification.DeliveryDate))
        {
            Pinnock.Instance.Logger.ErrorFormat(
                "Notification {0} won't be scheduled due to invalid delivery date: {1}",
                notification.Id, notification.DeliveryDate);
            // A refused notification is neither sent nor added to the stored list.
            return;
        }

        var sent = new PlatformNotification(notification.Title, notification.Body, notification.DeliveryDate)
        {
            RepeatInterval = notification.RepeatInterval,
            IntentData = NullIfEmpty(notification.ExtraData),
            SmallIcon = NullIfEmpty(notification.SmallIcon),
            LargeIcon = NullIfEmpty(notification.LargeIcon),
        };
        NotificationCenter.Send(sent, Channel.Id, notification.Id);
        Pinnock.ScheduledNotifications = [.. Pinnock.ScheduledNotifications, notification];
    }

    public void CancelNotification(int id)
    {
        NotificationCenter.CancelScheduled(id);
        // Drops each stored entry with this id, and leaves the list's content as it was when there
        // is none.
        Pinnock.ScheduledNotifications = Pinnock.ScheduledNotifications.FindAll(notification => notification.Id != id);
    }

    public void CancelAllScheduledNotifications()
    {
        NotificationCenter.CancelAllScheduled();
        Pinnock.ScheduledNotifications = [];
    }

    /// <summary>
    /// Asks the system, not the stored list, so an entry may be listed and still yield false.
    /// </summary>
    public bool ValidateNotification(Notification notification) =>
        NotificationCenter.StatusOf(notification.Id) == NotificationStatus.Scheduled;

    private static string? NullIfEmpty(string? text) => text is "" ? null : text;

    private void CheckLastIntent()
    {
        // Guarded, because a listener that throws during the first check would keep the module from ever starting.
        if (NotificationCenter.GetLastIntent() is { } intent)
            EngineLog.Guard(() => NotificationClicked?.Invoke(intent.Id, intent.Data));
    }
}
