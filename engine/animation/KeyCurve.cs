using System.Globalization;

namespace Fennomar.Engine;

/// <summary>A pair of numbers over time, read from keys such as "0.3: 0 120 OutQuad | 0.6-1: 0 0 InQuad".</summary>
/// <remarks>
/// A key is a time, or a span to hold for; then x and y, or one number for both; then the <see cref="Ease"/> that leads to it,
/// by default InOutSine. The curve sets out from the resting value, unless there is a key at time 0, and stays on its last key.
/// </remarks>
internal sealed class KeyCurve
{
    private const StringSplitOptions Tidy = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;

    private readonly List<(float Time, Vector2 Value, Ease Ease)> _keys = [];

    /// <exception cref="FormatException">A key is malformed, or earlier than the one before it.</exception>
    public KeyCurve(string text)
    {
        foreach (var key in text.Split('|', Tidy))
        {
            if (key.Split(':', Tidy) is not [var times, var values])
                throw new FormatException($"The key \"{key}\" needs a time, a colon and a value.");

            var (value, ease) = ReadValue(values.Split(' ', Tidy));
            foreach (var time in times.Split('-', Tidy).Select(Number))
            {
                if (time < EndTime)
                    throw new FormatException($"The key \"{key}\" is out of order.");
                _keys.Add((time, value, ease));
            }
        }
    }

    public float EndTime => _keys.Count > 0 ? _keys[^1].Time : 0;

    public Vector2 At(float time, Vector2 rest)
    {
        var from = (Time: 0f, Value: rest);
        foreach (var key in _keys)
        {
            if (time < key.Time)
                return Vector2.Lerp(from.Value, key.Value, key.Ease.At(MathTools.Progress(from.Time, key.Time, time)));
            from = (key.Time, key.Value);
        }

        return from.Value;
    }

    private static (Vector2 Value, Ease Ease) ReadValue(string[] words)
    {
        var ease = Ease.InOutSine;
        if (char.IsLetter(words[^1][0]) && Enum.TryParse(words[^1], out ease))
            words = words[..^1];

        return words switch
        {
            [var both] => (new(Number(both)), ease),
            [var x, var y] => (new(Number(x), Number(y)), ease),
            _ => throw new FormatException($"\"{string.Join(' ', words)}\" is not one or two numbers."),
        };
    }

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
