namespace Fennomar.Scripts;

/// <summary>The hub of the level events. Whoever owns a moment raises its field; listeners run in subscription order.</summary>
public sealed class EventManager : BaseBehaviour
{
    /// <summary>Once, just before the first level is built.</summary>
    public Action? OnStartGame;

    /// <summary>A level is about to be built: the first, the next, or the same one again.</summary>
    public Action? OnLevelStarted;

    /// <summary>The level's bottles exist.</summary>
    public Action? OnLevelCreated;

    /// <summary>Gives whether it was a success. The level number has moved on already.</summary>
    public Action<bool>? OnLevelFinished;

    /// <summary>A rewarded skip was granted.</summary>
    public Action? OnLevelSkipped;

    /// <summary>For a restart that keeps the bottles. The restart button builds them anew, which is a level start.</summary>
    public Action? OnLevelRestarted;
}
