/*
 * Checks the settings panel: its switches, the screens reached from it and the ways out. Most
 * tests begin with Open, which starts level 2, taps Settings and waits for the panel. While the
 * panel is open the board must stay blocked, also after a screen above it has closed, and leaving
 * the panel frees the board.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Controllers;
using Fennomar.Scripts.UI;
using VantorelGames.PrivacyPolicyPopup;
using VantorelGames.RovelleModule;

namespace Fennomar.Tests.GameTests.Screens;

public class SettingsTests : DeviceTest
{
    /// <summary>
    /// Looked up at each use, so a test with two launches does not hold on to a panel from the
    /// first.
    /// </summary>
    private static SettingsPanel Panel => GameManager.Instance.UIManager.settingsPanel;

    [Theory]
    [InlineData("Close")]
    [InlineData("Settings")]
    [InlineData("Escape")]
    public void The_bottles_take_no_taps_until_the_settings_are_left(string wayOut) => Device.Launch(game =>
    {
        Open(game);
        var (bottle, lifts) = (game.Bottles[0], 0);
        // Counting the lifts shows that the same tap is swallowed while the panel is open and
        // reaches the bottle afterwards, making the count 1.
        bottle.OnSelected += _ => lifts++;
        game.TapBottle(0);
        Assert.Equal((0, true), (lifts, Panel.Owner.Active));

        if (wayOut == "Escape")
            game.Press(Key.Escape);
        else
            game.Tap(wayOut);
        game.TapBottle(0);

        Assert.Equal((1, false), (lifts, Panel.Owner.Active));
    });

    /// <summary>
    /// The first launch turns both switches off, and the second must find them so. It then turns
    /// sound on alone, which shows that the two settings are stored apart.
    /// </summary>
    [Fact]
    public void The_switches_act_at_once_and_are_found_again_after_a_restart() => Device
        .Launch(game =>
        {
            Open(game);
            game.Tap("Sound");
            Assert.Equal((0, 1, 0f), (PlayerData.IsSoundActive, PlayerData.IsVibrationActive, AudioMixer.Volume));
            game.Tap("Vibration");
        })
        .Launch(game =>
        {
            Open(game);
            Assert.False(IsOn(game, "Sound") || IsOn(game, "Vibration"));
            Assert.True(Panel._vibrateOffContainer.Active && !Panel._vibrateOnContainer.Active);

            game.Tap("Sound");

            Assert.Equal((1, 0, 1f), (PlayerData.IsSoundActive, PlayerData.IsVibrationActive, AudioMixer.Volume));
            Assert.True(IsOn(game, "Sound") && Panel._soundOnContainer.Active && !Panel._soundOffContainer.Active);
        });

    [Theory]
    [InlineData("Sound", 1)]
    [InlineData("Rate Us", 1)]
    [InlineData("Close", 1)]
    [InlineData("Vibration", 0)]
    public void A_tap_is_felt_unless_it_switches_vibration_off(string control, int pulses) => Device.Launch(game =>
    {
        Open(game);
        // Taken after Open, so that pulses logged on the way to the panel do not count.
        var before = game.TimesLogged("Vibrated: Light");

        game.Tap(control);

        Assert.Equal(before + pulses, game.TimesLogged("Vibrated: Light"));
    });

    /// <summary>
    /// The flag selects which question is asked, and with it the wording of the refusal: "Later"
    /// when it is set, "Not now" otherwise.
    /// </summary>
    [Theory]
    [InlineData(false, "Not now")]
    [InlineData(true, "Later")]
    public void Declining_to_rate_leaves_the_board_blocked_until_the_settings_close(bool isBiased, string answer) => Device
        .Launch(game =>
        {
            Open(game);
            Rovelle.Config!.UseBiasedRequestAndroid = isBiased;
            game.Tap("Rate Us");
            game.Wait(0.5);
            game.Tap(answer);
            game.Wait(0.5);
            Assert.True(!game.Has(answer) && InputController.IsInputDeactivated);

            game.Tap("Close");
            Assert.False(InputController.IsInputDeactivated);
        });

    /// <summary>
    /// The configured texts carry markup that must not be shown: the asterisks and the leading #
    /// are gone from what the player sees.
    /// </summary>
    [Theory]
    [InlineData("Privacy Policy", "We keep no secrets.")]
    [InlineData("Terms & Conditions", "Pour with care.")]
    public void A_document_opens_over_the_settings_and_leaves_the_board_blocked(string entry, string text) => Device
        .Configure(nameof(PrivacyPolicyConfig), """
            { "privacyPolicyText": "We keep **no** secrets.", "termsAndConditionsText": "# Pour with care." }
            """)
        .Launch(game =>
        {
            Open(game);
            game.Tap(entry);
            game.Wait(0.5);
            Assert.True(game.Sees(text));

            // Escape and the first Close act on the document on top; a further Close is needed to
            // leave the settings and open the gate.
            game.Press(Key.Escape);
            Assert.False(game.Sees(text));
            Assert.True(Panel.Owner.Active && InputController.IsInputDeactivated);

            game.Tap(entry);
            game.Wait(0.5);
            game.Tap("Close");
            Assert.True(Panel.Owner.Active && InputController.IsInputDeactivated);
            game.Tap("Close");
            Assert.False(InputController.IsInputDeactivated);
        });

    [Fact]
    public void Where_no_consent_form_is_required_there_is_no_way_to_one() => Device.Launch(game =>
    {
        Open(game);

        // Without the consent entry the container is 1420 high; where the form is required it
        // grows by 40 to 1460.
        Assert.Equal((false, 1420f), (game.Has("Privacy Settings"), Panel.container.Height));
    });

    [Fact]
    public void Where_the_consent_form_is_required_it_can_be_opened_again() => Device.BeforeConsent("DE").Launch(game =>
    {
        // The first consent form has to be answered before the settings can be reached.
        game.AcceptConsent();
        Open(game);
        Assert.Equal(1460, Panel.container.Height);

        game.Tap("Privacy Settings");

        // Comparing with false keeps the wait going while there is no modal at all, since null is
        // not false. It ends when the topmost one lies outside the settings panel.
        game.WaitUntil(() => UiModal.Topmost?.Owner.IsWithin(Panel.Owner) == false);
    });

    private static void Open(RunningGame game)
    {
        game.StartAt(level: 2);
        game.Tap("Settings");
        game.Wait(0.5);
    }

    /// <summary>
    /// The cast throws if the named control is not a toggle, so a wrong name cannot pass as "off".
    /// </summary>
    private static bool IsOn(RunningGame game, string name) => ((UiToggle)game.Control(name)).IsOn;
}
