/*
 * Holds the host and the game definition for the rest of the engine; both accessors throw until
 * Launch has set them. Launch readies the services, builds the scene asleep and then wakes it.
 * RunFrame carries host events, due work, components, tweens and routines through one frame in a
 * fixed order, and Quit tells the components before it saves and closes.
 */
namespace Fennomar.Engine;

/// <summary>
/// The engine's life: one launch, any number of frames, one quit. The host's loop drives it, on the main thread.
/// </summary>
public static class Runtime
{
    private static IHost? _host;
    private static GameDefinition? _game;

    internal static IHost Host => _host ?? throw NotLaunched();
    internal static GameDefinition Game => _game ?? throw NotLaunched();

    public static void Launch(IHost host, GameDefinition game)
    {
        if (_host is not null)
            throw new InvalidOperationException("The engine is launched once in a process.");

        (_host, _game) = (host, game);
        Scheduler.AdoptThisThread();
        EngineLog.Open(host.DataFolder);
        EngineLog.Info($"{game.Name} {game.Version} on {host.Device.OperatingSystem}");
        Preferences.Load(host.DataFolder);

        RunAll(game.Setup);
        // Components added to active objects are collected here instead of waking, so the
        // BeforeWake steps find the scene built but these components still asleep.
        var sleepers = Scene.BuildAsleep(() => game.BuildScene?.Invoke());
        RunAll(game.BeforeWake);
        Scene.Wake(sleepers);
        RunAll(game.AfterWake);

        Clock.Start();
        EngineLog.Flush();
    }

    /// <summary>
    /// Moves everything on to the host's present moment. Drawing is a separate step: see <see cref="Renderer"/>.
    /// </summary>
    public static void RunFrame()
    {
        Clock.Advance();
        TakeEvents();
        Scheduler.RunDue();
        Scene.RunFrame();
        // Tweens come before routines, so a routine that waits for a tween can go on in the very
        // frame in which it ends.
        Tween.AdvanceAll();
        Routine.ResumeAll();
        Scene.FinishFrame();
        Preferences.FlushWhenDue();
        EngineLog.Flush();
    }

    public static void Quit()
    {
        // Components hear of the quit before the flush, so preferences that they change in OnQuit
        // can still be written.
        Scene.Tell(component => component.OnQuit());
        App.HasQuit = true;
        Preferences.Flush();
        EngineLog.Close();
    }

    private static void TakeEvents()
    {
        Input.BeginFrame();
        // Peeks before dequeuing: a second press stays at the head of the queue and holds back all
        // behind it. Of press, release, press, this frame takes the first two.
        while (Host.Events.TryPeek(out var next) && Input.HasRoomFor(next))
        {
            switch (Host.Events.Dequeue())
            {
                case HostEvent.FocusChanged(var hasFocus):
                    Scene.Tell(component => component.OnFocusChanged(hasFocus));
                    break;
                case HostEvent.PauseChanged(var isPaused):
                    Scene.Tell(component => component.OnPauseChanged(isPaused));
                    break;
                case HostEvent.DeepLinkOpened(var address):
                    EngineLog.Guard(App.RaiseDeepLink, address);
                    break;
                case var input:
                    EngineLog.Guard(Input.Take, input);
                    break;
            }
        }
    }

    private static void RunAll(IEnumerable<Action> steps)
    {
        foreach (var step in steps)
            EngineLog.Guard(step);
    }

    private static InvalidOperationException NotLaunched() => new("The engine has not been launched.");
}
