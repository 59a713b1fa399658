/*
 * Declares what callers may ask of the attribution service, and the callback through which it
 * reports a changed attribution.
 */
namespace VantorelGames.OmbrinModule;

public delegate void AttributionChangedDelegate(IAttributionInfo attribution);

/// <summary>The attribution service. Its sends are held, in order, until it has started.</summary>
public interface IAdjustAnalyticsService : IAnalyticsService
{
    void SendAdRevenue(
        double revenue, string? networkName, string? adUnitId, string? placement, string? sdkSource, string? currency);
    /// <summary>
    /// Here source is looked up as an event name to get a token, not matched against known
    /// mediation SDKs.
    /// </summary>
    void SendAdRevenue(string? source, string? payload);
    void SendECPMEvent(string? eventName, double ecpm, string? currency);
    void UpdateConversion(int conversionValue);
    IAttributionInfo GetAttribution();
    void SetAttributionChangeCallback(AttributionChangedDelegate? callback);
}
