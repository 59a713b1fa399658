namespace VantorelGames.CarneloModule;

/// <summary>One ad object of one format. Every event is raised on the main thread.</summary>
public interface IAd
{
    event Action? FailedToLoad;
    event Action? Loaded;
    event Action? LoadedStatusChanged;
    event Action? Shown;
    event Action? Clicked;
    event Action<AdDTO>? AdDataObtained;

    /// <summary>Raised once for each paid impression.</summary>
    event Action<AdDTO, AdRevenueDTO>? RevenueDataObtained;

    event Action<AdDTO, AdErrorDTO>? ErrorDataObtained;

    /// <summary>Whether the format can be served at all.</summary>
    bool Enabled { get; }

    bool IsLoaded { get; }
    bool IsLoading { get; }
    bool IsShowing { get; }

    /// <summary>Like the other two records, that of the current or last load; null before the first.</summary>
    AdDTO? Data { get; }

    AdRevenueDTO? RevenueData { get; }
    AdErrorDTO? ErrorData { get; }

    void Initialize();
    void Load();
    void Show(string? adTag = null);
}

/// <summary>An interstitial, a rewarded video or an app-open ad.</summary>
public interface IAdFullScreen : IAd
{
    event Action? FailedToShow;

    /// <summary>Gives whether the reward was earned; true for the formats that have none.</summary>
    event Action<bool>? Closed;
}

/// <summary>A banner or a medium rectangle (MREC).</summary>
public interface IAdPartialScreen : IAd
{
    event Action? Hidden;
    event Action? Destroyed;

    bool IsDestroyed { get; }

    void Hide();
    void Destroy();
}

/// <summary>A format that must rest between shows.</summary>
public interface IAdCapHandler
{
    event Action? Capped;

    bool IsCapped { get; }

    /// <summary>Seconds until <see cref="NextShowTime"/>; negative once it has passed.</summary>
    double Cooldown { get; }

    DateTime NextShowTime { get; set; }
}

public interface IAdLoadRetryHandler
{
    /// <summary>The failed loads in a row for which a retry was scheduled.</summary>
    int RetryAttempt { get; set; }
}
