using Fennomar.Scripts.Utilities;

namespace Fennomar.Authoring.Levels;

/// <summary>
/// A text that is the same for any two boards that differ only in the names of colours and the order of bottles.
/// </summary>
public static class Fingerprint
{
    public static string Of(Board board)
    {
        var bottles = board.Bottles.Select(bottle => bottle.ToList()).ToList();
        var places = bottles.SelectMany(
            bottle => bottle.Select((color, depth) => (color, Place: $"{PatternOf(bottle)}@{depth}")));
        // A colour is known by where its layers lie, whatever it is called.
        var names = places.GroupBy(layer => layer.color, layer => layer.Place).ToDictionary(color => color.Key, Unordered);
        return Unordered(bottles.Select(bottle => string.Concat(bottle.Select(color => names[color]))));
    }

    private static string PatternOf(List<ColorType> bottle) => string.Concat(bottle.Select(color => bottle.IndexOf(color)));

    private static string Unordered(IEnumerable<string> parts) => $"({string.Join(',', parts.Order(StringComparer.Ordinal))})";
}
