namespace Fennomar.Platform.Notifications;

public enum PermissionStatus
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    NotificationsBlockedForApp,
}

public enum NotificationStatus
{
    Unavailable = -1,
    Unknown,
    Scheduled,
    Delivered,
}

public enum ChannelImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

public enum LockScreenVisibility
{
    Secret = -1,
    Private,
    Public,
}

/// <summary>A question to the player, whose status changes when it is answered.</summary>
public sealed class PermissionRequest
{
    public PermissionStatus Status { get; set; } = PermissionStatus.RequestPending;
}

/// <summary>A kind of notification as the system's settings list it. It is quiet unless told otherwise.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, ChannelImportance Importance)
{
    public string? Group { get; init; }
    public bool CanBypassDoNotDisturb { get; init; }
    public bool CanShowBadge { get; init; }
    public bool EnableLights { get; init; }
    public bool EnableVibration { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; }
    public long[]? VibrationPattern { get; init; }
}

/// <param name="FireTime">By the local wall clock.</param>
public sealed record PlatformNotification(string? Title, string? Text, DateTime FireTime)
{
    public TimeSpan? RepeatInterval { get; init; }
    public string? SmallIcon { get; init; }
    public string? LargeIcon { get; init; }
    public string? IntentData { get; init; }
}

public sealed record NotificationIntent(int Id, string? Data);
