using VantorelGames.Gantrel.Managers;

namespace VantorelGames.PrivacyPolicyPopup;

/// <summary>The popup that shows the policy or the terms. While it is open it is the screen that the back key closes.</summary>
public sealed class PrivacyPolicyView(TextLabel title, MarkdownView markdownRenderer, UiButton closeButton, Animator animator)
    : Component
{
    private static readonly int CloseTrigger = Animator.ParameterId("close");

    /// <summary>Any of these popups has begun to close.</summary>
    public static event Action? OnClosing;

    public string Title
    {
        get => title.Text;
        set => title.Text = value;
    }

    public string Text
    {
        get => markdownRenderer.Source;
        set => markdownRenderer.Source = value;
    }

    public void Close()
    {
        if (GlobalEventsManager.ActiveUI == nameof(PrivacyPolicyView))
            GlobalEventsManager.ActiveUI = null;
        closeButton.Clicked -= Close;
        animator.Fire(CloseTrigger);
        OnClosing?.Invoke();
    }

    /// <summary>The closing animation calls this when it ends.</summary>
    public void OnClosed()
    {
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid -= OnSystemBackButtonClicked;
        Owner.Destroy();
    }

    protected override void OnWake()
    {
        closeButton.Clicked += Close;
        GlobalEventsManager.OnSystemBackButtonClickedOnAndroid += OnSystemBackButtonClicked;
        GlobalEventsManager.ActiveUI = nameof(PrivacyPolicyView);
    }

    private void OnSystemBackButtonClicked(string? activeUi)
    {
        if (activeUi == nameof(PrivacyPolicyView) && PrivacyPolicy.Config is { _androidSystemBackButtonEnabled: true })
            Close();
    }
}
