namespace Fennomar.Engine;

/// <summary>Tweens, pauses and callbacks on one time line. However long a frame is, they all happen, in their order.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _parts = [];
    private double _length;
    private double _lastStart;
    private Queue<double>? _momentsAhead;

    internal TweenSequence() { }

    private protected override double Seconds => _length;

    /// <summary>Adds the tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastStart = _length;
        return Join(tween);
    }

    /// <summary>Adds the tween beside what was appended last, starting with it.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (!double.IsFinite(tween.TotalSeconds))
            throw new ArgumentException("An endless tween cannot be part of a sequence.", nameof(tween));

        tween.IsInSequence = true;
        _parts.Add((_lastStart, tween));
        _length = Math.Max(_length, _lastStart + tween.TotalSeconds);
        return this;
    }

    /// <summary>Adds the tween over the end of everything so far, so that they finish together.</summary>
    public TweenSequence Overlap(Tween tween)
    {
        _lastStart = Math.Max(0, _length - tween.TotalSeconds);
        return Join(tween);
    }

    /// <summary>Adds a pause after everything so far; a negative one counts as none.</summary>
    public TweenSequence Interval(float seconds)
    {
        _lastStart = _length;
        _length += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Adds a callback after everything so far.</summary>
    public TweenSequence Call(Action callback) => Append(new TweenSequence().Then(callback));

    internal override IEnumerable<double> Moments() => PartMoments().Select(moment => Delay + moment).Concat(base.Moments());

    private protected override void Apply(double time)
    {
        // A long frame is cut at every moment that it passes, so each callback sees the values of its own time.
        _momentsAhead ??= new(PartMoments().Distinct().Order());
        while (_momentsAhead.TryPeek(out var moment) && moment < time)
            AdvanceParts(_momentsAhead.Dequeue());
        AdvanceParts(time);
    }

    private IEnumerable<double> PartMoments() =>
        _parts.SelectMany(part => part.Tween.Moments().Select(moment => part.Start + moment));

    private void AdvanceParts(double time)
    {
        for (var i = 0; i < _parts.Count && IsActive; i++)
            _parts[i].Tween.AdvanceTo(time - _parts[i].Start);
    }
}
