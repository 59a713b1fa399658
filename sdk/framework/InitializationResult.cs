namespace VantorelGames.Gantrel;

/// <summary>How far a start-up has come. The first two are final.</summary>
public enum InitializationResult
{
    Initialized,
    FailedToInitialize,
    Initializing,
    NotInitialized,
}

public enum FailureReason
{
    Unknown,
    Disabled,
    Timeout,
    ThirdParty,
    NoInternet,
    InvalidConfig,
    InEditor,
    NoService,
}

/// <summary>Anything whose start-up can be waited for.</summary>
public interface IAsyncInitialize
{
    /// <summary>Calls back once, with the first final result: at once if there is one already.</summary>
    void WhenReady(Action<InitializationResult>? callback);
}
