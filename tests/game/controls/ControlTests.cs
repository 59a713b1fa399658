/*
 * Checks the game's own controls: buttons, grey state, timer and text reader. `Place` puts a
 * component on a fresh screen canvas under the name "Button", which is how taps find it. Input
 * arrives as named taps, raw pointer events or direct `Click` calls, and results are read from
 * callbacks, transforms or the colour on screen. The timer needs no engine and is ticked by hand.
 */
using System.Runtime.CompilerServices;
using Fennomar.Scripts.UI;
using Fennomar.Tools;

namespace Fennomar.Tests.ControlTests;

public class ControlTests : DeviceTest
{
    private const string RedSquare =
        """<svg xmlns="http://www.w3.org/2000/svg" width="9" height="9"><path d="M0 0h9v9H0" fill="#C33"/></svg>""";

    [Fact]
    public void A_custom_button_ignores_taps_until_it_is_initialized_and_then_reports_in_order() => Device.LaunchEngine(game =>
    {
        List<string> heard = [];
        var button = Place(new CustomButton());
        button.mOnPointerDown += _ => heard.Add("down");
        button.mOnPointerUp += _ => heard.Add("up");
        button.Clicked += () => heard.Add("clicked");
        button.mOnClickWithData += _ => heard.Add("data");
        // `Initialize` sets its own click action in place of this one, so "replaced" must not be
        // heard.
        button.mOnClick += () => heard.Add("replaced");
        game.Tap("Button");
        button.Click();
        Assert.Empty(heard);

        button.Initialize(null, () => heard.Add("own"), active: true);
        game.Tap("Button");
        button.Click();
        // The tap gives the first five entries. `Click` runs only the click action, hence the
        // second "own".
        Assert.Equal(["down", "up", "clicked", "data", "own", "own"], heard);
    });

    /// <summary>
    /// Holding takes 0.1 off the scale, unless the animation is switched off. A scale as small as
    /// 0.05 is taken as 1, so it sinks to 0.9 and rests at 1.
    /// </summary>
    [Theory]
    [InlineData(2, false, 1.9f, 2)]
    [InlineData(2, true, 2, 2)]
    [InlineData(0.05f, false, 0.9f, 1)]
    public void A_held_button_sinks_and_comes_up_again_even_when_switched_off_meanwhile(
        float scale, bool dontPlayAnimation, float heldScale, float restingScale) => Device.LaunchEngine(game =>
    {
        var button = Place(new CustomButton { DontPlayAnimation = dontPlayAnimation });
        button.Owner.LocalScale = new(scale);
        // Creates the manager without running its constructor, so its fields are at their defaults
        // and the button must not rely on them.
        var manager = (UIManager)RuntimeHelpers.GetUninitializedObject(typeof(UIManager));
        button.Initialize(manager, () => Assert.Fail("A switched-off button was clicked."), active: true);
        // Taken before the press, because pressing moves the button down by 10.
        var center = Camera.Main.WorldToScreen(button.Owner.WorldPosition);

        game.Send(new HostEvent.PointerPressed(center));
        Assert.Equal((new Vector3(heldScale), -10), (button.Owner.LocalScale, button.Owner.LocalPosition.Y));
        // Switched off while held: the release must still restore the button's place and scale,
        // but not click.
        button.SetEnabled(false);
        game.Send(new HostEvent.PointerReleased(center));
        Assert.Equal((new Vector3(restingScale), 0), (button.Owner.LocalScale, button.Owner.LocalPosition.Y));
    });

    [Fact]
    public void A_button_that_is_set_off_turns_grey_until_it_is_set_on() =>
        Device.WriteAsset("Red.svg", RedSquare).LaunchEngine(game =>
        {
            var button = Place(new CustomButton());
            var image = button.Owner.Add(new UiImage { Picture = Assets.Require<Picture>("Red") });
            string Seen() => $"{game.ColorAt(button.Owner.WorldPosition)}";

            button.SetState(false);
            // The grey is the weighted brightness of #CC3333: 0.299 * 204 + 0.587 * 51 + 0.114 *
            // 51 is about 97, or 0x61.
            Assert.Equal(("#ff616161", false), (Seen(), button.IsInteractable));
            button.SetState(true);
            Assert.Equal(("#ffcc3333", true), (Seen(), button.IsInteractable));
            image.Material = GenericTools.ColorfulMat;
            // Fits each channel lying 1.5 times as far from that grey 97: red is capped at 255 and
            // the others fall from 51 to 28, or 0x1c.
            Assert.Equal("#ffff1c1c", Seen());
            image.Material = Assert.IsType<Material>(UiTools.SpriteDefault);
            Assert.Equal("#ffcc3333", Seen());
        });

    [Fact]
    public void A_timer_reports_once_below_zero_until_it_is_reset_and_stops_below_minus_five()
    {
        var reports = 0;
        var timer = new CustomTimer(1);
        timer.OnTimerBelowZero += () => reports++;
        void Tick(params float[] amounts) => Array.ForEach(amounts, timer.Tick);

        Tick(1);
        // Exactly zero is not yet below zero.
        Assert.Equal(0, reports);
        // Runs to -1, which reports, then -5 and -6. At -5 it still ticks; at -6 the last tick is
        // ignored.
        Tick(1, 4, 1, 1);
        Assert.Equal((1, -6), (reports, timer.TimeAmount));
        // Back up to 1 and ticking again, but only a reset allows another report, so passing zero
        // now stays silent.
        timer.IncreaseTimer(7);
        Tick(2);
        Assert.Equal((1, -1), (reports, timer.TimeAmount));
        timer.ResetTimer(3);
        Tick(4);
        timer.Dispose();
        // A disposed timer ignores this tick and stays at -1.
        Tick(1);
        Assert.Equal((2, -1), (reports, timer.TimeAmount));
    }

    [Fact]
    public void A_text_reader_fills_its_label_and_leaves_it_when_the_asset_is_missing() =>
        Device.WriteAsset("Story.txt", "Once upon a time").LaunchEngine(game =>
        {
            var owner = Place(new TextLabel()).Owner;
            owner.Add(new Scripts.UI.TextReader { textAsset = "Story.txt" }).Read();
            // The second reader shares the label, so a failed read that cleared it would show
            // below.
            owner.Add(new Scripts.UI.TextReader { textAsset = "Missing.txt" }).Read();

            Assert.Equal(["Once upon a time"], game.Texts);
            Assert.Contains("Missing.txt", Assert.Single(game.Errors).Text);
        });

    private static T Place<T>(T component) where T : Component =>
        new UiRect("Button", new UiCanvas("Canvas", UiLayer.Screen)) { Size = new(400) }.Add(component);
}
