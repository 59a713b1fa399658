namespace Fennomar.Engine;

public enum LoopStyle
{
    /// <summary>Every second pass runs backwards.</summary>
    BackAndForth,

    /// <summary>Each pass goes on from where the one before it ended.</summary>
    Incremental,
}

/// <summary>
/// Moves one value to an end value. It reads the start value when it begins, and eases with <see cref="Ease.OutQuad"/>.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _mix;
    private readonly Func<T, T, T> _add;
    private readonly double _passSeconds;
    private Func<T, T> _endFromStart;
    private Func<float, float> _curve = static t => Ease.OutQuad.At(t);
    private double _passes = 1;
    private LoopStyle _loopStyle;
    private T? _from;
    private (T Start, T End)? _span;

    internal ValueTween(Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> mix, Func<T, T, T> add) =>
        (_get, _set, _endFromStart, _passSeconds, _mix, _add) = (get, set, _ => end, Math.Max(0, seconds), mix, add);

    private protected override double Seconds => _passSeconds == 0 ? 0 : _passSeconds * _passes;

    public ValueTween<T> Eased(Ease ease) => Eased(t => ease.At(t));

    /// <param name="curve">From the fraction of the time to the fraction of the way.</param>
    public ValueTween<T> Eased(Func<float, float> curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Starts from this value, and applies it at once, before any delay.</summary>
    public ValueTween<T> From(T start)
    {
        _from = start;
        _set(start);
        return this;
    }

    /// <summary>Takes the end value as a distance from the start value.</summary>
    public ValueTween<T> Relative()
    {
        var distance = _endFromStart(default);
        return EndingAt(start => _add(start, distance));
    }

    /// <summary>Repeats the tween, without end unless a number of passes is given.</summary>
    public ValueTween<T> Looping(LoopStyle style, int? passes = null)
    {
        (_loopStyle, _passes) = (style, passes ?? double.PositiveInfinity);
        return this;
    }

    internal ValueTween<T> EndingAt(Func<T, T> endFromStart)
    {
        _endFromStart = endFromStart;
        return this;
    }

    private protected override void Apply(double time)
    {
        if (_span is null)
        {
            var first = _from ?? _get();
            _span = (first, _endFromStart(first));
        }

        var progress = _passSeconds == 0 ? 1 : time / _passSeconds;
        var pass = Math.Min(Math.Floor(progress), _passes - 1);
        var within = (float)(progress - pass);
        var amount = _loopStyle == LoopStyle.Incremental
            ? (float)pass + _curve(within)
            : _curve(pass % 2 == 0 ? within : 1 - within);

        var (start, end) = _span.Value;
        _set(amount == 1 ? end : _mix(start, end, amount));
    }
}
