namespace VantorelGames.Gantrel;

/// <summary>Callbacks that each wait for one kind of result, and run once, in the order in which they came.</summary>
internal sealed class StateWaiters
{
    private event Action<InitializationResult>? Announced;

    /// <summary>A callback that throws stays registered, and ends the announcement.</summary>
    public void Add(Predicate<InitializationResult> isAwaited, Action<InitializationResult>? callback)
    {
        Announced += Waiter;

        void Waiter(InitializationResult result)
        {
            if (!isAwaited(result))
                return;
            callback?.Invoke(result);
            Announced -= Waiter;
        }
    }

    public void Announce(InitializationResult result) => Announced?.Invoke(result);
}
