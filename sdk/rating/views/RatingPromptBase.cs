namespace VantorelGames.RovelleModule.Views;

public enum UserResponse
{
    WillRate,
    WontRate,
    DontAskMeAgain,
}

/// <summary>A prompt that takes the player's answer, closes, and then reports it.</summary>
public abstract class RatingPromptBase : Component
{
    public required Animator animator;

    private static readonly int Close = Animator.ParameterId("close");

    private Action<UserResponse>? _userCallback;
    private UserResponse? _userResponse;

    /// <summary>For authors: logs what the template lacks.</summary>
    public virtual void OnValidate() => Require(animator, "Animator component is missing.");

    public virtual void AskForRating(Action<UserResponse> userResultCallback) => _userCallback = userResultCallback;

    public virtual void OnWantToRate() => Answer(UserResponse.WillRate);

    public virtual void OnDontWantToRate() => Answer(UserResponse.WontRate);

    public virtual void OnDontAskMeAgain() => Answer(UserResponse.DontAskMeAgain);

    /// <summary>Called by the end of the closing animation.</summary>
    public void OnClosed() => _userCallback?.Invoke(_userResponse ?? UserResponse.WontRate);

    protected static void Require(object? part, string complaint)
    {
        if (part is null)
            LogFault(complaint);
    }

    protected static void LogFault(string complaint) => EngineLog.Exception(new InvalidOperationException(complaint));

    // The first answer stands: a key pressed while the prompt closes must not change it.
    private void Answer(UserResponse response)
    {
        if (_userResponse is not null)
            return;

        _userResponse = response;
        animator.Fire(Close);
    }
}
