using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Fennomar.Engine;

/// <summary>One GET. It never throws: it completes on the main thread, with a body or with an error.</summary>
public sealed class WebRequest
{
    private const double DefaultTimeoutSeconds = 30;
    private const int MaxBodyBytes = 100 * 1024 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() => new(Runtime.Host.CreateWebHandler())
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = MaxBodyBytes,
    });

    private static int _inFlightCount;

    private readonly TaskCompletionSource<WebRequest> _completion = new();
    private readonly CancellationTokenSource _cancellation = new();
    private DelayedCall? _timeout;

    private WebRequest(string address) => Address = address;

    /// <summary>The requests that are still out on the network.</summary>
    public static int InFlightCount => Volatile.Read(ref _inFlightCount);

    public string Address { get; }
    public bool IsDone => _completion.Task.IsCompleted;
    public bool Succeeded => IsDone && Error is null;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    public string? Error { get; private set; }

    /// <summary>Empty unless the request succeeded.</summary>
    public byte[] Body { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>For callers that await; routines use <see cref="Wait.For(WebRequest)"/>.</summary>
    public Task<WebRequest> Completion => _completion.Task;

    public static bool IsWebAddress([NotNullWhen(true)] string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
            && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>
    /// Fetches an http or https address. Any other address fails at once, so outside input cannot read local files.
    /// </summary>
    public static WebRequest Get(
        string? address, IReadOnlyDictionary<string, string>? headers = null, double timeoutSeconds = DefaultTimeoutSeconds)
    {
        var request = new WebRequest(address ?? "");
        if (!IsWebAddress(address))
        {
            request.Finish(error: "Not an http or https address");
            return request;
        }

        request._timeout = Scheduler.After(timeoutSeconds, () => request.Finish(error: "Request timeout"));
        Interlocked.Increment(ref _inFlightCount);
        _ = Task.Run(() => request.SendAsync(headers));
        return request;
    }

    /// <summary>Reads a file of this machine. The request is done when this returns.</summary>
    public static WebRequest GetFile(string path)
    {
        var request = new WebRequest(path);
        try
        {
            request.Finish(body: File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception is ArgumentException || DataFiles.IsFileError(exception))
        {
            request.Finish(error: exception.Message);
        }

        return request;
    }

    private async Task SendAsync(IReadOnlyDictionary<string, string>? headers)
    {
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, Address);
            foreach (var (name, value) in headers ?? new Dictionary<string, string>())
                message.Headers.TryAddWithoutValidation(name, value);

            using var response = await Client.Value.SendAsync(message, _cancellation.Token);
            var status = (int)response.StatusCode;
            var error = response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}";
            var body = error is null ? await response.Content.ReadAsByteArrayAsync() : null;
            Scheduler.Post(() => Finish(status, body, error));
        }
        catch (Exception exception)
        {
            Scheduler.Post(() => Finish(error: exception.Message));
        }
        finally
        {
            Interlocked.Decrement(ref _inFlightCount);
        }
    }

    private void Finish(int status = 0, byte[]? body = null, string? error = null)
    {
        if (IsDone)
            return;

        (Status, Body, Error) = (status, body ?? [], error);
        _timeout?.Cancel();
        _cancellation.Cancel();
        _completion.SetResult(this);
    }
}
