/*
 * Checks the lookup that places the player in an area when the consent platform is unavailable,
 * using a loopback server in place of the two lookup services. LookUpAt makes the platform fail
 * and points the chosen method at that server, which must be serving its answer before the launch.
 * One test covers how answers are read, the other the time limit.
 */
using VantorelGames.DataUsageConsent;
using static VantorelGames.DataUsageConsent.DataUsageConsentManager;

namespace Fennomar.Tests.ConsentTests;

public class GeoLocationTests : DeviceTest
{
    private const string InEea = """{"is_request_in_eea_or_unknown": true}""";

    /// <summary>
    /// A null failure means that the lookup succeeds; an empty one means that it fails for a reason
    /// the row leaves open. Valid JSON without the EEA field is a success with area Safe, whereas
    /// text that is not JSON, or is null, is a failure with the same area.
    /// </summary>
    [Theory]
    [InlineData("Google", InEea, 200, "EuropeEconomicArea", null)]
    [InlineData("Google", "{}", 200, "Safe", null)]
    [InlineData("Google", "<html>", 200, "Safe", "")]
    [InlineData("Google", "", 200, "Safe", "")]
    [InlineData("Google", "null", 200, "Safe", "")]
    [InlineData("Google", """{"is_request_in_eea_or_unknown": []}""", 200, "Safe", "")]
    [InlineData("Google", InEea, 503, "Safe", "Request error - HTTP 503 Test with Google")]
    [InlineData("EngineVendor", """{"identifier": "gdpr"}""", 200, "EuropeEconomicArea", null)]
    [InlineData("EngineVendor", """{"identifier": "Ccpa", "ageGateLimit": 13}""", 200, "California", null)]
    [InlineData("EngineVendor", """{"identifier": "other"}""", 200, "Safe", null)]
    [InlineData("EngineVendor", """{"country": "DE"}""", 200, "Safe", "The answer has no identifier")]
    public void The_answer_sets_the_area_and_the_modules_result(
        string method, string answer, int status, string area, string? failure)
    {
        using var server = new LoopbackServer();
        server.Serve(method == "Google" ? "/getconfig/pubvendors" : "/api/v1/user-lookup", answer, status);
        LookUpAt(server, method).BeforeConsent().LaunchSdk(game =>
        {
            game.StartConsent();
            game.AcceptConsent();
            Assert.Equal((area, failure is null), (CurrentArea.ToString(), DataUsageConsentManager.Instance.Ready));
            // A null failure adds nothing to the text, so that row requires that no failure was
            // logged for any reason.
            Assert.Equal(failure is not null, game.Logged("GDPR fetching failed. Reason: " + failure));
        });
    }

    [Fact]
    public void Nobody_waits_for_a_slow_lookup_and_its_answer_is_dropped_after_seven_seconds()
    {
        using var server = new LoopbackServer();
        var release = new TaskCompletionSource();
        server.Serve("/getconfig/pubvendors", System.Text.Encoding.UTF8.GetBytes(InEea), after: release.Task);
        LookUpAt(server, "Google").LaunchSdk(game =>
        {
            // Lets game time run on while the server holds its answer back; it is set again below
            // so that the released answer is waited for.
            game.WaitsForWeb = false;
            game.StartConsent();
            // Stops just short of the seven seconds, when the module is ready but the lookup has
            // not failed yet. Another 0.3 seconds pass the limit.
            game.Wait(6.9);
            Assert.Equal((true, false), (DataUsageConsentManager.Instance.Ready, GeoLocationFetchingFailed));
            game.Wait(0.3);
            Assert.True(game.Logged("Reason: request time out"));

            release.SetResult();
            game.WaitsForWeb = true;
            game.Step(3);
            // The late answer says EEA, yet the area stays Safe.
            Assert.Equal(
                (Area.Safe, true, true), (CurrentArea, GeoLocationFetchingFailed, DataUsageConsentManager.Instance.Ready));
        });
    }

    /// <summary>
    /// The method's name is both the setting's value and the start of the host's key: "Google"
    /// fills GoogleGeoLocationHost.
    /// </summary>
    private TestDevice LookUpAt(LoopbackServer server, string method) => Device
        .Configure("LocalConsentPlatformConfig", """{"FailsToStart": true}""")
        .Configure(
            "DataUsageConsentConfig",
            $$"""{"GeoLocationDetectionMethod": "{{method}}", "{{method}}GeoLocationHost": "{{server.Url()}}"}""");
}
