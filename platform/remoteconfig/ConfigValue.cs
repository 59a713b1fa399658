using System.Globalization;

namespace Fennomar.Platform.RemoteConfig;

/// <summary>A remote value. Reading it as what it is not throws, with a message that names the key but never the value.</summary>
public readonly struct ConfigValue(string key, object? value)
{
    public bool BooleanValue => bool.TryParse(Text, out var flag) ? flag : throw Misfit("true or false");

    public long LongValue =>
        long.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Misfit("a whole number");

    public double DoubleValue => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && double.IsFinite(number) ? number : throw Misfit("a number");

    public string StringValue => value as string ?? throw Misfit("text");

    private string? Text => Convert.ToString(value, CultureInfo.InvariantCulture);

    private FormatException Misfit(string wanted) => new($"The remote value of \"{key}\" is not {wanted}.");
}
