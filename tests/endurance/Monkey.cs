/*
 * Drives a running game with weighted random actions: taps, pours, keys and waits, mixed with
 * mishaps such as lost focus, long frames and failing ads. Each action goes through one method
 * that writes a trail line, picks a frame length, acts and then lets the referee check the game.
 * The trail is also the counter that ends the run. Random choices come from the generator passed
 * in, so the order and number of draws matter for repeating a run.
 */
using Fennomar.Platform.Ads;
using Fennomar.Scripts;
using Fennomar.Scripts.Behaviours.BottleSystem;

namespace Fennomar.Tests.EnduranceTests;

/// <summary>Plays one launch at random, now and then in earnest, while the world around the game misbehaves.</summary>
internal sealed class Monkey
{
    /// <summary>
    /// One sixtieth is listed twice to make it twice as likely.
    /// </summary>
    private static readonly double[] FrameLengths = [0.001, 1 / 60.0, 1 / 60.0, 1 / 30.0, 0.1, 0.25];
    /// <summary>
    /// In seconds; the longest is 25 hours, so it runs past a whole day.
    /// </summary>
    private static readonly double[] Stalls = [0.5, 1, 3, 10, 60, 3600, 90_000];
    /// <summary>
    /// The first size is the one that is restored before going back to the board.
    /// </summary>
    private static readonly Vector2[] WindowSizes = [new(540, 960), new(270, 480), new(800, 450), new(200, 700), new(1, 1)];

    private readonly RunningGame _game;
    private readonly Random _random;
    private readonly List<string> _trail;
    private readonly Referee _referee;
    private readonly Move[] _mishaps;
    private readonly Move[] _moves;
    /// <summary>
    /// The trail length at which play stops, not a number of actions.
    /// </summary>
    private int _lastAction;

    /// <param name="trail">Gets a line for each action.</param>
    public Monkey(RunningGame game, Referee referee, Random random, List<string> trail)
    {
        (_game, _referee, _random, _trail) = (game, referee, random, trail);
        // Kept apart from the other moves so that play in earnest can throw in a mishap without a
        // stray tap. The leading number is a weight, not a percentage.
        _mishaps =
        [
            new(20, "focus", () => game.SetFocus(OneIn(2))),
            new(10, "pause", () => game.Send(new HostEvent.PauseChanged(OneIn(2)))),
            new(10, "network", () => game.Online = !OneIn(4)),
            new(6, "ads fail or mend", BreakOrMendAds),
            new(15, "long frame", () => Wait(Any(Stalls), frames: 1)),
            new(3, "resize", () => game.Host.WindowSize = Any(WindowSizes)),
            new(2, "draw", () => game.Draw()),
            new(1, "debug panel", LookAtDebugPanel),
        ];
        // The weights add up to 951 with the mishaps, so play in earnest comes up about 6 times in
        // 951 draws.
        _moves =
        [
            .. _mishaps,
            new(150, "tap anywhere", () => Click(AnyPixel())),
            new(130, "tap a button", () => Click(AnyButton())),
            new(15, "double-click a button", () => Click(AnyButton(), times: 2)),
            new(250, "tap a bottle", TapAnyBottle),
            new(120, "pour", PourAnything),
            new(25, "press", () => game.Send(new HostEvent.PointerPressed(OneIn(2) ? AnyButton() : AnyPixel()))),
            new(25, "move", () => game.Send(new HostEvent.PointerMoved(AnyPixel()))),
            new(25, "release", () => game.Send(new HostEvent.PointerReleased(OneIn(2) ? AnyButton() : AnyPixel()))),
            new(10, "wheel", () => game.Send(new HostEvent.WheelTurned(random.Next(-20, 20)))),
            new(30, "key", () => game.Press(Any([Key.Escape, Key.Escape, Key.Enter, Key.Backspace]))),
            new(3, "key C", () => game.Press(Key.C)),
            new(3, "type", () => game.Type("7<b>é")),
            new(40, "wait", () => Wait(random.NextDouble() * 2, frames: 4)),
            new(40, "sit through an ad", () => Wait(game.Has("Close ad") ? 6 : 0, frames: 3)),
            new(12, "get back to the board", GetBackToBoard),
            new(6, "play in earnest", PlayInEarnest),
        ];
    }

    private bool IsDone => _trail.Count >= _lastAction;

    public void Play(int actions)
    {
        // With 30 lines in the trail and 100 actions asked for, play ends at 130. Actions nested
        // in play in earnest count too, and a mishap just before its last pour can take the trail
        // one line over.
        for (_lastAction = _trail.Count + actions; !IsDone;)
            Make(AnyOf(_moves));
    }

    private void Make(Move move)
    {
        // Written before the move is made, so when a move throws, the last line names it.
        _trail.Add($"{_game.Host.Seconds:F3} s, level {PlayerData.CurrentLevelId}: {move.Name}");
        _game.FrameSeconds = Any(FrameLengths);
        move.Make();
        _referee.Check();
    }

    private void Click(Vector2 pixel, int times = 1)
    {
        // The button is looked up before the press, since the tap itself may remove it. The note
        // goes onto the line that the current move has just added.
        if (UiPointer.ControlAt(pixel) is UiButton { IsInteractable: true } button)
        {
            _trail[^1] += $" ({button.Owner.Name})";
            _referee.Count($"taps on {button.Owner.Name}");
        }

        for (var i = 0; i < times; i++)
            _game.Send(new HostEvent.PointerPressed(pixel), new HostEvent.PointerReleased(pixel));
    }

    private void TapAnyBottle() =>
        Click(_game.Bottles is [_, ..] bottles ? Camera.Main.WorldToScreen(Any(bottles).Owner.WorldPosition) : AnyPixel());

    /// <summary>
    /// Picks among the pours that the colours and the free space allow at this moment. Without any,
    /// the move does nothing.
    /// </summary>
    private void PourAnything()
    {
        var pours = from source in _game.Bottles.Index()
                    where source.Item.Condition == BottleCondition.Free
                    from target in _game.Bottles.Index()
                    where target != source && target.Item.GetEmptySpaceCount() > 0
                    where target.Item.GetFullSpaceCount() == 0 || target.Item.GetTopColor() == source.Item.GetTopColor()
                    select (From: source.Index, To: target.Index);
        // The list pattern has to come first, because choosing from an empty list would throw.
        if (pours.ToList() is [_, ..] possible && Any(possible) is var (one, other))
            Pour(_game.Bottles[one], _game.Bottles[other]);
    }

    private void Pour(Bottle source, Bottle target)
    {
        _trail[^1] += $" ({source.Owner.Name} into {target.Owner.Name})";
        _game.TapAt(source.RestPosition);
        _game.TapAt(target.RestPosition);
    }

    /// <summary>Starts the level over and sorts it in haste. What happens during the last pours is left to chance.</summary>
    private void PlayInEarnest()
    {
        GetBackToBoard();
        // Restarts only if something was poured, since the solution is meant for the untouched
        // board.
        if (GameManager.Instance.CommandController.HasTransferLiquidCommand)
            _game.Tap("Restart");
        GetBackToBoard();
        // The restart did not take effect, so the solution would not fit the board.
        if (GameManager.Instance.CommandController.HasTransferLiquidCommand)
            return;

        var bottles = _game.Bottles;
        // One time in four the last two pours are left out, which leaves the level almost sorted
        // for the random moves that follow.
        foreach (var (from, to) in _game.Solution().SkipLast(OneIn(4) ? 2 : 0).TakeWhile(_ => !IsDone))
        {
            if (OneIn(8))
                Make(AnyOf(_mishaps));

            // Set again in each round, because making a move picks a random frame length.
            _game.FrameSeconds = 0.25;
            // The source must be neither moving nor filling, but the target may still be filling,
            // so pours into one bottle can overlap.
            _game.WaitUntil(() => bottles[from].Condition is not (BottleCondition.Moving or BottleCondition.Filling)
                && bottles[to].Condition != BottleCondition.Moving);
            // A mishap or an earlier pour may have brought up a gift or a dialog. One time in four
            // it is left open and the attempt ends there.
            if (_game.IsGiftShowing || UiModal.Topmost is not null)
            {
                if (OneIn(4))
                    return;
                GetBackToBoard();
            }

            // The weight is 0 because this move is never drawn by lot. Going through the same
            // method gives it a trail line and a check.
            Make(new(0, "pour by the solution", () => Pour(bottles[from], bottles[to])));
        }
    }

    private void GetBackToBoard()
    {
        // A mishap may have shrunk the window to a single pixel, so a usable size comes first.
        _game.Host.WindowSize = WindowSizes[0];
        _game.GetBackToBoard();
        AssertAtRest(_game);
    }

    private void BreakOrMendAds()
    {
        // Draws afresh for each unit, so a later call can mend what an earlier one broke. One in
        // eight never manages to load, and one in eight takes 40 seconds.
        foreach (var unit in Assets.Load<LocalAdNetworkConfig>("Config/LocalAdNetworkConfig")!.Units.Values)
        {
            unit.FailsToShow = OneIn(5);
            unit.FailedLoads = OneIn(8) ? int.MaxValue : 0;
            unit.LatencySeconds = OneIn(8) ? 40 : 0.3f;
        }
    }

    // Its options are there to break the rules, so none of them is touched.
    private void LookAtDebugPanel()
    {
        _game.Press(Key.F1);
        _game.Send(new HostEvent.PointerMoved(AnyPixel()), new HostEvent.WheelTurned(-_random.Next(30)));
        _game.Step(_random.Next(5));
        // The same key closes the panel again, so it does not stay open for the next move.
        _game.Press(Key.F1);
    }

    private void Wait(double seconds, int frames)
    {
        // Splits the time evenly: 6 seconds over 3 frames are steps of 2 seconds, and a stall in
        // one frame is a single long step.
        _game.FrameSeconds = seconds / frames;
        _game.Step(frames);
    }

    /// <summary>In the window or just outside it.</summary>
    private Vector2 AnyPixel() => Window.Size * new Vector2(_random.Next(-50, 1050), _random.Next(-50, 1050)) / 1000;

    /// <summary>Mostly one that is in reach, or a dialog's few buttons would be lost among those beneath it.</summary>
    private Vector2 AnyButton()
    {
        var buttons = WayBack.Buttons().ToArray();
        _random.Shuffle(buttons);
        // Takes the first button in shuffled order that a click would really reach; a covered one
        // still passes one time in ten.
        var button = buttons.FirstOrDefault(button => OneIn(10) || UiPointer.ControlAt(WayBack.PixelOf(button)) == button);
        return button is null ? AnyPixel() : WayBack.PixelOf(button);
    }

    private Move AnyOf(Move[] moves)
    {
        // Each move owns a stretch of the range as long as its weight. With weights 20, 10 and 10,
        // a lot of 25 falls to 5 and then to -5, which picks the second. This depends on the moves
        // being tried in order.
        var lot = _random.Next(moves.Sum(move => move.Weight));
        return moves.First(move => (lot -= move.Weight) < 0);
    }

    private T Any<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private bool OneIn(int chances) => _random.Next(chances) == 0;

    private sealed record Move(int Weight, string Name, Action Make);
}
