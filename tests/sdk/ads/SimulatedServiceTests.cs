/*
 * Runs the ad module on DummyMediationService in place of the real mediation. RunSimulated writes
 * the settings first and registers the service during the launch's arrangement, so that it comes
 * before the others. The tests then compare recorded events with what the settings ask for.
 */
using VantorelGames.CarneloModule;
using VantorelGames.CarneloModule.Services.Dummy;

namespace Fennomar.Tests.AdsTests;

public sealed class SimulatedServiceTests : AdsTest
{
    [Fact]
    public void Registered_first_it_serves_every_format_but_the_mrec() => RunSimulated("{}", game =>
    {
        Assert.Equal(2, game.TimesLogged("Registering Service: DummyMediationService"));
        var (banner, interstitial) = (Carnelo.Banner.Record(), Carnelo.Interstitial.Record());
        Carnelo.Interstitial.Load();
        // A simulated load takes 3 seconds, which is why the video test waits 3.5.
        Assert.Equal(3, game.WaitUntil(() => Carnelo.Interstitial.IsLoaded), tolerance: 0.05);

        // No wait follows: the simulated ad opens and closes within Show, so the banner's Hidden
        // and second Shown are already recorded.
        Carnelo.Interstitial.Show();
        Assert.Equal(["Loaded", "Shown", "Status", "Hidden", "Shown"], banner);
        Assert.Equal(["Loaded", "Status", "Shown", "Closed(True)", "Status"], interstitial);
        Assert.Equal((true, false), (Carnelo.AppOpen.Enabled, Carnelo.Mrec.Enabled));
    });

    /// <summary>
    /// A withheld reward gives the aborted callback and Closed(False). When load and show both
    /// fail, the aborted callback comes before FailedToShow.
    /// </summary>
    [Theory]
    [InlineData("{}", "Loaded Status Shown watched Closed(True) Status", "Dummy Rewarded Video Closed")]
    [InlineData("""{ "GiveRewardAfterRewardedVideo": false }""",
        "Loaded Status Shown aborted Closed(False) Status", "Video Shown")]
    [InlineData("""{ "LoadRewardedVideoSuccessfully": false, "ShowRewardedVideoSuccessfully": false }""",
        "FailedToLoad aborted FailedToShow Status", "Dummy Rewarded Video is failed to be shown")]
    public void A_video_follows_the_settings(string settings, string events, string line) => RunSimulated(settings, game =>
    {
        var heard = Carnelo.RewardedVideo.Record();
        game.Wait(3.5);
        Carnelo.RewardedVideo.Show(() => heard.Add("watched"), () => heard.Add("aborted"));
        Assert.Equal(events, string.Join(' ', heard));
        Assert.True(game.Logged(line));
    });

    private void RunSimulated(string settings, Action<RunningGame> play)
    {
        Module(NoCaps);
        Device.Configure("DummyMediationServiceConfig", settings);
        Run(play, arrange: () => DummyMediationService.Instance.RegisterToModule());
    }
}
