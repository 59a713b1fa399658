/*
 * Checks which Android calls the vibration module makes for an effect, a preset or a composition,
 * and what it does where there is no Android. Most tests install a RecordingBridge with an API
 * level and hardware, trigger vibrations and compare the recorded calls as text. They also check
 * that no effect handle is left open. The last two run without that bridge and read the log
 * instead.
 */
using VantorelGames.VibrationModule;
using static VantorelGames.VibrationModule.VibrationEffectCompositionConstants;

namespace Fennomar.Tests.HapticsTests;

public class VibratorTests : DeviceTest
{
    private const string Full = "hasVibrator hasAmplitudeControl";

    /// <summary>
    /// Levels 29 and 33 get a predefined effect. At 26 and 28 the view feedback is joined by a
    /// one-shot of 150 ms, with amplitude -1 where the amplitude can be controlled and 255 where it
    /// cannot. Level 25 has no effect objects and gets the bare duration. Without a vibrator only
    /// the view feedback is left, and at 33 nothing.
    /// </summary>
    [Theory]
    [InlineData(33, Full, "Medium", "vibrate(createPredefined(0))")]
    [InlineData(29, Full, "Heavy", "vibrate(createPredefined(5))")]
    [InlineData(33, "", "Light", "")]
    [InlineData(28, Full, "Medium", "performHapticFeedback(1, 2) vibrate(createOneShot(150, -1))")]
    [InlineData(26, "hasVibrator", "Soft", "performHapticFeedback(0, 2) vibrate(createOneShot(150, 255))")]
    [InlineData(25, Full, "Light", "performHapticFeedback(0, 2) vibrate(150)")]
    [InlineData(25, "", "Rigid", "performHapticFeedback(1, 2)")]
    public void An_effect_becomes_the_calls_that_the_device_has(int apiLevel, string hardware, string type, string calls) =>
        Device.LaunchSdk(_ =>
        {
            var phone = RecordingBridge.Install(apiLevel, hardware);
            Vibrator.Vibrate(Enum.Parse<VibrationType>(type));

            Assert.Equal(calls, string.Join(' ', phone.Calls));
            Assert.Equal(hardware != "", Vibrator.CanVibrate);
            Assert.Empty(phone.OpenHandles);
        });

    [Fact]
    public void A_preset_plays_its_steps_in_time_until_haptics_are_switched_off() => Device.LaunchSdk(game =>
    {
        var phone = RecordingBridge.Install(33);
        Vibrator.VibratePreset(VibrationPreset.Success);
        // The first step plays at once and the second between 0.1 and 0.2 seconds later.
        game.Wait(0.1);
        Assert.Equal(["vibrate(createPredefined(2))"], phone.Calls);
        game.Wait(0.1);
        Assert.Equal(["vibrate(createPredefined(2))", "vibrate(createPredefined(5))"], phone.Calls);

        phone.Calls.Clear();
        Vibrator.VibratePreset(VibrationPreset.Error);
        game.Wait(0.2);
        // Two steps of the preset have played by now. Switching haptics off must stop the running
        // preset, so the count is still 2 a second later.
        Vibrator.Enabled = false;
        game.Wait(1);
        Assert.Equal(2, phone.Calls.Count);
    });

    [Fact]
    public void Waveforms_compositions_and_view_feedback_reach_a_recent_device() => Device.LaunchSdk(_ =>
    {
        var phone = RecordingBridge.Install(33);
        HapticFeedback.Feedback(16);
        VibrationEffect.VibrateWaveform([0, 40], [0, 255], -1);
        // The second primitive has no delay and is added with its scale alone. The third has a
        // delay but no scale, and then both are left out, giving "addPrimitive(7)".
        VibrationEffectComposition.VibrateComposite(
            [new(PRIMITIVE_CLICK, 0.5f, 20), new(PRIMITIVE_THUD, 1), new(PRIMITIVE_TICK, null, 9)]);
        // Amplitudes outside the range are refused before the device is called, so neither attempt
        // shows up in the list below.
        Assert.Throws<ArgumentOutOfRangeException>("amplitude", () => VibrationEffect.VibrateOneShot(10, 256));
        Assert.Throws<ArgumentOutOfRangeException>("amplitude", () => VibrationEffect.VibrateWaveform([10], [-2], -1));

        Assert.Equal(
            [
                "performHapticFeedback(16)", "vibrate(createWaveform([0 40], [0 255], -1))",
                "addPrimitive(1, 0.5, 20)", "addPrimitive(2, 1)", "addPrimitive(7)", "vibrate(cast(compose()))",
            ],
            phone.Calls);
        Assert.Empty(phone.OpenHandles);
    });

    [Fact]
    public void A_failing_view_is_logged_and_a_failing_vibrator_still_releases_the_effect() => Device.LaunchSdk(game =>
    {
        game.ExpectsExceptions = true;
        var phone = RecordingBridge.Install(28);
        phone.FailingMethod = "performHapticFeedback";
        Vibrator.Vibrate(VibrationType.Light);
        Assert.True(game.Logged("Error occurred while calling \"performHapticFeedback\""));
        // The failure of the view is logged and not thrown, but it ends the effect: the one-shot
        // that would follow is not played.
        Assert.Empty(phone.Calls);

        phone.FailingMethod = "vibrate";
        // Here the exception does reach the caller. The effect had already been created, so the
        // empty list shows that it was released on the way out.
        Assert.Throws<InvalidOperationException>(() => Vibrator.Vibrate(VibrationType.Light));
        Assert.Empty(phone.OpenHandles);
    });

    [Fact]
    public void On_the_desktop_the_debug_page_logs_its_effects_and_its_Android_buttons_are_harmless() => Device.LaunchSdk(game =>
    {
        // The debug page appears after five seconds, and its optional buttons only after the group
        // is expanded.
        game.Wait(6);
        Vibrator.Instance.ModuleDebugger.ExpandOptions();
        var buttons = DebugPanel.Options.OfType<DebugButton>()
            .Where(button => button is { Category: "Vibrator", SortPriority: > 0 });
        Assert.Equal(25, buttons.Count());
        // The query is evaluated anew on each use, so the buttons are copied to a list first; a
        // press may then change the options without disturbing the loop.
        buttons.ToList().ForEach(button => button.Press());

        Assert.Equal(1, game.TimesLogged("Vibrated: Heavy"));
        Assert.Equal(1, game.TimesLogged("Vibration preset: Error"));
        Assert.Empty(game.Errors);
    });

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 0)]
    public void The_game_pulses_on_a_lift_and_on_a_button_as_the_player_has_chosen(int isActive, int pulses) => Device
        .Remember($$"""{ "IsVibrationActive": {{isActive}} }""")
        .Launch(game =>
        {
            game.StartAt(level: 3);
            game.TapBottle(0);
            game.Tap("Settings");
            // One pulse comes from lifting the bottle and one from the Settings button. With the
            // stored choice at 0 neither is played.
            Assert.Equal(pulses, game.TimesLogged("Vibrated: Light"));
        });
}
