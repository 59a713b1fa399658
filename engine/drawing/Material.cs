using SkiaSharp;

namespace Fennomar.Engine;

/// <summary>
/// Named numbers and colours that say how a sprite or an image is painted. A subclass may do the painting itself.
/// </summary>
public class Material : SettingsAsset
{
    [NotStored] private readonly Dictionary<int, float> _numbers = [];
    [NotStored] private readonly Dictionary<int, Color> _colors = [];
    [NotStored] private SKColorFilter? _filter;

    /// <summary>
    /// Four rows of five numbers that mix a picture's red, green, blue and alpha anew; null leaves them as they are.
    /// </summary>
    public float[]? ColorMatrix { get; init; }

    [field: NotStored]
    internal int Revision { get; private set; }

    internal SKColorFilter? Filter => ColorMatrix is null ? null : _filter ??= SKColorFilter.CreateColorMatrix(ColorMatrix);

    public static int PropertyId(string name) => NameIds.Of(name);

    public float GetNumber(int property) => _numbers.GetValueOrDefault(property);

    public Color GetColor(int property) => _colors.GetValueOrDefault(property);

    public void SetNumber(int property, float value) => Set(_numbers, property, value);

    public void SetColor(int property, Color value) => Set(_colors, property, value);

    /// <summary>Paints a sprite that uses this material, within the sprite's bounds.</summary>
    protected internal virtual void Draw(Sprite sprite, Painter painter) => sprite.DrawPicture(painter);

    private void Set<T>(Dictionary<int, T> values, int property, T value) where T : IEquatable<T>
    {
        if (values.TryGetValue(property, out var old) && old.Equals(value))
            return;
        values[property] = value;
        Revision++;
    }
}
