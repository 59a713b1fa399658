using System.Text.Json;
using static System.Globalization.CultureInfo;

namespace Fennomar.Engine;

/// <summary>The debug panel's values as text, and back.</summary>
internal static class DebugText
{
    private const int LongestWord = 27;

    /// <summary>The value, or what its getter threw: a broken module is just when the panel is needed.</summary>
    public static object? Read(DebugValue value)
    {
        try
        {
            return value.Get();
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    public static string Of(object? value) => value switch
    {
        Exception exception => exception.GetType().Name,
        double number => number.ToString("0.######", InvariantCulture),
        _ => Convert.ToString(value, InvariantCulture) ?? "",
    };

    /// <summary>Breaks a long identifier at the capital nearest its middle, or it would be set too small to read.</summary>
    public static string Wrapped(string name)
    {
        if (name.Length <= LongestWord || name.Contains(' '))
            return name;

        var cut = Enumerable.Range(1, name.Length - 1)
            .MinBy(at => Math.Abs(at - name.Length / 2) + (char.IsUpper(name[at]) ? 0 : name.Length));
        return name.Insert(cut, "\n");
    }

    /// <returns>Null when the text is not a value of the type.</returns>
    public static object? Parse(string text, Type type)
    {
        if (type == typeof(string))
            return text;

        try
        {
            return FieldJson.Read(FieldJson.IsNumber(type) ? text : FieldJson.Write(text), type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static bool CanStep(Type type) => type.IsEnum || FieldJson.IsNumber(type);

    /// <summary>The next or the previous value. An enumeration goes round, and a number stops at the ends of its type.</summary>
    public static object? Step(object? value, Type type, int direction)
    {
        if (type.IsEnum)
        {
            var members = Enum.GetValues(type);
            return members.GetValue((Array.IndexOf(members, value) + direction + members.Length) % members.Length);
        }

        return decimal.TryParse(Of(value), InvariantCulture, out var number)
            ? Parse(Of(number + direction), type) ?? value
            : value;
    }
}
