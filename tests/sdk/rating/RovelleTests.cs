/*
 * Checks the rating flow from the prompt through the store's review dialog to the caller's
 * callback. The module tests call Rovelle directly and count callbacks, with a second launch
 * showing whether the player is asked again. The last test takes the path through the game's
 * settings menu, where input to the level must stay off throughout.
 */
using Fennomar.Scripts.Controllers;
using VantorelGames.RovelleModule;

namespace Fennomar.Tests.RatingTests;

public class RovelleTests : DeviceTest
{
    private const string StoreQuestion = "How do you like Fennomar?";

    /// <summary>
    /// The last star tapped counts: 5 and then 3 is too few, so the store is not opened and the
    /// player is not asked again. Rate without a star does nothing, which leaves the prompt open
    /// for Later.
    /// </summary>
    [Theory]
    [InlineData("Starred", "Star 4,Rate", true, false)]
    [InlineData("Starred", "Star 5,Star 3,Rate", false, true)]
    [InlineData("Starred", "Rate,Later", false, false)]
    [InlineData("Simple", "Rate", true, false)]
    [InlineData("Simple", "Don't ask again", false, true)]
    public void The_prompt_decides_who_reviews_and_who_is_asked_again(string kind, string taps, bool reviews, bool never) =>
        Device
            .Configure("RovelleConfig",
                $$"""{ "UseBiasedRequestAndroid": true, "promptTemplate": "Templates/{{kind}}RatingPrompt" }""")
            .LaunchSdk(game =>
            {
                var dismissals = 0;
                Rovelle.RequestJudgement(() => dismissals++);
                game.Wait(0.5);
                Array.ForEach(taps.Split(','), game.Tap);
                game.Wait(1);
                Assert.Equal(reviews, game.Sees(StoreQuestion));
                // With a review the callback waits until the store's dialog is closed by the key
                // below. Without one it has already run, and the key must not run it again.
                Assert.Equal(reviews ? 0 : 1, dismissals);

                game.Press(Key.Escape);
                game.Wait(1);
                Assert.Equal(1, dismissals);
                Assert.Empty(game.Texts);
            })
            .LaunchSdk(game =>
            {
                var dismissals = 0;
                Rovelle.RequestBiasedJudgement(() => dismissals++);
                Rovelle.RequestNonBiasedJudgement(() => dismissals++);
                game.Wait(1);
                // A player who is never to be asked gets no prompt, yet both requests still call
                // back. Otherwise a prompt is waiting and neither has.
                Assert.Equal(never ? 2 : 0, dismissals);
                Assert.Equal(never, !game.Texts.Any());
            });

    [Theory]
    [InlineData("RequestFailed")]
    [InlineData("LaunchFailed")]
    public void A_failing_store_is_logged_and_the_caller_still_hears_back(string failure) => Device
        .Configure("LocalStoreReviewConfig", $$"""{ "Failure": "{{failure}}" }""")
        .LaunchSdk(game =>
        {
            var dismissals = 0;
            Rovelle.RequestJudgement(() => dismissals++);
            game.Wait(1);

            Assert.Equal(1, dismissals);
            // Exactly one error is logged, and it names the failure.
            Assert.Contains(failure, Assert.Single(game.Errors).Text);
            Assert.False(game.Sees(StoreQuestion));
        });

    /// <summary>
    /// Remote settings decide whether a prompt comes before the store's dialog and how many stars
    /// it needs: with a minimum of 2, two stars are enough to reach the store.
    /// </summary>
    [Theory]
    [InlineData("{}", "Star 5,Submit")]
    [InlineData("""{ "rovelleBiasedRequestAndroid": true }""", "Later")]
    [InlineData("""{ "rovelleBiasedRequestAndroid": true, "rovelleMinimumStarsRequired": 2 }""", "Star 2,Rate,Not now")]
    public void Rating_from_the_settings_leaves_the_bottles_closed_until_the_settings_are(string remote, string taps) => Device
        .WriteData("remote-config.json", remote)
        .Launch(game =>
        {
            game.StartAt(level: 3);
            foreach (var control in $"Settings,Rate Us,{taps}".Split(','))
            {
                game.Tap(control);
                game.Wait(0.7);
            }

            Assert.True(Rovelle.Instance.Ready);
            Assert.True(InputController.IsInputDeactivated);
            // Rating is over but the settings are still open, so only closing them gives input
            // back.
            game.Press(Key.Escape);
            Assert.False(InputController.IsInputDeactivated);
        });
}
