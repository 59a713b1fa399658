namespace Fennomar.Tools.StepAction;

/// <summary>An action in three parts: a start, a step that repeats while a condition holds, and an end.</summary>
public sealed class StepActionMono : Component
{
    public string name = "";
    public bool isTriggered;
    public Action? startAction;
    public Action? playingAction;
    public Action? completeAction;
    public Func<bool> condition = () => false;

    /// <summary>Begins the action. The condition is tested after every interval, or in every frame when that is 0.</summary>
    public void SetEvent(Action? start, Action? playing, Func<bool> condition, Action? complete, float interval)
    {
        (startAction, playingAction, this.condition, completeAction) = (start, playing, condition, complete);
        StartRoutine(Steps(interval));
    }

    protected override void OnStart() => startAction?.Invoke();

    private IEnumerable<Wait> Steps(float interval)
    {
        yield return Wait.Seconds(interval);
        while (condition())
        {
            playingAction?.Invoke();
            yield return Wait.Seconds(interval);
        }

        completeAction?.Invoke();
        isTriggered = true;
    }
}
