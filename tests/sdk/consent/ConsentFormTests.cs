/*
 * Drives the consent form as a player would, by taps, the back key and the wheel, and checks what
 * GetConsent, the stored preferences and the advertising services make of the answer. A test sets
 * region, network, language or configuration on Device before it launches, since the launch reads
 * them, and launches again where an answer has to outlast the session. Two records are watched:
 * the choices made in the form, and the userConsent preference, which can say yes after a refusal.
 * PressBack and Flip hold the input steps that need waiting or scrolling.
 */
using Fennomar.Platform;
using Fennomar.Platform.Ads;
using VantorelGames.AdmostBridge;
using VantorelGames.CarneloModule.Services.Applovin;
using VantorelGames.DataUsageConsent;
using VantorelGames.Gantrel;
using VantorelGames.OmbrinModule;
using static VantorelGames.DataUsageConsent.DataUsageConsentManager;
using static VantorelGames.DataUsageConsent.UserResponse;

namespace Fennomar.Tests.ConsentTests;

public class ConsentFormTests : DeviceTest
{
    private const string Platform = "LocalConsentPlatformConfig";
    /// <summary>
    /// The id that GetConsent takes for this service. The text "CrashReports" that the first test
    /// flips is the name of the toggle, not this value.
    /// </summary>
    private const string CrashReports = "cE0B0wy4Z";
    private const string PlayStatistics = "cfVze7fWS";
    /// <summary>
    /// The one vendor that the debug page lists after everything is accepted; in the second layer
    /// its toggle is "Google Advertising".
    /// </summary>
    private const int AdVendor = 755;

    /// <summary>
    /// xUnit creates the class anew for each test case, so each begins with an unanswered player in
    /// DE. Tests that take a region call BeforeConsent again to replace it.
    /// </summary>
    public ConsentFormTests() => Device.BeforeConsent("DE");

    [Fact]
    public void Choices_made_in_the_second_layer_come_back_from_both_queries_after_a_crash_and_a_restart()
    {
        Device.LaunchSdk(game =>
        {
            game.StartConsent();
            game.AnswerConsent("More Options");
            // Opening the second layer is not an answer yet, so both queries, by service and by
            // vendor, still say Unknown.
            Assert.Equal([Unknown, Unknown], [GetConsent(CrashReports), GetConsent(AdVendor, [1])]);

            foreach (var name in new[] { "Purpose1", "Purpose7", "CrashReports", "Google Advertising" })
                Flip(game, name);
            game.AnswerConsent("Save Choices");
            Assert.True(DataUsageConsentManager.Instance.Ready);
            Assert.Null(UiModal.Topmost);
            AssertChoices();
            // Ends the launch abruptly, so the second launch can find only what was stored when
            // the choices were saved.
            game.Kill();
        });
        Device.LaunchSdk(game =>
        {
            game.StartConsent();
            game.AwaitConsent();
            Assert.Null(UiModal.Topmost);
            Assert.Equal((Area.EuropeEconomicArea, "DE"), (CurrentArea, CountryCode));
            AssertChoices();
        });

        // Purposes 1 and 7 were switched on and 3 was left off, so vendor 755 gets Yes for [1, 7]
        // but No for [1, 3]: one refused purpose refuses the whole query. An unlisted service
        // gives Unknown, whereas the unlisted vendor 8 gives No.
        static void AssertChoices()
        {
            Assert.Equal([Yes, No, Unknown], [GetConsent(CrashReports), GetConsent(PlayStatistics), GetConsent("unheard of")]);
            Assert.Equal([Yes, No, No], [GetConsent(AdVendor, [1, 7]), GetConsent(AdVendor, [1, 3]), GetConsent(8, [1])]);
        }
    }

    [Fact]
    public void The_first_form_must_be_answered_but_a_later_one_may_be_left_or_change_the_answer() => Device.LaunchSdk(game =>
    {
        var (updates, closings) = (0, 0);
        ConsentUpdated += () => updates++;
        game.StartConsent();
        game.AnswerConsent("More Options");
        // The first back key leaves the second layer for the first. The second must change
        // nothing, because without an earlier answer the first layer offers no Close and the
        // module stays unready.
        PressBack(game);
        Assert.False(game.Has("Save Choices"));
        PressBack(game);
        Assert.False(game.Has("Close") || DataUsageConsentManager.Instance.Ready);

        game.TapLink("privacy");
        Assert.True(game.Sees("Your privacy in Fennomar"));
        // Back closes just the privacy text here; the form under it is still there to be accepted.
        PressBack(game);
        game.AcceptConsent();
        Assert.Equal([Yes, Yes], [GetConsent(PlayStatistics), GetConsent(AdVendor, [1, 3, 4, 7, 9, 10])]);

        // Subscribed after the first answer, so closings counts the reopened form alone. Leaving
        // it by the back key drops the flipped Purpose1: the answer stays Yes and updates stays at
        // 1, from the acceptance. The later refusal brings it to 2.
        AdvancedConsentFormClosed += () => closings++;
        ShowAdvancedConsentForm();
        Flip(game, "Purpose1");
        PressBack(game);
        Assert.Equal((Yes, 1, 1), (GetConsent(AdVendor, [1]), updates, closings));

        ShowBasicConsentForm();
        game.DenyConsent();
        Assert.Equal((No, No, 2), (GetConsent(PlayStatistics), GetConsent(AdVendor, [1]), updates));
    });

    /// <summary>
    /// The rows give the userConsent preference before and after a refusal in the form. With 0, no
    /// answer yet, closing the form stores 1; an existing 2 is left as it is. The preference
    /// therefore doesn't tell what was chosen in the form.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Closing_the_form_stores_yes_whatever_was_chosen_unless_there_is_an_answer(int before, int after) =>
        Device.Remember($$"""{"userConsent": {{before}}}""").LaunchSdk(game =>
        {
            game.StartConsent();
            game.DenyConsent();
            Assert.Equal(after, Preferences.GetInt("userConsent"));
        });

    [Fact]
    public void A_refusal_does_not_become_consent_on_an_offline_launch_and_holds_on_the_next()
    {
        Device.LaunchSdk(game =>
        {
            game.StartConsent();
            game.DenyConsent();
        });

        // The offline launch has to come first: it answers Unknown, and the online launch after it
        // proves that this did not overwrite the stored refusal.
        foreach (var online in new[] { false, true })
        {
            Device.Online = online;
            Device.LaunchSdk(game =>
            {
                game.StartConsent();
                game.AwaitConsent();
                Assert.All(
                    [GetConsent(CrashReports), GetConsent(AdVendor, [1])], answer => Assert.Equal(online ? No : Unknown, answer));
            });
        }
    }

    [Theory]
    [InlineData("DE", "Deny All", false)]
    [InlineData("DE", "Accept All", false)]
    [InlineData("US", "Confirm Consent", true)]
    public void After_a_launch_that_began_offline_only_a_player_whom_no_platform_asked_counts_as_agreeing(
        string region, string answer, bool agrees)
    {
        Device.BeforeConsent(region).Launch(game => game.AnswerConsent(answer));

        Device.Online = false;
        Device.Launch(game =>
        {
            game.Wait(5);
            // The network returns only after five seconds offline, so the services start late and
            // without an answer from the platform in this launch.
            game.Online = true;
            game.WaitUntil(() => ((Initializable[])[VGAdmostBridge.Instance, ApplovinMediationService.Instance,
                AdjustAnalyticsService.Instance]).All(started => started.Ready));

            // The platform is not asked again in this launch, so the region is the one that it named last time.
            var (consent, inEea) = (agrees ? "1" : "0", agrees ? "0" : "1");
            var start = RecordingAdNetwork.Started!;
            Assert.Equal((consent, inEea, "0"), (start.UserConsent, start.SubjectToGDPR, start.SubjectToCCPA));
            Assert.Equal(agrees, ((LocalAdNetwork)PlatformServices.MaxSdk).Options["User consent"]);
            Assert.True(game.Logged($"Is EEA User = {!agrees}") && !game.Logged($"Is EEA User = {agrees}"));
            // Holds in all three rows, the refusal included, so the preference alone cannot be
            // what makes a player count as agreeing.
            Assert.Equal((int)Yes, Preferences.GetInt("userConsent"));
        }, RecordingAdNetwork.Install);

        // Where measurement was allowed, the attribution service has sent the region too, and never the wrong one.
        Assert.DoesNotContain(Device.Outbox("attribution"), line => (string?)line["google_dma.eea"] == (agrees ? "1" : "0"));
    }

    [Theory]
    [InlineData("de", "Alle ablehnen")]
    [InlineData("fr", "Tout refuser")]
    [InlineData("ja", "Deny all")]
    public void The_form_speaks_the_players_language(string language, string text)
    {
        Device.Language = language;
        Device.LaunchSdk(game =>
        {
            game.StartConsent();
            // Controls are found by a name that stays English in every language; the translated
            // label is looked up in Texts instead.
            game.WaitUntil(() => game.Has("Deny All"));
            Assert.Contains(text, game.Texts);
        });
    }

    /// <summary>
    /// The forced value is pasted into the JSON as it stands, so null is bare and a variant brings
    /// its own quotes. A variant wins over the region: DE with "Default" gets the popup, US with
    /// "TCF" the form.
    /// </summary>
    [Theory]
    [InlineData("GB", "null", "EuropeEconomicArea", true)]
    [InlineData("CH", "null", "Safe", false)]
    [InlineData("DE", "\"Default\"", "Safe", false)]
    [InlineData("US", "\"TCF\"", "EuropeEconomicArea", true)]
    [InlineData("US", "\"CCPA\"", "California", true)]
    public void The_region_or_a_forced_variant_picks_form_or_popup(string region, string forced, string area, bool form) =>
        Device.BeforeConsent(region).Configure(Platform, $$"""{"ForcedVariant": {{forced}}}""").LaunchSdk(game =>
        {
            game.StartConsent();
            game.Wait(1);
            Assert.Equal((area, form, !form), (CurrentArea.ToString(), game.Has("Deny All"), game.Has("Confirm Consent")));
        });

    [Theory]
    [InlineData("DE", true)]
    [InlineData("US", false)]
    public void The_game_waits_for_the_answer_and_its_settings_reopen_the_form_where_there_is_one(string region, bool hasForm) =>
        Device.BeforeConsent(region).Launch(game =>
        {
            game.Wait(20);
            Assert.False(game.Has("Settings"));
            // Answers whichever is showing, the form in DE or the popup in US.
            game.AcceptConsent();
            game.StartAt(level: 3);
            game.AnswerConsent("Settings");
            Assert.Equal(hasForm, game.Has("Privacy Settings"));
            if (!hasForm)
                return;

            game.Tap("Privacy Settings");
            game.DenyConsent();
            Assert.Equal((No, true), (GetConsent(CrashReports), game.Has("Privacy Settings")));
        });

    /// <summary>
    /// The text is pasted into a JSON string, which is why the third row escapes its quotes. The
    /// rows cover text that does not parse, text that parses to null, and an object whose two lists
    /// are null.
    /// </summary>
    [Theory]
    [InlineData("{ torn")]
    [InlineData("null")]
    [InlineData("""{\"Purposes\": null, \"Services\": null}""")]
    public void A_damaged_choice_is_asked_again(string stored) =>
        Device.Remember($$"""{"LocalConsentPlatform": "{{stored}}"}""").LaunchSdk(game =>
        {
            game.StartConsent();
            game.Wait(1);
            Assert.True(game.Has("Deny All"));
        });

    [Fact]
    public void The_debug_page_shows_the_consents_and_sets_the_answer() => Device.LaunchSdk(game =>
    {
        game.StartConsent();
        game.AcceptConsent();
        game.Wait(5);
        var options = DataUsageConsentManager.Instance.ModuleDebugger.OptionalContainer.Options;
        // ToDictionary throws on a repeated key, so this also requires the debug values to have
        // distinct names. The id lists end with a semicolon even after a single entry.
        var values = options.OfType<DebugValue>().ToDictionary(view => view.Name, view => view.Get());
        Assert.Equal(
            [true, "755;", "1;3;4;7;9;10;"], [values[CrashReports], values["VendorConsents"], values["PurposeConsents"]]);

        options.OfType<DebugButton>().Single(button => button.Name == "SetUserConsentToNo").Press();
        Assert.Equal(2, Preferences.GetInt("userConsent"));
    });

    /// <summary>
    /// Waits 0.4 seconds after the key, so that the caller looks at the form once it has reacted.
    /// </summary>
    private static void PressBack(RunningGame game)
    {
        game.Press(Key.Escape);
        game.Wait(0.4);
    }

    /// <summary>
    /// Taps a toggle of the second layer, scrolling to it first if needed, and fails unless its
    /// state changes.
    /// </summary>
    private static void Flip(RunningGame game, string name)
    {
        game.Wait(0.4);
        var toggle = (UiToggle)game.Control(name);
        var wasOn = toggle.IsOn;
        // Asks what a pointer at the toggle's centre would hit, since a control can exist while it
        // is scrolled out of sight or covered, and a tap would then land elsewhere.
        while (UiPointer.ControlAt(Camera.Main.WorldToScreen(toggle.Owner.WorldPosition)) != toggle)
        {
            // Keeps the loop finite: it fails once the list is at its end, or at once if the
            // toggle is in no list.
            Assert.True(
                toggle.Owner.FindAbove<UiScroll>() is { } list && list.Position < list.Range, name + " cannot be reached.");
            game.TurnWheel(Camera.Main.ScreenToWorld(Window.Size / 2), -1);
            game.Wait(1);
        }

        game.Tap(name);
        Assert.NotEqual(wasOn, toggle.IsOn);
    }
}
