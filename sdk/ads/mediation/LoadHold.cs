namespace VantorelGames.CarneloModule.Services.Applovin.Abstraction;

/// <summary>An ad object whose loads can be held. The hold is its own: it does not reach the units behind it.</summary>
public interface IApplovinAd
{
    /// <summary>From here on, a load is only noted.</summary>
    void BlockLoad();

    /// <summary>Ends the hold, and loads once if any load was asked for during it.</summary>
    void UnblockLoad();
}

/// <summary>
/// The mechanism behind <see cref="IApplovinAd"/>. Each step writes its debug line, if the owner has given it one.
/// </summary>
public sealed class LoadHold(IAd owner)
{
    private bool _blockLoad;
    private bool _loadRequested;

    public string? BlockedLine { get; init; }
    public string? DeferredLine { get; init; }
    public string? UnblockedLine { get; init; }
    public string? ResumedLine { get; init; }

    public void Block()
    {
        _blockLoad = true;
        Log(BlockedLine);
    }

    /// <summary>The first step of the owner's load.</summary>
    /// <returns>Whether the load must wait.</returns>
    public bool Defers()
    {
        if (_blockLoad)
        {
            _loadRequested = true;
            Log(DeferredLine);
        }

        return _blockLoad;
    }

    public void Unblock()
    {
        _blockLoad = false;
        Log(UnblockedLine);
        if (!_loadRequested)
            return;

        _loadRequested = false;
        Log(ResumedLine);
        owner.Load();
    }

    private static void Log(string? line)
    {
        if (line is not null)
            ApplovinMediationService.Instance.Logger.Debug(line);
    }
}
