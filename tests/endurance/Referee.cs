using Fennomar.Scripts;
using Fennomar.Scripts.Utilities;
using VantorelGames.KitmoorModule;

namespace Fennomar.Tests.EnduranceTests;

/// <summary>Watches one launch, and holds it to the rules that no play may break.</summary>
internal sealed class Referee
{
    /// <summary>A failed fetch is logged as an exception, but losing the network in the middle of one is no fault.</summary>
    private const string FailedFetch = "The remote configuration cannot be reached.";

    private readonly RunningGame _game;
    private readonly Dictionary<string, int> _tally;
    private readonly List<double> _levelEnds = [];
    private readonly List<string> _faults = [];
    private HashSet<ColorType> _colors = [];
    private int _level = PlayerData.CurrentLevelId;
    private bool _isLevelOver;

    /// <param name="tally">Counts what has been achieved and met, to show how far the play has reached.</param>
    public Referee(RunningGame game, Dictionary<string, int> tally)
    {
        (_game, _tally) = (game, tally);
        Count("launches");
        GameManager.Instance.OnInitialize += () =>
        {
            GameManager.Instance.EventManager.OnLevelCreated += () => (_colors, _isLevelOver) = (ColorsOnBoard(), false);
            GameManager.Instance.EventManager.OnLevelFinished += LevelFinished;
        };
    }

    public int LevelASecondAgo => _level - _levelEnds.Count(time => time > _game.Host.Seconds - 1);

    public void Count(string what, int times = 1) => _tally[what] = _tally.GetValueOrDefault(what) + times;

    public void Check()
    {
        // What has been read is taken out, so that the harness judges only what is logged while quitting.
        _faults.AddRange(from entry in _game.Log
                         where entry.Kind == LogKind.Exception && !entry.Text.Contains(FailedFetch)
                         select entry.Text);
        Count("gifts", _game.TimesLogged("Saving gift data"));
        _game.Log.Clear();

        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
        Assert.Equal(_level, PlayerData.CurrentLevelId);
        Assert.DoesNotContain(Kitmoor.GetEntries(), entry => entry.quantity < 0);
        if (!_game.HasBoard)
            return;

        AssertNoLiquidLost(_game);
        Assert.True(_colors.SetEquals(ColorsOnBoard()), "A colour has come or gone.");
    }

    private HashSet<ColorType> ColorsOnBoard() => [.. _game.Bottles.SelectMany(bottle => Puzzle.LayersOf(bottle).PeopleTypes)];

    // Faults are only noted here: the game would catch a failed assertion like any other exception.
    private void LevelFinished(bool isSuccess)
    {
        var isSorted = _game.Bottles.TrueForAll(bottle => bottle.GetConsecutiveCountOfTopColor() is 0 or 4);
        if (Input.KeyPressed(Key.C))
            Count("levels skipped by key");
        else if (_isLevelOver)
            _faults.Add($"Level {_level - 1} has ended twice.");
        else if (GameManager.Instance.IsLevelSkipped)
            Count("levels skipped");
        else if (isSorted)
            Count("levels won");
        else
            _faults.Add($"Level {_level} was won unsorted.");

        _levelEnds.Add(_game.Host.Seconds);
        (_level, _isLevelOver) = (_level + 1, true);
    }
}
