using System.ComponentModel;
using System.Diagnostics;

namespace Fennomar.Desktop;

/// <summary>Shows a message through the desktop's own notifier, on the systems that come with a command for it.</summary>
internal static class DesktopNotifier
{
    private const string AppleScript =
        "on run texts\ndisplay notification (item 2 of texts) with title (item 1 of texts)\nend run";

    public static void Show(string sender, string title, string body)
    {
        // The texts may come from remote settings, so they only ever travel as arguments, behind the end of the options.
        ProcessStartInfo command = OperatingSystem.IsMacOS()
            ? new("osascript", ["-e", AppleScript, "--", title, body])
            : new("notify-send", ["--app-name", sender, "--", title, body]);
        try
        {
            using var notifier = Process.Start(command);
        }
        catch (Win32Exception)
        {
            EngineLog.Info($"This desktop has no notifier for \"{title}\".");
        }
    }
}
