/*
 * Turns events, user properties and consent changes into entries of one outbox, which starts
 * closed and is opened or closed by SetAnalyticsCollectionEnabled.
 */
using Fennomar.Platform.Local;

namespace Fennomar.Platform.Analytics;

/// <summary>
/// Writes product-analytics events to the outbox while collection is on. It is off until the player has allowed it.
/// </summary>
public sealed class LocalProductAnalytics : IFirebaseAnalytics
{
    private readonly Outbox _outbox = new("analytics", isOpenUntilTold: false);
    private string? _userId;

    public void LogEvent(string? name, params Parameter[] parameters)
    {
        // A name given twice keeps its last value, since the indexer overwrites where Add would
        // throw.
        Dictionary<string, object?> values = [];
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        _outbox.Append(name, ("instanceId", LocalIds.Of("analytics")), ("userId", _userId), ("parameters", values));
    }

    /// <summary>
    /// Only remembered, not written: events logged from now on carry the id, and earlier ones keep
    /// what they had.
    /// </summary>
    public void SetUserId(string? userId) => _userId = userId;

    public void SetUserProperty(string property, string? value) =>
        _outbox.Append("user_property", ("name", property), ("value", value));

    public void SetAnalyticsCollectionEnabled(bool enabled) => _outbox.IsOpen = enabled;

    public void SetConsent(IDictionary<ConsentType, ConsentStatus> consents) =>
        _outbox.Append("consent", consents.Select(consent => (consent.Key.ToString(), (object?)consent.Value.ToString())));
}
