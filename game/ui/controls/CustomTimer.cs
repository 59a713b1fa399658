namespace Fennomar.Scripts.UI;

/// <summary>A countdown, moved on by its owner, that reports once when it runs below zero.</summary>
public sealed class CustomTimer(float timeAmount) : IDisposable
{
    /// <summary>Below this the time stands still.</summary>
    private const float Floor = -5;

    private float _timeAmount = timeAmount;
    private bool _isDepleted;
    private bool _isDisposed;

    public event Action? OnTimerBelowZero;

    /// <summary>The seconds left.</summary>
    public float TimeAmount => _timeAmount;

    public void IncreaseTimer(float value) => _timeAmount += value;

    /// <summary>Sets the time, and lets the timer report again.</summary>
    public void ResetTimer(float timeAmount) => (_timeAmount, _isDepleted) = (timeAmount, false);

    public void Tick(float tickAmount)
    {
        if (_isDisposed || _timeAmount < Floor)
            return;

        _timeAmount -= tickAmount;
        if (_timeAmount >= 0 || _isDepleted)
            return;

        _isDepleted = true;
        OnTimerBelowZero?.Invoke();
    }

    public void Dispose() => _isDisposed = true;
}
