/*
 * Turns game events into calls to the analytics SDK and logs what each one carried. A predefined
 * method builds its fixed parameters and hands them to Send, which uses the event name as it is;
 * SendCustom checks its name and turns it into a token. Both wrap the work in a delegate for
 * Attempt, and that delegate calls Collect, which joins fixed and extra parameters and has Widen
 * convert the extras. Because collecting happens inside the delegate, a second try reads the
 * caller's dictionary again and sees changes made since.
 */
using System.Runtime.CompilerServices;
using System.Text;
using Fennomar.Platform.Analytics;
using static System.Globalization.CultureInfo;
using static Fennomar.Platform.Analytics.AnalyticsNames;
using static Fennomar.Platform.PlatformServices;
using Parameters = System.Collections.Generic.Dictionary<string, object?>;

namespace VantorelGames.OmbrinModule;

// Events. Each is tried at once, whatever the service's state; only one that throws waits for the start.
public sealed partial class FirebaseAnalyticsService
{
    /// <summary>
    /// A null or empty name is logged and dropped before Attempt, so it is not queued for a second
    /// try.
    /// </summary>
    public override void SendCustom(string? eventName, Parameters? parameters = null)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Logger.Error("EventName is invalid: Empty");
            return;
        }

        Attempt(nameof(SendCustom), $"SendCustom ({eventName})", () =>
        {
            var (sent, listing) = Collect([], parameters);
            FirebaseAnalytics.LogEvent(OmbrinUtility.GetToken<IFirebaseAnalyticsService>(eventName), sent);
            Logger.Debug($"SendCustom ({eventName}{listing})");
        });
    }

    public void SendAppOpen(Parameters? extraParameters = null) => Send(EventAppOpen, [], extraParameters, warnSuffix: "");

    /// <summary>
    /// The platform parameter comes from sdkSource and the source parameter from networkName, two
    /// strings that would compile just as well when swapped.
    /// </summary>
    public void SendAdImpression(
        double revenue, string? networkName, string? adUnitId, string? adFormat, string? sdkSource, string? currency,
        Parameters? extraParameters = null) => Send(EventAdImpression,
    [
        new(ParameterAdPlatform, sdkSource),
        new(ParameterAdSource, networkName),
        new(ParameterAdUnitName, adUnitId),
        new(ParameterAdFormat, adFormat),
        new(ParameterValue, revenue),
        new(ParameterCurrency, currency),
    ], extraParameters);

    /// <summary>
    /// An int amount picks this overload and a float picks the double one, so whole amounts go out
    /// as long and fractions as double.
    /// </summary>
    public void SendEarnVirtualCurrency(string currency, long amount, Parameters? extraParameters = null) =>
        Send(EventEarnVirtualCurrency, Funds(currency, amount), extraParameters);

    public void SendEarnVirtualCurrency(string currency, double amount, Parameters? extraParameters = null) =>
        Send(EventEarnVirtualCurrency, Funds(currency, amount), extraParameters);

    public void SendLevelStart(string levelName, Parameters? extraParameters = null) =>
        Send(EventLevelStart, [new(ParameterLevelName, levelName)], extraParameters);

    /// <summary>
    /// The bool goes out as the text "True" or "False", since fixed parameters skip Widen and reach
    /// the SDK in the type given here.
    /// </summary>
    public void SendLevelEnd(string levelName, bool success, Parameters? extraParameters = null) =>
        Send(EventLevelEnd, [new(ParameterLevelName, levelName), new(ParameterSuccess, success.ToString())], extraParameters);

    public void SendLevelUp(long level, Parameters? extraParameters = null) =>
        Send(EventLevelUp, [new(ParameterLevel, level)], extraParameters);

    public void SendLevelUp(long level, string character, Parameters? extraParameters = null) =>
        Send(EventLevelUp, [new(ParameterLevel, level), new(ParameterCharacter, character)], extraParameters);

    public void SendScreenView(string screenClass, string screenName, Parameters? extraParameters = null) =>
        Send(EventScreenView, [new(ParameterScreenName, screenName), new(ParameterScreenClass, screenClass)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, long amount, Parameters? extraParameters = null) =>
        Send(EventSpendVirtualCurrency, [new(ParameterItemName, itemName), .. Funds(currency, amount)], extraParameters);

    public void SendSpendVirtualCurrency(string currency, string itemName, double amount, Parameters? extraParameters = null) =>
        Send(EventSpendVirtualCurrency, [new(ParameterItemName, itemName), .. Funds(currency, amount)], extraParameters);

    public void SendTutorialBegin(Parameters? extraParameters = null) => Send(EventTutorialBegin, [], extraParameters);

    public void SendTutorialEnd(Parameters? extraParameters = null) => Send(EventTutorialComplete, [], extraParameters);

    /// <summary>
    /// Boxing keeps the amount's own type: 5L stays a long and 0.5 stays a double.
    /// </summary>
    private static Parameter[] Funds(string currency, object amount) =>
        [new(ParameterVirtualCurrencyName, currency), new(ParameterValue, amount)];

    /// <summary>
    /// The compiler fills method with the name of the calling method, for the log and for
    /// WhenInitialized. A helper placed between a public method and this one would have to pass
    /// that name on.
    /// </summary>
    private void Send(
        string eventName, Parameter[] own, Parameters? extra, string warnSuffix = "Internal",
        [CallerMemberName] string method = "") =>
        Attempt(method, method + warnSuffix, () =>
        {
            var (sent, listing) = Collect(own, extra);
            FirebaseAnalytics.LogEvent(eventName, sent);
            // With no fixed parameters and a null dictionary the listing is a bare heading, so it
            // is left out. An empty dictionary still prints the heading.
            Logger.Debug($"{method} ({eventName}{(own is [] && extra is null ? "" : listing)})");
        });

    private void Attempt(string method, string subject, Action send)
    {
        try
        {
            send();
        }
        catch (Exception exception)
        {
            Logger.Warn(subject + " produced an exception, sending WhenInitialized", exception);

            // A second failure only goes to the log: it must cost neither the caller nor the events held behind this one.
            WhenInitialized(() => EngineLog.Guard(send), method);
        }
    }

    /// <returns>The parameters that the SDK can take, and their listing for the log.</returns>
    private (Parameter[] Sent, string Listing) Collect(Parameter[] own, Parameters? extra)
    {
        // A copy, so own stays unchanged for a second run. An extra with the key of a fixed
        // parameter is added after it, not in its place.
        List<Parameter> sent = [.. own];
        var listing = new StringBuilder("\nParameters:\n");
        foreach (var (name, value) in own)
            listing.Append(InvariantCulture, $"{name}: {value}\n");
        foreach (var (key, value) in extra ?? [])
        {
            if (Widen(key, value) is not { } widened)
                continue;
            sent.Add(new(key, widened));
            // Lists the value as the caller gave it, not as sent: a uint of 4294967295 is listed
            // so, but goes out as -1.
            listing.Append(InvariantCulture, $"[{key}, {value}]\n");
        }

        return ([.. sent], listing.ToString());
    }

    /// <summary>
    /// Brings an extra to long, double or string; a null result tells Collect to leave it out. A
    /// null value or a bool matches no case, so both end in the default.
    /// </summary>
    private object? Widen(string key, object? value)
    {
        switch (value)
        {
            case long or double or string:
                return value;
            case int number:
                return (long)number;
            case float number:
                return (double)number;
            // Keeps the bits instead of throwing: values up to long.MaxValue are unchanged, and
            // ulong.MaxValue becomes -1.
            case ulong number:
                Logger.Warn($"Parameter {key} is ulong. Casted to long");
                return unchecked((long)number);
            // Passes through int, so the sign is settled at 32 bits before widening: 2000000000
            // stays, and 3000000000 becomes -1294967296.
            case uint number:
                Logger.Warn($"Parameter {key} is uint. Casted to int");
                return (long)unchecked((int)number);
            default:
                Logger.Error($"Parameter {key} isn't int, float, long, double or string. Thus it won't be sent");
                return null;
        }
    }
}
