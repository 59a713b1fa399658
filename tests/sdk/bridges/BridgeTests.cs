/*
 * Launches the game, or its SDK modules alone, on a test device and checks how the bridges to the
 * ad network, Firebase and the game services become ready, fail, and pass on the attribution id.
 * Each test prepares Device first and then acts inside the launch callback, where it reads the
 * bridges through their static Instance. What a service was sent is read from the device's
 * outboxes, which can still be read after a launch has ended.
 */
using Fennomar.Platform;
using Fennomar.Tests.Harness;
using VantorelGames.AdmostBridge;
using VantorelGames.FirebaseBridge;
using VantorelGames.GameServicesBridge;
using VantorelGames.Gantrel;
using VantorelGames.OmbrinModule;

namespace Fennomar.Tests.BridgesTests;

public sealed class BridgeTests : DeviceTest
{
    /// <summary>
    /// Reads the instances afresh on each access. The order matters, because the first test
    /// compares Ready by position: the ad bridge is the one still false.
    /// </summary>
    private static Initializable[] Bridges => [VGAdmostBridge.Instance, VGFirebaseBridge.Instance, VGGameServicesBridge.Instance];

    [Fact]
    public void The_ad_network_waits_to_be_told_the_consent_and_the_region() => Device.BeforeConsent("DE").Launch(game =>
    {
        game.Wait(3);
        Assert.Equal([false, true, true], Bridges.Select(bridge => bridge.Ready));

        game.AcceptConsent();
        game.WaitUntil(() => VGAdmostBridge.Instance.Ready);
        var start = RecordingAdNetwork.Started!;
        Assert.Equal(("1", "1", "0", "0"), (start.UserConsent, start.SubjectToGDPR, start.SubjectToCCPA, start.IsUserChild));
    }, RecordingAdNetwork.Install);

    [Fact]
    public void The_attribution_id_is_kept_across_launches_and_handed_to_the_other_services()
    {
        Device.LaunchSdk(game =>
        {
            game.StartAnalytics();
            game.Wait(2);
        });
        // Takes the last record of the first launch. The second launch must find this same id
        // again instead of making a new one.
        var id = (string?)Device.Outbox("ad-network")[^1]["id"];
        Assert.False(string.IsNullOrEmpty(id));

        Device.LaunchSdk(game =>
        {
            game.StartAnalytics();
            game.ExpectsExceptions = true;
            // Gives the crash outbox its one record; Single() below fails on none and also on two.
            EngineLog.Exception(new InvalidOperationException("A crash"));
            FirebaseAnalyticsService.Instance.SendAppOpen();
            game.Wait(1);

            Assert.Equal(id, AdjustAnalyticsService.Instance.AdjustID);
            Assert.Equal(id, PlatformServices.GameServices.ExternalUserId);
            Assert.Equal(id, (string?)Device.Outbox("game-services")[^1]["id"]);
            Assert.Equal(id, (string?)Device.Outbox("crashes").Single()["userId"]);
            Assert.Equal(id, (string?)Device.Outbox("analytics")[^1]["userId"]);
        });
    }

    [Fact]
    public void Failing_sdks_fail_their_bridges_but_not_the_modules() => Device
        .Configure("LocalServicesConfig", """
            { "AppPlatform": { "Fails": true }, "AdNetwork": { "Fails": true }, "GameServices": { "Fails": true } }
            """)
        .LaunchSdk(game =>
        {
            game.StartAnalytics();
            Assert.All(Bridges, bridge => Assert.Equal(FailureReason.ThirdParty, bridge.FailureReason));
            Assert.True(Ombrin.Instance.Ready);
        });

    [Fact]
    public void The_ad_network_is_not_started_without_an_application_id() => Device
        .Configure("AdmostConfig", """{ "AndroidAppId": "" }""")
        .LaunchSdk(game =>
        {
            game.StartAnalytics();
            Assert.Equal(FailureReason.InvalidConfig, VGAdmostBridge.Instance.FailureReason);
            // An empty outbox shows that the bridge gave up before calling the network, not that
            // the network refused the empty id.
            Assert.Empty(Device.Outbox("ad-network"));
        });
}
