namespace Fennomar.Platform.Notifications;

/// <summary>A desktop asks for no permission to notify. These settings make it behave like a system that does.</summary>
public sealed class LocalNotificationCenterConfig : SettingsAsset
{
    /// <summary>The status until a request has been answered.</summary>
    public PermissionStatus Permission = PermissionStatus.Allowed;

    public PermissionStatus Answer = PermissionStatus.Allowed;
    public float AnswerSeconds;
}
