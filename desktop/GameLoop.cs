using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Fennomar.Desktop;

/// <summary>
/// Runs the engine in the window, a frame for each refresh of the display, until the player or the system ends it.
/// </summary>
internal static class GameLoop
{
    // With nothing moving, frames only serve timers, and any input ends the wait at once.
    private static readonly TimeSpan StillFrame = TimeSpan.FromSeconds(1 / 30.0);
    private static readonly TimeSpan StillAfter = TimeSpan.FromSeconds(0.5);

    public static void Run(DesktopHost host, SdlWindow window, GameDefinition game)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);

        Runtime.Launch(host, game);
        Runtime.RunFrame();
        window.Present();
        EngineLog.Info("The first frame is up.");

        // Whatever can wait is done behind the splash.
        using var audio = new SdlAudio();
        EngineLog.Guard(() => window.SetIcon(Picture.Art("icon")));
        Artwork.PrepareAll();

        var lastChange = Stopwatch.GetTimestamp();
        while (!window.IsClosing)
        {
            var frameStart = Stopwatch.GetTimestamp();
            window.CollectEvents(host.Events);
            Runtime.RunFrame();
            audio.FollowMixer();
            if (window.Present() || host.Events.Count > 0)
                lastChange = frameStart;

            if (Stopwatch.GetElapsedTime(lastChange) > StillAfter)
                SdlWindow.WaitForEvent(StillFrame);
            else
                SdlWindow.Sleep(window.RefreshInterval - Stopwatch.GetElapsedTime(frameStart));
        }

        Runtime.Quit();

        void QuitInstead(PosixSignalContext signal)
        {
            signal.Cancel = true;
            window.Close();
        }
    }
}
