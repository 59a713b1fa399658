/*
 * Sends custom events, ad revenue and eCPM events to the attribution SDK. The body of each send is
 * a lambda given to WhenInitialized, so checks, token lookups and conversions happen when it runs,
 * not when the caller calls. Missing required text is logged by IsGiven and the send is dropped,
 * without an exception or a result for the caller. Event names become tokens through TokenOf,
 * which reads the events table.
 */
using System.Globalization;
using static Fennomar.Platform.PlatformServices;

namespace VantorelGames.OmbrinModule;

// Events and revenue. Each send is held until the service has started, and checked when its turn comes.
public sealed partial class AdjustAnalyticsService
{
    /// <summary>A word in a mediation SDK's name, and the revenue source that it stands for. The first match counts.</summary>
    private static readonly (string Word, string Source)[] RevenueSources =
    [
        ("applovin", "applovin_max_sdk"),
        ("admost", "admost_sdk"),
        ("mopub", "mopub"),
        ("admob", "admob_sdk"),
        ("ironsource", "ironsource_sdk"),
    ];

    public override void SendCustom(string? eventName, Dictionary<string, object?>? parameters = null) => WhenInitialized(() =>
    {
        if (!IsGiven(eventName, nameof(eventName)))
            return;

        var token = TokenOf(eventName);
        // Values are turned into text with the invariant culture, so 1.5 is "1.5" on every device,
        // and null becomes empty text. As this runs inside the held lambda, changes that the
        // caller makes to the dictionary in the meantime are sent too.
        var texts =
            parameters?.ToDictionary(pair => pair.Key, pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? "");
        Logger.DebugFormat("Send custom event: {0} ({1})", eventName, token);
        if (texts is not null)
            Logger.Debug("Parameters:\n" + string.Concat(texts.Select(pair => $"{pair.Key}: {pair.Value}\n")));
        Adjust.TrackEvent(new(token) { CallbackParameters = texts ?? [] });
    }, nameof(SendCustom));

    public void SendAdRevenue(
        double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource,
        string? currency) => WhenInitialized(() =>
    {
        // Written as a negated comparison so that NaN is refused along with zero and negative
        // amounts; NaN <= 0 would be false and let it pass.
        if (revenue is not > 0)
        {
            Logger.Error("Revenue value is invalid.");
            return;
        }

        var sdkName = sdkSource?.ToLowerInvariant() ?? "";
        // "AppLovin MAX" is lowered to "applovin max", contains "applovin" and gives
        // "applovin_max_sdk". With no match, FirstOrDefault returns an empty pair whose Source is
        // null, and the check below drops the send.
        var source = RevenueSources.FirstOrDefault(known => sdkName.Contains(known.Word)).Source;
        if (!IsGiven(source, nameof(source)))
            return;

        Adjust.TrackAdRevenue(new(source, revenue, currency, networkName, adUnitId, placement));
        Logger.DebugFormat(
            "Send ad revenue event: {0} ({1}): {2} {3}; {4}; {5}", source, networkName, revenue, currency, adUnitId, placement);
    }, nameof(SendAdRevenue));

    public void SendAdRevenue(string? source, string? payload) => WhenInitialized(() =>
    {
        if (!IsGiven(source, nameof(source)) || !IsGiven(payload, nameof(payload)))
            return;

        var token = TokenOf(source);
        // IsGiven has ruled out null, but the compiler cannot tell that from its signature, hence
        // the null-forgiving mark.
        Adjust.TrackAdRevenue(token, payload!);
        Logger.DebugFormat("Send ad revenue event: {0} ({1})", source, token);
    }, nameof(SendAdRevenue));

    public void SendECPMEvent(string? eventName, double ecpm, string? currency) => WhenInitialized(() =>
    {
        if (!IsGiven(eventName, nameof(eventName)))
            return;

        var token = TokenOf(eventName);
        // Goes out as an ordinary event with an amount and a currency, not through TrackAdRevenue.
        Adjust.TrackEvent(new(token) { Revenue = ecpm, Currency = currency });
        Logger.DebugFormat("Send ECPM event: {0} ({1})", eventName, token);
    }, nameof(SendECPMEvent));

    /// <summary>Conversion values belong to another platform's attribution; here there is nothing to update.</summary>
    public void UpdateConversion(int conversionValue) => WhenInitialized(null, nameof(UpdateConversion));

    /// <summary>
    /// The type argument must be exactly this interface, or GetToken returns the token meant for
    /// the other services.
    /// </summary>
    private static string? TokenOf(string? eventName) => OmbrinUtility.GetToken<IAdjustAnalyticsService>(eventName);

    private bool IsGiven(string? argument, string name)
    {
        if (!string.IsNullOrEmpty(argument))
            return true;

        Logger.Error(name + " is invalid!");
        return false;
    }
}
