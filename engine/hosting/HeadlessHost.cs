namespace Fennomar.Engine;

/// <summary>A host without a window, whose clock, input and network are in the caller's hands. For tests and tools.</summary>
public sealed class HeadlessHost(string assetFolder, string dataFolder) : IHost
{
    public string AssetFolder => assetFolder;
    public string DataFolder => dataFolder;
    public DeviceProfile Device { get; init; } = new("en", "US", "Headless", "Headless");
    public string LaunchAddress { get; init; } = "";
    public int Seed { get; init; } = 1;
    public DateTime StartedAt { get; init; } = new(2026, 1, 5, 12, 0, 0, DateTimeKind.Utc);
    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    public double Seconds { get; set; }
    public DateTime UtcNow => StartedAt.AddSeconds(Seconds);
    public NetworkReachability Reachability { get; set; } = NetworkReachability.LocalNetwork;
    public Vector2 WindowSize { get; set; } = new(540, 960);
    public Queue<HostEvent> Events { get; } = new();

    public List<string> OpenedUrls { get; } = [];
    public List<(string Title, string Body)> Notices { get; } = [];

    /// <summary>Every address asked for over HTTP. Only those on this machine are really contacted.</summary>
    public List<Uri> WebRequests { get; } = [];

    public void OpenUrl(Uri address) => OpenedUrls.Add(address.OriginalString);

    public void ShowNotice(string title, string body) => Notices.Add((title, body));

    // A real second thread, yet finished before the frame goes on, so that a seed replays a run.
    public void RunInBackground(Action work)
    {
        var thread = new Thread(() => work());
        thread.Start();
        thread.Join();
    }

    public HttpMessageHandler CreateWebHandler() => new LoopbackOnlyHandler(WebRequests);

    private sealed class LoopbackOnlyHandler(List<Uri> requests) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            lock (requests)
                requests.Add(request.RequestUri!);

            return request.RequestUri!.IsLoopback
                ? base.SendAsync(request, cancellation)
                : throw new HttpRequestException($"No route to {request.RequestUri.Host}");
        }
    }
}
