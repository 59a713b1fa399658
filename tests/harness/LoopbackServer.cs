using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Fennomar.Tests.Harness;

/// <summary>A real HTTP server on this machine, which answers each path as it is told to, and any other with 404.</summary>
/// <remarks>Its state is all of framework types, so a launch that captures it shares it with the test.</remarks>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly ConcurrentDictionary<string, Func<Task<byte[]>>> _answers = new();
    private readonly ConcurrentQueue<(string Target, string Head)> _requests = new();
    private readonly X509Certificate2? _certificate;

    /// <param name="secure">It speaks HTTPS, with a certificate that only <see cref="TrustingClient"/> accepts.</param>
    public LoopbackServer(bool secure = false)
    {
        _certificate = secure ? SelfSignedCertificate() : null;
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    /// <summary>The path and query of each request so far, with its request line and headers.</summary>
    public IReadOnlyList<(string Target, string Head)> Requests => [.. _requests];

    public string Url(string path = "") => $"{(_certificate is null ? "http" : "https")}://{_listener.LocalEndpoint}{path}";

    public HttpClient TrustingClient() => new(new HttpClientHandler
    {
        UseProxy = false,
        ServerCertificateCustomValidationCallback = (_, shown, _, _) => shown?.Thumbprint == _certificate?.Thumbprint,
    });

    /// <returns>The path's address.</returns>
    public string Serve(string path, string body, int status = 200) => Serve(path, Encoding.UTF8.GetBytes(body), status);

    /// <param name="claimedLength">A length other than the body's own, to have the answer cut off.</param>
    /// <param name="after">The answer is held back until this has completed.</param>
    /// <returns>The path's address.</returns>
    public string Serve(string path, byte[] body, int status = 200, long? claimedLength = null, Task? after = null)
    {
        _answers[path] = async () =>
        {
            await (after ?? Task.CompletedTask).WaitAsync(_stop.Token);
            return Response(status, body, claimedLength);
        };
        return Url(path);
    }

    /// <summary>Answers the path with an empty document of that content type.</summary>
    public void ServeType(string path, string contentType) =>
        _answers[path] = () => Task.FromResult(Response(200, [], headers: $"Content-Type: {contentType}\r\n"));

    /// <summary>Takes requests for the path and never answers. See <see cref="RunningGame.WaitsForWeb"/>.</summary>
    public string Stall(string path) => Serve(path, [], after: new TaskCompletionSource().Task);

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
        _certificate?.Dispose();
    }

    private static byte[] Response(int status, byte[] body, long? claimedLength = null, string headers = "") =>
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Test\r\n{headers}"),
        .. Encoding.ASCII.GetBytes($"Content-Length: {claimedLength ?? body.Length}\r\nConnection: close\r\n\r\n"),
        .. body,
    ];

    private static X509Certificate2 SelfSignedCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=loopback", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows cannot serve with a key that was never imported.
        return X509CertificateLoader.LoadPkcs12(certificate.Export(X509ContentType.Pkcs12), password: null);
    }

    private async Task AcceptAsync()
    {
        while (true)
            _ = AnswerAsync(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task AnswerAsync(TcpClient connection)
    {
        using (connection)
        {
            await using Stream stream = _certificate is null ? connection.GetStream() : new SslStream(connection.GetStream());
            if (stream is SslStream secured)
                await secured.AuthenticateAsServerAsync(_certificate!);

            var reader = new StreamReader(stream);
            var head = new List<string>();
            while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } line)
                head.Add(line);

            var target = head[0].Split(' ')[1];
            _requests.Enqueue((target, string.Join('\n', head)));
            var response = _answers.TryGetValue(target.Split('?')[0], out var answer) ? await answer() : Response(404, []);
            await stream.WriteAsync(response, _stop.Token);
        }
    }
}
