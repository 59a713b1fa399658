/*
 * Separates the notifications module from the system it runs on: a back end raises the two events
 * and carries out the scheduling, and NullNotificationPlatform fills the role by doing nothing.
 */
namespace VantorelGames.PinnockModule;

/// <summary>What the notifications module needs of a system.</summary>
public interface INotificationPlatform
{
    event NotificationDelegate? NotificationReceived;

    event NotificationDelegate? NotificationClicked;

    void CancelAllScheduledNotifications();

    /// <summary>
    /// A call need not lead to a scheduled notification: the Android back end logs an invalid date
    /// and returns without throwing.
    /// </summary>
    void ScheduleNotification(Notification notification);

    void CancelNotification(int id);

    /// <summary>Whether the system still has it scheduled.</summary>
    bool ValidateNotification(Notification notification);
}

/// <summary>The back end for a system without notifications.</summary>
public sealed class NullNotificationPlatform : INotificationPlatform, IDisposable
{
    /// <summary>
    /// The empty accessors discard the handler, so no reference to a subscriber is kept.
    /// </summary>
    public event NotificationDelegate? NotificationReceived { add { } remove { } }

    public event NotificationDelegate? NotificationClicked { add { } remove { } }

    public static NullNotificationPlatform Instance { get; } = new();

    public void Initialize() { }

    public void CancelAllScheduledNotifications() { }

    public void ScheduleNotification(Notification notification) { }

    public void CancelNotification(int id) { }

    public void CancelScheduledNotification(int id) { }

    /// <summary>
    /// Nothing is ever scheduled here, so the answer is false for any notification.
    /// </summary>
    public bool ValidateNotification(Notification notification) => false;

    public void Dispose() { }
}
