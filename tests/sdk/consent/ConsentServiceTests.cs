/*
 * Checks what happens behind the form: a consent platform that fails or is too slow, one that
 * throws, and the rules by which vendor consents are read from a TC string. The first tests
 * configure the local platform to fail and follow the fallback to the popup. The later ones pass
 * an installer for ScriptedPlatform as the second argument of LaunchSdk and push reports through
 * ScriptedPlatform.Current while the game runs.
 */
using Fennomar.Platform.Consent;
using VantorelGames.DataUsageConsent;
using VantorelGames.DataUsageConsent.Services.Usercentrics;
using VantorelGames.Gantrel;
using static VantorelGames.DataUsageConsent.DataUsageConsentManager;
using static VantorelGames.DataUsageConsent.UserResponse;

namespace Fennomar.Tests.ConsentTests;

public class ConsentServiceTests : DeviceTest
{
    private static UsercentricsDataUsageConsentService Cmp => UsercentricsDataUsageConsentService.Instance;

    /// <summary>
    /// The last number is the second at which the popup must appear. Without a network or with a
    /// failed start it comes at once; TCF data that takes 11 seconds runs into the limit of 10 and
    /// ends as Timeout.
    /// </summary>
    [Theory]
    [InlineData("{}", false, "NoInternet", 0)]
    [InlineData("""{"FailsToStart": true}""", true, "ThirdParty", 0)]
    [InlineData("""{"TcfDataSeconds": 11}""", true, "Timeout", 10)]
    public void When_the_platform_fails_the_default_popup_follows_and_forms_do_nothing(
        string config, bool online, string reason, int seconds)
    {
        Device.Online = online;
        Device.BeforeConsent("DE").Configure("LocalConsentPlatformConfig", config).LaunchSdk(game =>
        {
            game.StartConsent();
            // WaitUntil returns the time that passed, so popups that come too early fail as well
            // as those over half a second late.
            Assert.InRange(game.WaitUntil(() => game.Has("Confirm Consent")), seconds, seconds + 0.5);
            game.AcceptConsent();
            game.Wait(2);
            Assert.Equal(reason, Cmp.FailureReason.ToString());
            // The module ends as failed although the player has answered; the Yes from the popup
            // still serves GetConsent.
            Assert.Equal(InitializationResult.FailedToInitialize, DataUsageConsentManager.Instance.State.Value);
            Assert.Equal((false, Area.Safe, Yes), (IsConsentRequiredInThisLocationFromCmp, CurrentArea, GetConsent("any")));

            ShowBasicConsentForm();
            ShowAdvancedConsentForm();
            Assert.Null(UiModal.Topmost);
            Assert.Equal(2, game.TimesLogged("the consent platform has not started"));
        });
    }

    [Theory]
    [InlineData(false, "No internet")]
    [InlineData(true, "Request error - Not an http or https address")]
    public void A_player_without_the_platform_is_asked_once_gets_to_play_and_sees_the_form_when_it_is_back(
        bool online, string lookupFailure)
    {
        Device.Online = online;
        Device.BeforeConsent("DE").Configure("LocalConsentPlatformConfig", """{"FailsToStart": true}""").Launch(game =>
        {
            game.WaitUntil(() => game.Has("Confirm Consent"));

            // A returning network starts the policy module again, which must not start a second flow.
            game.Online = true;
            // Leaves the popup unanswered for long enough that a second flow would show up in the
            // counts below.
            game.Wait(15);
            game.AcceptConsent();
            game.StartAt(level: 3);
            Assert.Equal((1, 1), (game.TimesLogged("Default Consent Flow started"), game.TimesLogged("GDPR fetching failed")));
            Assert.True(game.Logged("GDPR fetching failed. Reason: " + lookupFailure));
            // Holds in the online row too: there the lookup rejects its address before any request
            // is made.
            Assert.Empty(game.Host.WebRequests);
        });
        Device.Launch(game =>
        {
            game.StartAt(level: 3);
            // The platform still fails in this launch, but the popup's stored answer is enough and
            // the player is not asked again.
            Assert.False(game.Logged("Opening Default Popup"));
        });

        Device.Online = true;
        Device.Configure("LocalConsentPlatformConfig", """{"FailsToStart": false}""").Launch(game =>
        {
            // With the platform back, the form appears in spite of the accepted popup, and its
            // refusal decides the vendor query.
            game.DenyConsent();
            Assert.Equal(No, GetConsent(755, [1]));
        });
    }

    [Fact]
    public void An_exception_while_the_platform_reports_fails_the_service() => Device.LaunchSdk(
        game =>
        {
            game.ExpectsExceptions = true;
            game.StartConsent();
            game.AwaitConsent();
            Assert.Equal(FailureReason.ThirdParty, Cmp.FailureReason);
        },
        () => new ScriptedPlatform { CmpData = () => throw new InvalidOperationException("Broken") }.Install());

    [Fact]
    public void Each_purpose_needs_a_basis_that_the_vendor_has_and_an_unreadable_string_grants_nothing() => Device.LaunchSdk(
        game =>
        {
            game.StartConsent();
            game.AwaitConsent();
            Assert.Equal(Unknown, GetConsent(1, [1]));

            // Vendor 1 has consent, vendor 2 a legitimate interest, vendor 3 both. Purpose 1 has consent, purpose 7 an interest.
            ScriptedPlatform.Current.Report(TcfString.Write(new([1], [7], [1, 3], [2, 3]), Clock.UtcNow, "en", "DE"));
            // Vendor 1 fails for [7, 1] because 7 rests on an interest that it lacks, and the
            // order of purposes doesn't help. An empty list gives No, not Yes. Vendor 3 passes [1,
            // 7] by using a different basis for each purpose.
            Assert.Equal([Yes, No, No], [GetConsent(1, [1]), GetConsent(1, [7, 1]), GetConsent(1, [])]);
            Assert.Equal([Yes, No, Yes, No], [GetConsent(2, [7]), GetConsent(2, [1]), GetConsent(3, [1, 7]), GetConsent(4, [1])]);
            Assert.True(game.Logged("Returning True for vendor 3 and purposes 1, 7"));

            var heard = false;
            game.ExpectsExceptions = true;
            // The failing listener is added first on purpose: the second must still hear of the
            // update.
            ConsentUpdated += () => throw new InvalidOperationException("A listener fails.");
            ConsentUpdated += () => heard = true;
            ScriptedPlatform.Current.Report("not a TC string", new ServiceConsent("id", false));
            // The unreadable string turns vendor 1 from Yes back to Unknown, while the service
            // consent in the same report is still taken over as No.
            Assert.Equal((Unknown, No, true), (GetConsent(1, [1]), GetConsent("id"), heard));
            Assert.True(game.Logged("TCString cannot be read") && game.Logged("AC String: null"));
        },
        () => new ScriptedPlatform().Install());
}
