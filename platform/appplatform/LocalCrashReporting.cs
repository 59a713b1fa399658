using Fennomar.Platform.Local;

namespace Fennomar.Platform.AppPlatform;

/// <summary>Reports each exception of the engine's log to the outbox, once the player has allowed it.</summary>
public sealed class LocalCrashReporting : ICrashlytics
{
    private readonly Outbox _outbox = new("crashes", isOpenUntilTold: false);
    private string? _userId;

    public LocalCrashReporting() => EngineLog.Written += entry =>
    {
        // Posted, since any thread may write to the log.
        if (entry.Kind == LogKind.Exception)
            Scheduler.Post(() => _outbox.Append("exception", ("userId", _userId), ("text", entry.Text)));
    };

    public bool IsCrashlyticsCollectionEnabled
    {
        set => _outbox.IsOpen = value;
    }

    public void SetUserId(string id) => _userId = id;
}
