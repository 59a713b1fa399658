namespace Fennomar.Platform.Consent;

public enum NetworkMode
{
    World,
    EU,
}

/// <summary>What the consent platform is started with.</summary>
public sealed class ConsentOptions
{
    /// <summary>The forms' language code; empty for the device's.</summary>
    public string DefaultLanguage = "";

    public string Version = "latest";
    public bool DebugMode;
    public long TimeoutMillis = 10_000;
    public NetworkMode NetworkMode;

    /// <summary>Each change of consent is also reported as a mediation event.</summary>
    public bool ConsentMediation;

    public AndroidOptions Android = new(DisableSystemBackButton: false, StatusBarColor: "");
}

public sealed record AndroidOptions(bool DisableSystemBackButton, string? StatusBarColor);

/// <summary>How one showing of a form looks and behaves.</summary>
public sealed record BannerSettings(GeneralStyle General, SecondLayerStyle SecondLayer);

public sealed record GeneralStyle(string? StatusBarColor, bool DisableSystemBackButton);

public sealed record SecondLayerStyle(bool ShowCloseButton);
