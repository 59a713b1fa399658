/*
 * Lists the kinds that IGameAnalyticsService takes as arguments. Undefined comes first in each
 * enum, so an unset value is Undefined; a member put before it would take over zero.
 */
namespace VantorelGames.OmbrinModule.GameAnalytics;

public enum AdAction
{
    Undefined,
    Clicked,
    Show,
    FailedShow,
    RewardReceived,
    Request,
    Loaded,
}

public enum AdType
{
    Undefined,
    Video,
    RewardedVideo,
    Playable,
    Interstitial,
    OfferWall,
    Banner,
    AppOpen,
}

public enum AdError
{
    Undefined,
    Unknown,
    Offline,
    NoFill,
    InternalError,
    InvalidRequest,
    UnableToPrecache,
}

public enum ErrorSeverity
{
    Undefined,
    Debug,
    Info,
    Warning,
    Error,
    Critical,
}

public enum ResourceFlowType
{
    Undefined,
    Source,
    Sink,
}

public enum ProgressionStatus
{
    Undefined,
    Start,
    Complete,
    Fail,
}
