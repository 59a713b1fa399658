/*
 * Checks the plain popup that asks for consent where no platform form applies: its texts and
 * links, its translations, and what confirming it stores. Open starts the consent module and lets
 * a second pass, after which the popup is up or, for a player who has answered, the module is
 * ready. Device settings and altered assets must be in place before the launch that reads them.
 */
using VantorelGames.DataUsageConsent;
using VantorelGames.Localization;
using static VantorelGames.DataUsageConsent.DataUsageConsentManager;
using static VantorelGames.DataUsageConsent.UserResponse;

namespace Fennomar.Tests.ConsentTests;

public class ConsentPopupTests : DeviceTest
{
    /// <summary>
    /// Names no region, unlike the tests of the form, which put the player in DE.
    /// </summary>
    public ConsentPopupTests() => Device.BeforeConsent();

    [Fact]
    public void A_new_player_reads_both_texts_confirms_and_is_not_asked_again()
    {
        Device.LaunchSdk(game =>
        {
            Open(game);
            foreach (var (link, heading) in new[] { ("privacy", "Your privacy in Fennomar"), ("terms", "Playing Fennomar") })
            {
                game.TapLink(link);
                Assert.Contains(heading, game.Texts);
                game.AnswerConsent("Close");
                Assert.DoesNotContain(heading, game.Texts);
            }

            game.Tap("OK");
            // The answer is stored at the tap, but the module becomes ready only within the next
            // 0.4 seconds. Code that waits for Ready therefore finds the preference already
            // written.
            Assert.Equal((1, false), (Preferences.GetInt("userConsent"), DataUsageConsentManager.Instance.Ready));
            game.Wait(0.4);
            Assert.True(DataUsageConsentManager.Instance.Ready);
            Assert.Null(UiModal.Topmost);
        });
        Device.LaunchSdk(game =>
        {
            Open(game);
            Assert.True(DataUsageConsentManager.Instance.Ready);
            Assert.True(game.Logged("UserConsent is already given: Yes. Finishing initialization..."));
            Assert.False(game.Has("OK") || game.Logged("Fetching GDPR status"));
            // One confirmation answers every kind of query: "any" is no known service, and vendor
            // 755 gets Yes for its purposes as well.
            Assert.Equal([Yes, Yes], [GetConsent("any"), GetConsent(755, [1, 3, 4])]);
        });
    }

    [Fact]
    public void The_long_text_names_the_company_and_the_age_and_follows_a_change_of_language()
    {
        Device.Language = "de";
        Device.Configure("DataUsageConsentConfig", """{"UseNativeTexts": false, "AgeRestriction": 13}""").LaunchSdk(game =>
        {
            Open(game);
            string[] german = ["Willkommen!", "du Fennomar", "von Vantorel Games", "13 Jahre", "Bestätigen und spielen"];
            // The text is passed as the assertion's message, so a failure names the missing
            // phrase.
            Assert.All(german, text => Assert.True(game.Sees(text), text));

            foreach (var (code, verb) in new[] { ("fr", "téléchargé"), ("es", "descargar"), ("en", "downloading") })
            {
                Polyglen.Instance!.ChangeLanguageByCode(code);
                // Looking for a brace catches a placeholder left unfilled. The language changes
                // while the popup is open, so its text has to be formatted again with the name and
                // the age.
                Assert.True(game.Sees(verb + " Fennomar") && game.Sees("13") && !game.Sees("{"), code);
            }

            Assert.Empty(game.Errors);
        });
    }

    [Fact]
    public void A_faulty_translation_is_logged_and_the_button_still_works()
    {
        // Breaks the sheet by pointing {1} at {9}, an argument that is not supplied, so that
        // formatting fails when the popup builds its text.
        var sheet = File.ReadAllText(Path.Combine(Repository.Assets, "Localization/ConsentPopup.json")).Replace("{1}", "{9}");
        Device.WriteAsset("Localization/ConsentPopup.json", sheet).LaunchSdk(game =>
        {
            game.ExpectsExceptions = true;
            game.StartConsent();
            game.AcceptConsent();
            Assert.True(DataUsageConsentManager.Instance.Ready && game.Logged("Format error in: I have read"));
        });
    }

    [Fact]
    public void Without_a_template_the_module_finishes_and_stores_no_answer() =>
        Device.Configure("DataUsageConsentConfig", """{"DefaultPopupTemplate": ""}""").LaunchSdk(game =>
        {
            Open(game);
            Assert.True(DataUsageConsentManager.Instance.Ready && game.Logged("DefaultPopupTemplate is missing"));
            // Asks for the key itself and not its value, since a stored 0 would also read as no
            // answer.
            Assert.False(Preferences.Has("userConsent"));
        });

    private static void Open(RunningGame game)
    {
        game.StartConsent();
        game.Wait(1);
    }
}
