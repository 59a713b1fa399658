/*
 * Moves the device's clock, time zone and focus to check the daily reminder, and starts levels to
 * check the rating request. Losing focus during a level schedules the reminder and regaining it
 * cancels it. The class builds on DeviceTest directly, so the rating request that BoardTest
 * switches off stays in force.
 */
using System.Globalization;
using VantorelGames.PinnockModule;

namespace Fennomar.Tests.CoreTests;

public class ReminderAndRatingTests : DeviceTest
{
    /// <summary>
    /// The reminder keeps the minute of leaving and moves to hour 20: 09:37 gives 20:37 the same
    /// day. From hour 20 on it falls on the next day, so 22:15 waits 22 hours.
    /// </summary>
    [Theory]
    [InlineData("09:37", "05 20:37", 11)]
    [InlineData("20:05", "06 20:05", 24)]
    [InlineData("22:15", "05 20:15", 22)]
    public void Leaving_schedules_one_daily_reminder_and_coming_back_cancels_it(string now, string due, int hoursUntilShown)
    {
        Device.TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), null, null);
        Device.UtcNow = new DateTime(2026, 1, 5, 0, 0, 0, DateTimeKind.Utc) + TimeSpan.Parse(now) - TimeSpan.FromHours(2);
        Device.Launch(game =>
        {
            // Focus lost before the level starts schedules nothing, so it has to be regained and
            // lost again below.
            game.SetFocus(false);
            game.StartAt(level: 2);
            Assert.Empty(Pinnock.ScheduledNotifications);

            game.SetFocus(true);
            game.SetFocus(false);
            var reminder = Assert.Single(Pinnock.ScheduledNotifications);
            Assert.Equal(due, reminder.DeliveryDate.ToString("dd HH:mm", CultureInfo.InvariantCulture));

            // Frames of ten minutes make the wait coarse, hence the tolerance of 0.4 hours. The
            // limit of 90,000 seconds is 25 hours, enough for the longest case.
            game.FrameSeconds = 600;
            Assert.Equal(hoursUntilShown, game.WaitUntil(() => game.Host.Notices.Count > 0, limitSeconds: 90_000) / 3600, 0.4);
            Assert.Equal([(reminder.Title!, reminder.Body!)], game.Host.Notices);

            game.SetFocus(true);
            Assert.Empty(Pinnock.ScheduledNotifications);
        });
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("oops")]
    public void Without_usable_texts_there_is_no_reminder(string texts) => Device
        .ServeRemotely(FieldJson.Write(new { notificationData = texts }))
        .Launch(game =>
        {
            game.StartAt(level: 2);
            game.SetFocus(false);
            Assert.Empty(Pinnock.ScheduledNotifications);
        });

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void A_rating_is_asked_for_at_the_shipped_level(int level, bool isAsked) => Device.Launch(game =>
    {
        game.StartAt(level);
        game.Wait(2);
        Assert.Equal(isAsked, UiModal.Topmost is not null);
    });
}
