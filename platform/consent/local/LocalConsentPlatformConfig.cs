namespace Fennomar.Platform.Consent;

/// <summary>What the local consent platform asks about, and where.</summary>
public sealed class LocalConsentPlatformConfig : SettingsAsset
{
    /// <summary>Left out, the device's region decides.</summary>
    public LegalVariant? ForcedVariant;

    /// <summary>The regions that fall under the TCF. No other region requires a form.</summary>
    public List<string> TcfRegions = [];

    /// <summary>TCF purpose ids. The form's texts name each as "Purpose" and its id.</summary>
    public List<int> Purposes = [];

    public List<ConsentService> Services = [];

    // For trying the game against a platform that is slow or broken.
    public float StartSeconds;
    public float TcfDataSeconds;
    public bool FailsToStart;
}

/// <summary>Something that processes data, known by a template id, as a TCF vendor, or both.</summary>
/// <param name="Name">A key of the form's texts, or else shown as it stands.</param>
/// <param name="About">The key of the text that says what it does.</param>
public sealed record ConsentService(string Name, string About, string? TemplateId, int? VendorId);
