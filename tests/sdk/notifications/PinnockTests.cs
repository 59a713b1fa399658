/*
 * Follows local notifications from permission through scheduling, storage and delivery to the
 * click that reaches analytics. Most tests call Start, which brings the module to a final state,
 * then schedule through Pinnock and move the game's clock to see what the host shows. The schedule
 * is kept on the device, so it is also checked across a killed launch. The click test starts
 * analytics itself and reads what was sent from the device's outboxes.
 */
using System.Globalization;
using Fennomar.Platform.Notifications;
using VantorelGames.Gantrel;
using VantorelGames.PinnockModule;
using VantorelGames.SkeldaModule;

namespace Fennomar.Tests.NotificationsTests;

public class PinnockTests : DeviceTest
{
    /// <summary>
    /// Only an undecided permission leads to a question, and once it has been asked the module is
    /// ready whatever the answer, so NotRequested with Denied still schedules. A permission that is
    /// already denied or blocked fails without asking, and nothing is scheduled.
    /// </summary>
    [Theory]
    [InlineData("Allowed", "Denied", true, false)]
    [InlineData("NotRequested", "Denied", true, true)]
    [InlineData("RequestPending", "Allowed", true, true)]
    [InlineData("Denied", "Allowed", false, false)]
    [InlineData("NotificationsBlockedForApp", "Allowed", false, false)]
    public void Every_permission_leads_to_a_final_result(string permission, string answer, bool ready, bool asks) => Device
        .Configure("LocalNotificationCenterConfig",
            $$"""{ "Permission": "{{permission}}", "Answer": "{{answer}}", "AnswerSeconds": 3 }""")
        .LaunchSdk(game =>
        {
            Start(game);
            Pinnock.ScheduleNotification(In(1, TimeSpan.FromHours(1)), true);

            Assert.Equal(ready, Pinnock.Instance.Ready);
            Assert.Equal(asks, game.Logged("PermissionRequest: " + answer));
            Assert.Equal(ready ? 1 : 0, Pinnock.ScheduledNotifications.Count);
        });

    /// <summary>
    /// Both ends are included and the end counts to the full minute: 22:00:59 passes and 22:01:00
    /// does not. Remote settings give the end in hours with a fraction, so 22.5 means 22:30.
    /// </summary>
    [Theory]
    [InlineData("{}", "06:59:59", false)]
    [InlineData("{}", "07:00:00", true)]
    [InlineData("{}", "22:00:59", true)]
    [InlineData("{}", "22:01:00", false)]
    [InlineData("""{ "notificationTimeRangeEnd": 22.5 }""", "22:30:00", true)]
    public void Only_times_within_the_allowed_hours_are_scheduled(string remote, string time, bool accepted) => Device
        .WriteData("remote-config.json", remote)
        .LaunchSdk(game =>
        {
            Start(game);
            // Parsed in the invariant culture and expected back in the same form in the log, so
            // the text has to keep this layout.
            var date = "01/06/2026 " + time;
            var reminder = new Notification { Id = 4, DeliveryDate = DateTime.Parse(date, CultureInfo.InvariantCulture) };
            Pinnock.ScheduleNotification(reminder, false);

            Assert.Equal(accepted, Pinnock.ValidateNotification(reminder));
            Assert.Equal(accepted, Pinnock.ScheduledNotifications.Contains(reminder));
            Assert.Equal(!accepted, game.Logged("Notification 4 won't be scheduled due to invalid delivery date: " + date));
        });

    [Fact]
    public void The_schedule_survives_a_crash_and_what_was_not_cancelled_is_delivered_once() => Device
        .LaunchSdk(game =>
        {
            Start(game);
            // With overriding on, the second 1 replaces the first; with it off, both 2s stay. That
            // gives 1, 2, 2, and cancelling 2 later removes both of them.
            foreach (var (id, overrides) in new[] { (1, true), (1, true), (2, false), (2, false) })
                Pinnock.ScheduleNotification(In(id, TimeSpan.FromSeconds(30)), overrides);
            Assert.Equal([1, 2, 2], Pinnock.ScheduledNotifications.Select(notification => notification.Id));
            Pinnock.CancelNotification(2);
            game.Kill();
        })
        .LaunchSdk(game =>
        {
            List<(int, string?)> received = [];
            // Subscribed before Start, so that a delivery made during initialization would be
            // caught as well.
            Pinnock.NotificationReceived += (id, data) => received.Add((id, data));
            Start(game);
            var kept = Assert.Single(Pinnock.ScheduledNotifications);
            Assert.EndsWith("RepeatInterval: \nDeliveryInterval: 0:00:00:30.0000000\nExtraData: data", kept.ToString());
            game.Wait(20);
            Assert.Empty(received);

            // The first 20 seconds fall short of the 30 second delay and these pass it. The
            // notification arrives once and is no longer valid afterwards.
            game.Wait(20);
            Assert.Equal([(1, "data")], received);
            Assert.Equal([("Title 1", "Body")], game.Host.Notices);
            Assert.False(Pinnock.ValidateNotification(kept));
        });

    [Fact]
    public void A_repeating_reminder_whose_time_has_passed_waits_for_its_next_repeat() => Device.LaunchSdk(game =>
    {
        Start(game);
        // Due an hour ago and repeated every 24 hours, it is next due 23 hours from now.
        var reminder = In(1, TimeSpan.FromHours(-1));
        reminder.RepeatInterval = TimeSpan.FromHours(24);
        Pinnock.ScheduleNotification(reminder, true);

        // The steps add up to 22.9, 23.1, 46.1 and 118.1 hours. Repeats fall at 23, 47, 71 and 95,
        // so the third step shows nothing new and the last one passes three repeats but shows a
        // single notice.
        foreach (var (hours, shown) in new[] { (22.9, 0), (0.2, 1), (23, 1), (72, 2) })
        {
            game.Host.Seconds += hours * 3600;
            game.Wait(2);
            Assert.Equal(shown, game.Host.Notices.Count);
        }

        Pinnock.CancelAllScheduledNotifications();
        Assert.False(Pinnock.ValidateNotification(reminder));
        Assert.Empty(Pinnock.ScheduledNotifications);
    });

    /// <summary>
    /// The extra data names the event to send. A listed name is sent under its configured token and
    /// also goes to attribution; an unlisted one keeps its own name, skips attribution and logs an
    /// error. Broken data logs two errors and sends nothing, while empty data is simply no event.
    /// </summary>
    [Theory]
    [InlineData("""{ "Name": "reminder", "Parameters": { "day": 3 } }""", "reminder_opened", "abc123", 0)]
    [InlineData("""{ "Name": "unlisted", "Parameters": { "day": 3 } }""", "unlisted", null, 1)]
    [InlineData("{ broken", null, null, 2)]
    [InlineData("", null, null, 0)]
    public void A_click_is_reported_once_and_reaches_analytics(string data, string? sent, string? token, int errors) => Device
        .Configure("OmbrinConfig", """{ "events": { "reminder": { "token": "reminder_opened", "adjustToken": "abc123" } } }""")
        .LaunchSdk(game =>
        {
            List<int> clicked = [];
            Pinnock.NotificationClicked += (id, _) => clicked.Add(id);
            game.StartAnalytics();
            Pinnock.Instance.Initialize();
            Pinnock.ScheduleNotification(In(7, TimeSpan.FromSeconds(1), data), true);
            // Lets the one second delay run out, so the notification is delivered before it is
            // clicked.
            game.Wait(3);

            game.Send(new HostEvent.DeepLinkOpened(LocalNotificationCenter.AddressOf(7)));
            game.Wait(1);
            // Counted before the focus changes, so only what attribution receives across them is
            // compared with the token. Coming back into focus must not report the click again.
            var attributedBefore = Device.Outbox("attribution").Count;
            game.SetFocus(false);
            game.SetFocus(true);
            game.Wait(1);

            Assert.Equal([7], clicked);
            Assert.Equal(errors, game.Errors.Count());
            // Finds the event by its parameter, since its name differs between the cases.
            // SingleOrDefault gives null when nothing was sent and throws if it was sent twice.
            var withDay = Device.Outbox("analytics")
                .Where(line => line.ToJsonString().Contains("\"day\":3", StringComparison.Ordinal));
            Assert.Equal(sent, (string?)withDay.SingleOrDefault()?["event"]);
            Assert.Equal(token, Device.SentEvents("attribution").Skip(attributedBefore).SingleOrDefault());
        });

    /// <summary>
    /// A negative delay makes a notification that is already overdue.
    /// </summary>
    private static Notification In(int id, TimeSpan delay, string data = "data") =>
        new() { Id = id, Title = $"Title {id}", Body = "Body", ExtraData = data, DeliveryInterval = delay };

    private static void Start(RunningGame game)
    {
        Pinnock.Instance.Initialize();
        game.StartConsent();
        Skelda.Instance.Initialize();
        // Ends on failure as well as on success, so callers must check Ready themselves.
        game.WaitUntil(() => Pinnock.Instance.State != InitializationResult.Initializing);
    }
}
