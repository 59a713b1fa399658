using Fennomar.Scripts.Utilities;
using VantorelGames.PinnockModule;

namespace Fennomar.Scripts;

/// <summary>Schedules one daily reminder when the player leaves the game, and takes it back when they return.</summary>
public sealed class GameNotificationManager : BaseBehaviour
{
    private const int HoursInADay = 24;

    public int desiredHour = 20;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (PlayerData.IsFirstSession != 1)
            return;

        Pinnock.CancelAllScheduledNotifications();
        if (!hasFocus && IsInitialized && GameManager.FennomarConfig.NotificationData is { Count: > 0 } wordings)
            Schedule(wordings.Random());
    }

    private void Schedule(NotificationData wording)
    {
        // Later in the evening this is a time that has passed, and the reminder first comes with its repeat.
        var now = Clock.LocalNow;
        var reminder = new Notification
        {
            Id = wording.id,
            Title = wording.title,
            Body = wording.body,
            SmallIcon = "icon_0",
            LargeIcon = "icon_1",
            DeliveryDate = now.AddHours(now.Hour == desiredHour ? HoursInADay : desiredHour - now.Hour),
            RepeatInterval = TimeSpan.FromHours(HoursInADay),
        };
        Pinnock.ScheduleNotification(reminder, overrideIfAlreadyExists: true);
    }
}
