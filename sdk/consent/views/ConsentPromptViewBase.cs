namespace VantorelGames.DataUsageConsent;

/// <summary>Base of the popup that asks for consent where no consent platform does. It sits on the popup's root.</summary>
public abstract class ConsentPromptViewBase : Component
{
    public Action? OnPromptDismissed { get; set; }

    /// <summary>Prepares the popup once it has been created.</summary>
    public abstract void Initialize();

    protected void NotifyPromptDismissed() => OnPromptDismissed?.Invoke();
}
