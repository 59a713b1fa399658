/*
 * Keeps the tokens and the conversion data of one logical event, and checks the tokens for whoever
 * edits the table. OmbrinUtility reads the row when a service sends: the attribution service gets
 * adjustToken, the others token. ValidateToken collects what FindFaults yields and adds it to the
 * caller's message and severity.
 */
namespace VantorelGames.OmbrinModule;

/// <summary>A row of the events table: what the services send for one logical event.</summary>
public sealed class AnalyticsEvent(
    string? token, string? adjustToken, bool isConversionEvent, int conversionValue,
    bool overrideAdjustTokenForIOS, string? adjustTokenIOS)
{
    /// <summary>The event's name for every service but the attribution service.</summary>
    public string? token = token;

    public bool isConversionEvent = isConversionEvent;
    public int conversionValue = conversionValue;

    /// <summary>
    /// The attribute names the key "adjustToken", under which the value was stored before, so that
    /// such data still loads.
    /// </summary>
    [FormerlyStoredAs("adjustToken")]
    private readonly string? _adjustToken = adjustToken;

    private readonly bool _overrideAdjustTokenForIOS = overrideAdjustTokenForIOS;
    private readonly string? _adjustTokenIOS = adjustTokenIOS;

    /// <summary>
    /// Every platform but Android counts as iOS here. With the override on, Android gets
    /// _adjustToken and the rest get _adjustTokenIOS, even if that is empty; with it off, all get
    /// _adjustToken.
    /// </summary>
    public string? adjustToken => _overrideAdjustTokenForIOS && !OperatingSystem.IsAndroid() ? _adjustTokenIOS : _adjustToken;

    /// <summary>For authors: appends what is wrong with the row's tokens.</summary>
    public void ValidateToken(string key, ref string errorMessage, ref MessageKind? messageType)
    {
        foreach (var (kind, text) in FindFaults($"item \"{key}\""))
            UtilityExtensions.Report(kind, text, ref errorMessage, ref messageType);
    }

    /// <summary>
    /// Yields its findings because an iterator cannot take the ref parameters that Report needs.
    /// </summary>
    private IEnumerable<(MessageKind, string)> FindFaults(string item)
    {
        // This adjustToken is the property, so the checks on it concern the token of the platform
        // they run on.
        var (hasToken, hasAdjustToken) = (!string.IsNullOrEmpty(token), !string.IsNullOrEmpty(adjustToken));
        if (UtilityExtensions.IsPadded(token))
            yield return (MessageKind.Error, $"The token of {item} ends or starts with a space character.");
        if (UtilityExtensions.IsPadded(adjustToken))
            yield return (MessageKind.Error, $"The adjust token of {item} ends or starts with a space character.");
        if (!hasToken || !hasAdjustToken)
        {
            var missing = hasToken ? "adjust token" : hasAdjustToken ? "token" : "adjust token and token";
            yield return (MessageKind.Warning, $"The {missing} of {item} is empty.");
        }

        // Looks at both stored tokens, whatever the platform. Only the first gap is named: with
        // both empty, it is Android.
        var lacking = string.IsNullOrEmpty(_adjustToken) ? "Android" : string.IsNullOrEmpty(_adjustTokenIOS) ? "IOS" : null;
        if (_overrideAdjustTokenForIOS && lacking is not null)
        {
            yield return
                (MessageKind.Warning, $"Override token for IOS is selected yet Adjust {lacking} Token of {item} is empty.");
        }
    }
}
