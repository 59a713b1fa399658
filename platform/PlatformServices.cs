using Fennomar.Platform.Ads;
using Fennomar.Platform.Attribution;
using Fennomar.Platform.Consent;
using Fennomar.Platform.Native;
using Fennomar.Platform.PreBid;

namespace Fennomar.Platform;

/// <summary>The outside services as the SDK reaches them. The program puts an implementation in each before any hook runs.</summary>
public static class PlatformServices
{
    public static INativeBridge NativeBridge { get; set; } = null!;

    public static IAdjust Adjust { get; set; } = null!;

    public static IMaxSdk MaxSdk { get; set; } = null!;

    public static IMaxSdkUtils MaxSdkUtils => MaxSdk;

    public static IAmazon Amazon { get; set; } = null!;
    public static IConsentPlatform ConsentPlatform { get; set; } = null!;
}
