/*
 * Plays a new player's first session in the real program, quits, and starts it again on the same
 * data to see that progress was kept. The first run must have ended before the second begins,
 * since a second copy refuses to start.
 */
namespace Fennomar.Tests.DesktopTests;

[Collection(RealWindowCollection.Name)]
public class FirstEveningTests
{
    [Fact]
    public void A_new_player_consents_learns_undoes_quits_and_comes_back_to_their_level()
    {
        using var desktop = new RealDesktop();
        var player = new WindowPlayer(desktop, levels: 2);
        var game = desktop.OpenGame();

        player.AcceptConsent();
        player.Win(level: 1);

        // The second pour only works, and the level only comes out, if the first was taken back.
        player.Pour(level: 2, step: 0);
        player.Click("Undo");
        player.Win(level: 2);
        Assert.DoesNotMatch(@"(?m)^ *[\d.]+ (Error|Exception)", desktop.ReadData("game.log"));
        Assert.Equal(0, desktop.Quit(game));

        desktop.OpenGame();
        desktop.WaitUntil(() => desktop.TimesLogged("PlayerData.CurrentLevelId: 3\n") == 1);
        Assert.Equal(1, desktop.TimesLogged("Load inventory entry: it-undo - 4"));
    }
}
