using Utilities;

namespace VantorelGames.Gantrel.Managers;

/// <summary>Publishes whether the application is paused or out of focus.</summary>
public sealed class PauseStateManager : SingletonBehaviour<PauseStateManager>
{
    private Func<bool> _externalPauseStateGetter = () => true;

    public static Subject<bool> Paused { get; } = new(false);

    public static void Inject() => Instance?.SetExternalPauseStateGetter(() => true);

    /// <param name="externalPauseStateGetter">Asked whether a loss of focus or a pause counts as paused.</param>
    public void SetExternalPauseStateGetter(Func<bool> externalPauseStateGetter) =>
        _externalPauseStateGetter = externalPauseStateGetter
            ?? throw new ArgumentNullException(
                nameof(externalPauseStateGetter), "You cannot set a null external pause state getter");

    protected override void OnFocusChanged(bool hasFocus) => Paused.Value = !hasFocus && _externalPauseStateGetter();

    protected override void OnPauseChanged(bool isPaused) => Paused.Value = isPaused && _externalPauseStateGetter();
}
