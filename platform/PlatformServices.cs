using Fennomar.Platform.Attribution;

namespace Fennomar.Platform;

/// <summary>The outside services as the SDK reaches them. The program puts an implementation in each before any hook runs.</summary>
public static class PlatformServices
{
    public static IAdjust Adjust { get; set; } = null!;
}
