namespace Fennomar.Platform.Attribution;

/// <summary>The attribution service.</summary>
public interface IAdjust
{
    /// <summary>Answers later, possibly on another thread; with nothing when the device has no advertising id.</summary>
    void GetGoogleAdId(Action<string?> callback);
}
