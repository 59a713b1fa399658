/*
 * Plays both sides of an attribution service: it writes what it is told to an outbox, and answers
 * sessions and events through the callbacks in the config given to Start. Start, a long enough
 * pause and a return from offline mode all lead to TrackSession, by way of the scheduler. The
 * first session that succeeds makes the device id, on which Adid and Attribution rest. The
 * settings decide how long answers take and whether the server seems out of reach.
 */
using Fennomar.Platform.Local;

namespace Fennomar.Platform.Attribution;

/// <summary>
/// Credits the installation to no campaign, and writes what it is sent to the outbox unless measurement has been refused.
/// </summary>
public sealed class LocalAttribution : IAdjust
{
    private const string AdidKey = "local.attribution.adid";
    private const string Organic = "Organic";

    /// <summary>A pause at least this long ends the session.</summary>
    private static readonly TimeSpan SessionGap = TimeSpan.FromMinutes(30);

    private readonly Outbox _outbox = new("attribution", isOpenUntilTold: true);
    private AdjustConfig? _config;
    private DateTime? _pausedAt;
    private bool _isOffline;
    /// <summary>
    /// Set when a session could not reach the server, and cleared by the next that does. However
    /// many have failed, it stands for one session.
    /// </summary>
    private bool _owesSession;

    public string? Adid => Preferences.GetString(AdidKey);

    public AdjustAttribution? Attribution => Adid is "" ? null : new() { Adid = Adid, Network = Organic, TrackerName = Organic };

    private static LocalServicesConfig.Conduct Conduct => LocalServicesConfig.Current.Attribution;

    private bool CanReachServer => !_isOffline && !Conduct.Fails;

    public void GetGoogleAdId(Action<string?> callback)
    {
        var id = LocalIds.Of("advertising");
        Scheduler.InBackgroundAfter(Conduct.DelaySeconds, () => callback(id));
    }

    public void Start(AdjustConfig config)
    {
        _config = config;

        // Never inside the call: the consent that the caller gives next must apply to the first session too.
        Scheduler.After(config.StartDelay + Conduct.DelaySeconds, TrackSession);
    }

    public void OnPause() => _pausedAt = Clock.UtcNow;

    public void OnResume()
    {
        // Without a pause before it the difference is null and the comparison false, so no session
        // starts. After a pause at 10:00, a return at 10:29 continues the session and one at 10:30
        // starts a new one.
        if (Clock.UtcNow - _pausedAt >= SessionGap)
            Scheduler.Post(TrackSession);
        _pausedAt = null;
    }

    public void SetOfflineMode(bool isOffline)
    {
        _isOffline = isOffline;
        if (!isOffline && _owesSession)
            Scheduler.Post(TrackSession);
    }

    // That there is a token is all a reader of the outbox needs to know.
    public void SetDeviceToken(string token) => Send("push_token");

    // Posted for the same reason as the first session: a link that launched the program comes before the consent.
    public void AppWillOpenUrl(string url) => Scheduler.Post(() => Send("deep_link", ("url", url)));

    public void TrackMeasurementConsent(bool isGranted) => _outbox.IsOpen = isGranted;

    public void TrackThirdPartySharing(AdjustThirdPartySharing sharing) => Send("sharing",
    [
        .. sharing.GranularOptions.Select(option => ($"{option.Partner}.{option.Key}", (object?)option.Value)),
        .. sharing.PartnerSharingSettings.Select(setting => ($"{setting.Partner}.{setting.Key}", (object?)setting.Value)),
    ]);

    public void TrackEvent(AdjustEvent adjustEvent)
    {
        // Refused measurement also means no answer: neither callback is called.
        if (!_outbox.IsOpen)
            return;

        Send(adjustEvent.Token,
            ("parameters", adjustEvent.CallbackParameters), ("revenue", adjustEvent.Revenue), ("currency", adjustEvent.Currency));
        Scheduler.After(Conduct.DelaySeconds, () =>
        {
            // Judged when the answer is due, not when the event was sent, so going offline during
            // the delay turns a success into a failure.
            var callback = CanReachServer ? _config?.EventSucceeded : _config?.EventFailed;
            callback?.Invoke(Respond() with { EventToken = adjustEvent.Token });
        });
    }

    public void TrackAdRevenue(AdjustAdRevenue revenue) => Send("ad_revenue",
        ("source", revenue.Source), ("revenue", revenue.Revenue), ("currency", revenue.Currency),
        ("network", revenue.Network), ("unit", revenue.Unit), ("placement", revenue.Placement));

    public void TrackAdRevenue(string? source, string payload) => Send("ad_revenue", ("source", source), ("payload", payload));

    private void Send(string? name, params (string Name, object? Value)[] details) =>
        _outbox.Append(name, [("adid", Adid is "" ? null : Adid), .. details]);

    private AdjustResponse Respond() =>
        new(CanReachServer ? "Tracked" : "No connection", Clock.UtcNow.ToString("O"), Adid) { WillRetry = !CanReachServer };

    private void TrackSession()
    {
        _owesSession = !CanReachServer;
        if (_owesSession)
        {
            _config?.SessionFailed?.Invoke(Respond());
            return;
        }

        // Noted before the id is stored, since Adid is no longer empty afterwards. A failed
        // session returns above without making an id, so the first that succeeds counts as the
        // install.
        var isInstall = Adid is "";
        if (isInstall)
            Preferences.SetString(AdidKey, Guid.NewGuid().ToString("N"));

        // Sent after the id is stored, so that the first session's entry carries it too.
        Send("session", ("environment", _config?.Environment.ToString()));
        // Lower levels say more: Verbose (1) to Info (3) log this, Warn (4) and above do not.
        if (_config is { LogLevel: <= AdjustLogLevel.Info })
            _config.Log?.Invoke("Session started");
        _config?.SessionSucceeded?.Invoke(Respond());
        if (isInstall)
            _config?.AttributionChanged?.Invoke(Attribution!);
    }
}
