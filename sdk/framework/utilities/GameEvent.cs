namespace VantorelGames.Gantrel.Utilities;

/// <summary>An event without arguments that anyone may raise.</summary>
public sealed class GameEvent
{
    private event Action? Raised;

    public void Subscribe(Action action) => Raised += action;

    public void Raise() => EngineLog.Guard(Raised);
}
