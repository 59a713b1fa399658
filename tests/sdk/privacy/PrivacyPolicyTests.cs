/*
 * Covers the privacy policy and terms texts: where they come from, how they are shown, and how
 * configured links are validated. Downloads run against a loopback server whose addresses are
 * written into the configuration before the launch, because the module fetches while it
 * initializes. Popups are opened and closed through the static methods of PrivacyPolicy and looked
 * up in the scene. The link tests need no game and call Validate with an HttpClient of their own.
 */
using VantorelGames.Gantrel;
using VantorelGames.PrivacyPolicyPopup;
using static VantorelGames.PrivacyPolicyPopup.PrivacyPolicy;

namespace Fennomar.Tests.PrivacyTests;

public class PrivacyPolicyTests : DeviceTest
{
    [Fact]
    public void As_shipped_nothing_is_fetched_and_the_module_is_ready_at_once() => Device.LaunchSdk(game =>
    {
        PrivacyPolicy.Instance.Initialize();
        Assert.True(PrivacyPolicy.Instance.Ready);
        // Logged once for the policy and once for the terms, as neither has an address to fetch
        // from.
        Assert.Equal(2, game.TimesLogged("URL is invalid, using default text"));
    });

    [Fact]
    public void A_downloaded_text_replaces_the_shipped_one_and_a_failed_download_does_not()
    {
        using var server = new LoopbackServer();
        var terms = server.Serve("/terms", "# Neue Bedingungen für alle");
        // The two downloads are judged separately: the policy's status 500 leaves the shipped text
        // in place while the terms are still replaced.
        FetchFrom(server.Serve("/policy", "Oops", status: 500), terms).LaunchSdk(game =>
        {
            PrivacyPolicy.Instance.Initialize();
            game.WaitUntil(() => PrivacyPolicy.Instance.Ready);
            Assert.True(game.Logged("Privacy Policy couldn't be fetched"));
            Assert.StartsWith("# Your privacy", PrivacyPolicyText);

            DisplayTermsAndConditions();
            // The popup shows the heading without its Markdown sign, and the umlaut must come
            // through the download intact.
            Assert.Equal(["Neue Bedingungen für alle", "Terms & Conditions"], game.Texts);
        });
    }

    [Fact]
    public void A_stalled_download_times_out_keeping_what_had_come_and_consent_goes_on()
    {
        using var server = new LoopbackServer();
        var release = new TaskCompletionSource();
        // The server holds this answer back until release is completed, so the download hangs for
        // as long as the test needs.
        var terms = server.Serve("/terms", "Late"u8.ToArray(), after: release.Task);
        FetchFrom(server.Serve("/policy", "New"), terms).LaunchSdk(game =>
        {
            // Lets game time run on while a request is open; otherwise the timeout could not be
            // reached.
            game.WaitsForWeb = false;
            game.StartConsent();
            // One request left in flight means that the policy has arrived and only the terms are
            // stalled. Without this wait the policy might miss the timeout too.
            Assert.True(SpinWait.SpinUntil(() => WebRequest.InFlightCount == 1, TimeSpan.FromMinutes(1)));
            game.AwaitConsent();
            // The form must appear once the timeout has passed, between 2.5 and 3 seconds of game
            // time.
            Assert.InRange(game.Host.Seconds, 2.5, 3);

            // The late answer now arrives, but it must change neither the Timeout result nor the
            // shipped terms. The policy that came in time is kept although the module counts as
            // failed.
            release.SetResult();
            game.WaitsForWeb = true;
            game.Step(3);
            Assert.Equal((false, FailureReason.Timeout), (PrivacyPolicy.Instance.Ready, PrivacyPolicy.Instance.FailureReason));
            Assert.Equal("New", PrivacyPolicyText);
            Assert.StartsWith("# Playing", TermsAndConditionsText);
        });
    }

    [Fact]
    public void In_web_page_mode_the_browser_opens_instead_of_a_popup() =>
        Device.Configure("PrivacyPolicyConfig", """{"Mode": "OpenWebpage", "privacyPolicyText": ""}""").LaunchSdk(game =>
        {
            PrivacyPolicy.Instance.Initialize();
            DisplayTermsAndConditions();
            Assert.Equal(TermsAndConditionsURL, Assert.Single(game.Host.OpenedUrls));
            // An empty policy text in the configuration is replaced by this notice.
            Assert.EndsWith("NO PRIVACY POLICY TEXT FOUND IN CONFIG\nPLEASE ENTER PP TEXT", PrivacyPolicyText);
            Assert.True(PrivacyPolicy.Instance.Ready && !game.Texts.Any());
        });

    /// <summary>
    /// The wide template needs a window wider than it is high, so the square one still gets the
    /// normal template.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "Privacy Policy Popup", true)]
    [InlineData(700, 700, "Privacy Policy Popup", false)]
    [InlineData(960, 540, "Wide Privacy Policy Popup", true)]
    public void The_window_picks_the_template_and_the_settings_say_whether_back_closes_it(
        int width, int height, string name, bool back)
    {
        Device.WindowSize = new(width, height);
        Device.Configure("PrivacyPolicyConfig", $$"""{"_androidSystemBackButtonEnabled": {{(back ? "true" : "false")}}}""");
        Device.LaunchSdk(game =>
        {
            DisplayPrivacyPolicy();
            Assert.Equal(name, Scene.Find<PrivacyPolicyView>()!.Owner.Name);
            game.Press(Key.Escape);
            // Gives the popup time to close before looking for it; when back is disabled it must
            // still be there.
            game.Wait(0.4);
            Assert.Equal(back, Scene.Find<PrivacyPolicyView>() is null);
        });
    }

    [Fact]
    public void Closing_the_active_popup_closes_the_newest_only() => Device.LaunchSdk(game =>
    {
        var closings = 0;
        PrivacyPolicyView.OnClosing += () => closings++;
        DisplayPrivacyPolicy();
        DisplayTermsAndConditions();
        CloseActivePopup();
        game.Wait(0.4);
        // A second call after the newest popup has gone closes nothing: the policy stays open and
        // OnClosing has been raised once.
        CloseActivePopup();
        Assert.Equal(("Privacy Policy", 1), (Assert.Single(Scene.FindAll<PrivacyPolicyView>()).Title, closings));
    });

    [Theory]
    [InlineData("/gone", "Invalid URL. Request responded with status code: NotFound", null)]
    [InlineData("/page", "Valid URL!", "Invalid URL! URL must return a markdown file!")]
    [InlineData("/text", "Invalid URL! URL must return a html file!", "Valid URL!")]
    public void A_link_is_validated_by_its_status_and_content_type(string path, string asPage, string? asText)
    {
        using var server = new LoopbackServer(secure: true);
        server.ServeType("/page", "text/html; charset=utf-8");
        server.ServeType("/text", "text/markdown");
        using var client = server.TrustingClient();
        (LinkField, string)[] links = [(new HtmlUrl(), asPage), (new MarkdownUrl(), asText ?? asPage)];
        foreach (var (link, message) in links)
        {
            link.url = server.Url(path);
            link.Validate(client);
            Assert.Equal((message, message == "Valid URL!"), (link.message, link.valid));
        }

        // Validation asks for the headers only, with one request for each link.
        Assert.Equal(2, server.Requests.Count(request => request.Head.StartsWith("HEAD " + path)));
    }

    [Theory]
    [InlineData("", "Invalid URL! URL cannot be empty!")]
    [InlineData("http://{0}/page", "Invalid URL! URL must start with 'https://'")]
    [InlineData("https://", "Invalid URL. Exception: ")]
    [InlineData("https://{0}/page", "Invalid URL. Exception: ")]
    public void A_malformed_link_or_an_untrusted_server_is_invalid_without_a_request(string url, string message)
    {
        using var server = new LoopbackServer(secure: true);
        server.ServeType("/page", "text/html");
        // Unlike the client in the test above, this one does not accept the server's certificate,
        // so the connection fails before a request is received.
        using var client = new HttpClient(new HttpClientHandler { UseProxy = false });
        // Fills in the server's host and port where the pattern has a place for them. Starting
        // with valid set to true shows that Validate clears it.
        var link = new HtmlUrl { url = string.Format(url, new Uri(server.Url()).Authority), valid = true };
        link.Validate(client);
        Assert.StartsWith(message, link.message);
        Assert.Equal((false, 0), (link.valid, server.Requests.Count));
    }

    /// <summary>
    /// Only writes the two addresses into the configuration; the caller launches afterwards.
    /// </summary>
    private TestDevice FetchFrom(string policy, string terms) => Device.Configure(
        "PrivacyPolicyConfig",
        $$"""{"privacyPolicyTextFetchURL": {"url": "{{policy}}"}, "termsAndConditionsTextFetchURL": {"url": "{{terms}}"} }""");
}
