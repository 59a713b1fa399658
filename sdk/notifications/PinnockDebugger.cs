/*
 * Adds debug buttons that act on Pinnock's static members, with output going to the module's own
 * logger. Two of them walk the saved list of notifications; the third calls Pinnock's cancel
 * method directly and so has no effect until the module is ready.
 */
using VantorelGames.Gantrel;

namespace VantorelGames.PinnockModule;

/// <summary>Buttons that list, check and cancel the scheduled notifications.</summary>
public sealed class PinnockDebugger : ModuleDebugger<PinnockDebugger, Pinnock, PinnockConfig>
{
    protected override void InitializeOptionalParameters()
    {
        AddOptionalButton(nameof(LogScheduledNotifications), LogScheduledNotifications);
        AddOptionalButton(nameof(ValidateNotifications), ValidateNotifications);
        AddOptionalButton(nameof(Pinnock.CancelAllScheduledNotifications), Pinnock.CancelAllScheduledNotifications);
    }

    private static void LogScheduledNotifications()
    {
        Module.Logger.DebugFormat("Scheduled Notifications Count: {0}", Pinnock.ScheduledNotifications.Count);
        // Each notification is passed whole, so the log shows the multi-line text of its ToString.
        Pinnock.ScheduledNotifications.ForEach(Module.Logger.Debug);
    }

    private static void ValidateNotifications()
    {
        // Before Pinnock has a Platform, ValidateNotification returns false, so each line then
        // reads False whatever the notification holds.
        foreach (var notification in Pinnock.ScheduledNotifications)
            Module.Logger.DebugFormat("{0}: {1}", notification.Id, Pinnock.ValidateNotification(notification));
    }
}
