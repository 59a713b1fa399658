/*
 * Holds the plain values that pass between callers, the local ad network and its callbacks:
 * positions, error codes and immutable records.
 */
namespace Fennomar.Platform.Ads;

/// <summary>The values and records of the ad network.</summary>
public static class MaxSdkBase
{
    public enum BannerPosition
    {
        TopLeft,
        TopCenter,
        TopRight,
        Centered,
        CenterLeft,
        CenterRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    public enum AdViewPosition
    {
        /// <summary>
        /// Takes its number from the banner enum, because CreateMRec casts one enum to the other; a
        /// number of its own would land the MREC elsewhere.
        /// </summary>
        Centered = BannerPosition.Centered,
    }

    public enum ConsentDialogState
    {
        Unknown,
        Applies,
        DoesNotApply,
    }

    public enum ErrorCode
    {
        Offline = -1,
        UnknownUnit = -2,
        NothingLoaded = -3,
        ScreenTaken = -4,
        BrokenCreative = -5,
        NoFill = 204,
    }

    public sealed record SdkConfiguration(
        bool IsSuccessfullyInitialized, ConsentDialogState ConsentDialogState, string CountryCode);

    /// <summary>One served ad.</summary>
    public sealed record AdInfo(string AdUnitIdentifier, string AdFormat)
    {
        /// <summary>
        /// The texts default to empty and the revenue to 0, so a failed show can report an ad from
        /// only its unit id and format.
        /// </summary>
        public string NetworkName { get; init; } = "";
        public string NetworkPlacement { get; init; } = "";
        public string Placement { get; init; } = "";
        public string CreativeIdentifier { get; init; } = "";

        /// <summary>US dollars for one impression.</summary>
        public double Revenue { get; init; }

        public WaterfallInfo WaterfallInfo { get; init; } = new(0);
    }

    public sealed record WaterfallInfo(long LatencyMillis);

    public sealed record ErrorInfo(ErrorCode Code);

    public sealed record Reward(string Label, int Amount);
}
