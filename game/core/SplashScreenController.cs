/*
 * Shows the logo, then the loading view, and fills the bar by counting answered start-up steps.
 * Both counts start at 0 and so are equal, which is why SetTotalStep must run before
 * IsStepsCompleted is read.
 */
namespace Fennomar.Scripts.UI;

/// <summary>The splash: first the publisher's logo, then a bar that fills step by step.</summary>
public sealed class SplashScreenController : Component
{
    private const float LogoSeconds = 0.7f;

    public required UiGroup companyLogo;
    public required UiGroup loadingView;
    public required UiImage fillBar;

    private int _totalStepCount;
    private int _currentStepCount;

    public bool IsStepsCompleted => _currentStepCount == _totalStepCount;

    public void SetTotalStep(int totalStep) => _totalStepCount = totalStep;

    public TweenSequence StartSplashScreenProgress() => Tween.Sequence()
        .Call(() => Owner.Active = true)
        .Interval(LogoSeconds)
        .Call(() => (companyLogo.Alpha, loadingView.Alpha) = (0, 1));

    /// <summary>
    /// The cast keeps the fraction: with nine steps the third answer gives 3 / 9, about 0.33, where
    /// whole-number division would give 0.
    /// </summary>
    public void UpdateProgressBar() => fillBar.FillAmount = (float)++_currentStepCount / _totalStepCount;

    public void FinishSplashScreenProgress() => Owner.Active = false;
}
