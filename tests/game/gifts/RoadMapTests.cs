/*
 * Checks the road map on the win panel: what its holders show, and how the indicator and fill bar
 * move after a win. Finish skips the level and returns once the win panel runs, so the starting
 * values must be read before the wait and the resting ones after it.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.UI;

namespace Fennomar.Tests.GiftsTests;

/// <summary>
/// The rows fit pages of six levels: 14 is second among 13 to 18, so one holder is hidden. Gifts
/// then fall on 4, 10 and 16, with five levels between them.
/// </summary>
public sealed class RoadMapTests : DeviceTest
{
    /// <param name="icons">A sign for each holder: hidden "-", plain "o", question mark "?", gift "G".</param>
    [Theory]
    [InlineData(1, "oooG?o", -535, -360, 0, 0.125)]
    [InlineData(6, "-----o", 220, 365, 0.725, 0.875)]
    [InlineData(7, "oooGoo", -535, -360, 0, 0.125)]
    [InlineData(14, "-o?Goo", -360, -215, 0.125, 0.275)]
    public void The_map_steps_to_the_won_level(int level, string icons, float fromX, float toX, double fromFill, double toFill) =>
        Device.Configure("FennomarConfig", """{ "giftStartLevel": 4, "giftLevelGap": 5 }""").Launch(game =>
        {
            var map = Finish(game, level);
            Assert.Equal(icons, string.Concat(map.iconHolders.Select(Sign)));
            Assert.Equal(fromX, map.indicator.Offset.X);
            Assert.Equal(fromFill, map.fillBar.FillAmount, 1e-4);
            game.Wait(1.3);
            Assert.Equal(toX, map.indicator.Offset.X);
            Assert.Equal(toFill, map.fillBar.FillAmount, 1e-4);

            // A picture at the wrong size, or an unlisted one, gives '!', which no row contains,
            // so the string comparison fails.
            char Sign(UiImage holder) => (holder.IsRunning, holder.OwnerRect.Size.X) switch
            {
                (false, _) => '-',
                (_, 48) when holder.Picture == map.defaultSprite => 'o',
                (_, 90) when holder.Picture == map.questionMarkLevelSprite => '?',
                (_, 90) when holder.Picture == map.giftLevelSprite => 'G',
                _ => '!',
            };
        });

    [Fact]
    public void Without_the_gift_system_the_map_is_hidden() => Device
        .Configure("FennomarConfig", """{ "isGiftSystemActive": false }""")
        .Launch(game => Assert.False(Finish(game, level: 2).IsRunning));

    private static RoadMapController Finish(RunningGame game, int level)
    {
        game.StartAt(level);
        GameManager.Instance.LevelManager.SkipCurrentLevel();
        var win = GameManager.Instance.UIManager.finishPanel.WinPanel;
        game.WaitUntil(() => win.IsRunning);
        return win.roadMapController;
    }
}
