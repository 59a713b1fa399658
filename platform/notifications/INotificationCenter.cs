namespace Fennomar.Platform.Notifications;

/// <summary>The system's service for local notifications.</summary>
public interface INotificationCenter
{
    /// <summary>A notification fell due while the program ran. Raised on the main thread.</summary>
    event Action<NotificationIntent>? Received;

    PermissionStatus UserPermissionToPost { get; }

    PermissionRequest RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Initialize();

    /// <summary>The notification through which the player opened the program, if there is one.</summary>
    NotificationIntent? GetLastIntent();

    /// <summary>Replaces a scheduled notification of the same id.</summary>
    void Send(PlatformNotification notification, string channelId, int id);

    void CancelScheduled(int id);

    void CancelAllScheduled();

    NotificationStatus StatusOf(int id);
}
