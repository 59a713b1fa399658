namespace Fennomar.Platform.Attribution;

/// <summary>The attribution service.</summary>
public interface IAdjust
{
    /// <summary>The service's id for this device; empty until its first session has been answered.</summary>
    string? Adid { get; }

    AdjustAttribution? Attribution { get; }

    /// <summary>Answers later, possibly on another thread; with nothing when the device has no advertising id.</summary>
    void GetGoogleAdId(Action<string?> callback);

    void Start(AdjustConfig config);
    void OnPause();
    void OnResume();
    void SetOfflineMode(bool isOffline);
    void SetDeviceToken(string token);
    void AppWillOpenUrl(string url);
    void TrackMeasurementConsent(bool isGranted);
    void TrackThirdPartySharing(AdjustThirdPartySharing sharing);
    void TrackEvent(AdjustEvent adjustEvent);
    void TrackAdRevenue(AdjustAdRevenue revenue);
    void TrackAdRevenue(string? source, string payload);
}
