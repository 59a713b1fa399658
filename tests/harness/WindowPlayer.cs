namespace Fennomar.Tests.Harness;

/// <summary>
/// Plays the published game with real clicks. It learns where things are from a rehearsal, and follows the game by its log.
/// </summary>
public sealed class WindowPlayer
{
    // Long enough for a dialog to come or go.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.5);

    private readonly RealDesktop _desktop;
    private readonly Dictionary<string, Vector2> _buttons = [];
    private readonly List<List<(Vector2 From, Vector2 To, double PauseAfter)>> _solutions = [];

    /// <param name="levels">How many levels, from the first, it should know.</param>
    public WindowPlayer(RealDesktop desktop, int levels)
    {
        _desktop = desktop;
        using var device = new TestDevice().BeforeConsent();
        device.Launch(game =>
        {
            Learn(game, "Confirm Consent");
            game.AcceptConsent();
            game.WaitForLevel();
            for (var level = 1; level <= levels; level++)
                Rehearse(game);
            Learn(game, "Undo");
        });
    }

    public void AcceptConsent() => ClickUntilLevel("Confirm Consent", 1);

    public void Click(string button) => _desktop.Click(_buttons[button]);

    /// <summary>Makes one pour of the level's solution, and waits until it is over.</summary>
    public void Pour(int level, int step)
    {
        var (from, to, pauseAfter) = _solutions[level - 1][step];
        var pours = _desktop.TimesLogged("MoveAvailable");
        _desktop.Click(from);
        _desktop.Click(to);
        _desktop.WaitUntil(() => _desktop.TimesLogged("MoveAvailable") > pours);
        Thread.Sleep(TimeSpan.FromSeconds(pauseAfter));
    }

    /// <summary>Sorts the untouched level and goes on to the next.</summary>
    public void Win(int level)
    {
        Dismiss();
        for (var step = 0; step < _solutions[level - 1].Count; step++)
            Pour(level, step);
        ClickUntilLevel($"Next {level}", level + 1);
    }

    private void ClickUntilLevel(string button, int level) => _desktop.WaitUntil(
        () => _desktop.TimesLogged($"PlayerData.CurrentLevelId: {level}\n") > 0,
        meanwhile: () =>
        {
            Dismiss();
            Click(button);
        });

    /// <summary>Closes an ad or a request for a rating, should one be up.</summary>
    private void Dismiss()
    {
        Thread.Sleep(Settling);
        _desktop.OnWindow("windowfocus", "%1", "key", "Escape");
        Thread.Sleep(Settling);
    }

    private void Rehearse(RunningGame game)
    {
        game.Wait(1);
        game.GoOn();
        _solutions.Add([]);
        foreach (var (from, to) in game.GiftBottle < 0 ? game.Solution() : game.SolutionThroughGift())
        {
            game.Pour(from, to);
            var giftSeconds = game.WaitUntil(() => !game.IsGiftShowing);
            _solutions[^1].Add((PixelOf(from), PixelOf(to), giftSeconds > 0 ? giftSeconds + 1 : 0));
        }

        Learn(game, "Next", $"Next {_solutions.Count}");
        game.GoOn();

        Vector2 PixelOf(int bottle) => Camera.Main.WorldToScreen(game.Bottles[bottle].RestPosition);
    }

    private void Learn(RunningGame game, string button, string? name = null)
    {
        game.WaitUntil(() => game.Has(button));
        game.Wait(1);
        _buttons[name ?? button] = Camera.Main.WorldToScreen(game.Control(button).Owner.WorldPosition);
    }
}
