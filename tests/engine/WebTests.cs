/*
 * Checks web requests against a `LoopbackServer` in the test itself, so that no outside network is
 * needed. Requests are started inside a launched engine and end while the game steps through
 * frames; local files are the exception and are done on return. Failures show in the request's own
 * state, not as exceptions. Opening addresses in the browser is checked through the list that the
 * host keeps.
 */
namespace Fennomar.Tests.EngineTests;

public class WebTests : DeviceTest
{
    [Fact]
    public void A_request_sends_its_headers_and_completes_on_the_main_thread()
    {
        using var server = new LoopbackServer();
        Device.LaunchEngine(game =>
        {
            var request =
                WebRequest.Get(server.Serve("/text", "Grüße"), new Dictionary<string, string> { ["referer"] = "fennomar" });
            // `ExecuteSynchronously` runs the continuation on the thread that completes the
            // request, so its result tells which thread that was.
            var onMainThread =
                request.Completion.ContinueWith(_ => Scheduler.IsMainThread, TaskContinuationOptions.ExecuteSynchronously);

            // If the request completed on another thread, this condition would not become true.
            game.WaitUntil(() => onMainThread is { IsCompleted: true, Result: true });

            Assert.Equal((true, 200, "Grüße"), (request.Succeeded, request.Status, request.Text));
        });

        Assert.Contains("Referer: fennomar", Assert.Single(server.Requests).Head);
    }

    [Fact]
    public void Bad_answers_and_silence_end_in_an_error_without_a_body() => Device.LaunchEngine(game =>
    {
        using var server = new LoopbackServer();
        // An error status with a body, an answer cut off after 3 of 1000 bytes, a claimed size of
        // 200 million bytes, and a `file` address of an existing log.
        string[] addresses =
        [
            server.Serve("/error", "Sorry", status: 500),
            server.Serve("/cut", [1, 2, 3], claimedLength: 1000),
            server.Serve("/huge", [1, 2, 3], claimedLength: 200_000_000),
            new Uri(Path.Combine(App.DataFolder, "game.log")).AbsoluteUri,
        ];
        Assert.All(addresses, address =>
        {
            var request = WebRequest.Get(address);
            game.WaitUntil(() => request.IsDone, limitSeconds: 1);
            Assert.Equal((false, 0), (request.Succeeded, request.Body.Length));
        });

        // The timeout is measured in game time here: with this off, the game's seconds run on
        // while the answer is pending.
        game.WaitsForWeb = false;
        var unanswered = WebRequest.Get(server.Stall("/never"), timeoutSeconds: 7);
        Assert.Equal(7, game.WaitUntil(() => unanswered.IsDone), 1);
        Assert.Equal("Request timeout", unanswered.Error);
    });

    [Fact]
    public void A_local_file_is_read_without_a_frame_passing() => Device.LaunchEngine(game =>
    {
        Assert.Contains("Fennomar", WebRequest.GetFile(DataFiles.PathOf("game.log")).Text);
        // A missing file also gives a finished request, just without success.
        Assert.True(WebRequest.GetFile(DataFiles.PathOf("missing")) is { IsDone: true, Succeeded: false });
    });

    [Fact]
    public void Only_web_addresses_are_opened() => Device.LaunchEngine(game =>
    {
        // Other schemes, bare paths, something shaped like an option, an empty string and null
        // must be passed over without an exception.
        string?[] addresses = ["https://a.example/x?y=1", "file:///etc/passwd", "/bin/sh", "javascript:a()", "--help", "", null];
        foreach (var address in addresses)
            App.OpenUrl(address);

        Assert.Equal(["https://a.example/x?y=1"], game.Host.OpenedUrls);
    });
}
