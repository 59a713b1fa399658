using VantorelGames.Gantrel.Utilities;
using VantorelGames.Utilities;

namespace VantorelGames.Gantrel.Managers;

/// <summary>
/// Turns pausing and quitting into one save event, and the back key into an event that names the active screen.
/// </summary>
public sealed class GlobalEventsManager : SingletonBehaviour<GlobalEventsManager>
{
    private string? _activeUi;

    public static event Action<string?>? OnSystemBackButtonClickedOnAndroid;

    public static GameEvent Save { get; } = new();

    /// <summary>Once the shutdown has begun there may be no manager: then there is no active screen, and a new one is not kept.
    /// </summary>
    public static string? ActiveUI
    {
        get => Instance?._activeUi;
        set
        {
            if (Instance is not { } instance)
                return;

            instance._activeUi = value;
            instance.Debug(value is null ? "There is no active UI." : "Active UI is " + value);
        }
    }

    public static void Inject() => new SceneObject("Global Events Manager").Add(new GlobalEventsManager());

    protected override void OnWake() => PauseStateManager.Paused.Subscribe(OnPausedChanged);

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.Escape))
            return;

        this.Debug("Sending closing signal for " + _activeUi);
        OnSystemBackButtonClickedOnAndroid?.Invoke(_activeUi);
    }

    protected override void OnQuit()
    {
        Save.Raise();
        base.OnQuit();
    }

    protected override void OnDestroyed()
    {
        PauseStateManager.Paused.Unsubscribe(OnPausedChanged);
        base.OnDestroyed();
    }

    private void OnPausedChanged(bool init, bool isPaused)
    {
        if (!init)
            Save.Raise();
    }
}
