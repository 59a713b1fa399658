using System.Globalization;

namespace VantorelGames.OmbrinModule;

/// <summary>
/// Builds logical event names, and turns them into what a service sends. It reads the live settings at each call.
/// </summary>
public static class OmbrinUtility
{
    /// <summary>A pattern such as "D999999999" is valid, and would ask for a name of a gigabyte.</summary>
    private const int MaxPrecision = 99;

    private static OmbrinConfig Config => Ombrin.Config ?? new();

    /// <typeparam name="T">Only <see cref="IAdjustAnalyticsService"/> itself gets the attribution token.</typeparam>
    /// <returns>The name itself when the table has no row for it.</returns>
    public static string? GetToken<T>(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName))
            return null;
        if (Row(eventName) is { } row)
            return typeof(T) == typeof(IAdjustAnalyticsService) ? row.adjustToken : row.token;

        Ombrin.Instance.Logger.Warn($"Event {eventName} not found in Ombrin.Config.events. Returning {eventName}.");
        return eventName;
    }

    public static string GetLevelEventName<TLevel>(TLevel level, string eventType) where TLevel : IBinaryInteger<TLevel> =>
        $"{Config.DefaultLevelEventTag}{Format(level, Config.DefaultLevelEventFormatter)}_{eventType}";

    /// <param name="ecpm">In dollars per thousand impressions.</param>
    public static string GetECPMEventName(int ecpm) =>
        Config.DefaultECPMEventTag + Format(ecpm, Config.DefaultECPMEventFormatter);

    public static string GetCumulativeRevenueEventName(int revenueInCents) =>
        Config.DefaultCumulativeRevenueEventTag + Format(revenueInCents, Config.DefaultCumulativeRevenueEventFormatter);

    public static string GetCumulativeRevenueCountEventName(int revenueInCents) =>
        Config.DefaultCumulativeRevenueCountEventTag + Format(revenueInCents, Config.DefaultCumulativeRevenueCountEventFormatter);

    public static string GetAdImpressionCountEventName(int impressionCountThreshold) =>
        Config.DefaultAdImpressionEventTag + Format(impressionCountThreshold, "");

    public static bool IsConversionEvent(string? eventName) => Row(eventName)?.isConversionEvent ?? false;

    public static int ConversionValue(string? eventName) => Row(eventName)?.conversionValue ?? 0;

    public static bool TryGetConversionValue(string? eventName, out int conversionValue)
    {
        conversionValue = ConversionValue(eventName);
        return IsConversionEvent(eventName);
    }

    private static AnalyticsEvent? Row(string? eventName) =>
        string.IsNullOrEmpty(eventName) ? null : Config.events.GetValueOrDefault(eventName);

    /// <summary>Patterns can be set remotely, so a bad one gives plain digits instead of costing the event.</summary>
    private static string Format(IFormattable number, string? pattern)
    {
        var isOversized = pattern is [var letter, .. var digits] && char.IsAsciiLetter(letter)
            && int.TryParse(digits, out var precision) && precision > MaxPrecision;
        try
        {
            return number.ToString(isOversized ? null : pattern, CultureInfo.InvariantCulture);
        }
        catch (FormatException)
        {
            return number.ToString(null, CultureInfo.InvariantCulture);
        }
    }
}
