using Fennomar.Authoring.Levels;
using Fennomar.Scripts;
using Fennomar.Scripts.Behaviours.BottleSystem;
using Fennomar.Scripts.Data;

namespace Fennomar.Tests.Harness;

/// <summary>What a player does on the board. Bottles are numbered as they stand, from 0, with the extra bottle last.</summary>
public static class Puzzle
{
    extension(RunningGame game)
    {
        public List<Bottle> Bottles => [.. GameManager.Instance.LevelManager.AllBottles];

        /// <summary>The splash is over.</summary>
        public bool HasBoard => GameManager.Instance.UIManager.UIPanels.Count > 0;

        public bool IsPouring => game.Bottles.Exists(bottle => bottle.Condition == BottleCondition.Moving);

        public bool IsLevelOver => GameManager.Instance.LevelManager.IsLevelEnded;

        public bool IsGiftShowing => GameManager.Instance.GiftManager.IsInGiftCollectSequence;

        /// <summary>Sits through the splash, until the player's level is on the board.</summary>
        public void WaitForLevel() => game.WaitUntil(() => game.HasBoard);

        /// <summary>Puts the level on the board: as the first of this launch, or in place of the one that is there.</summary>
        public void StartAt(int level)
        {
            PlayerData.CurrentLevelId = level;
            if (game.HasBoard)
                GameManager.Instance.LevelManager.InitializeLevel();
            game.WaitForLevel();
            game.Step();
        }

        public void TapBottle(int bottle) => game.TapAt(game.Bottles[bottle].Owner.WorldPosition);

        /// <summary>Taps the one bottle and then the other, and does not wait.</summary>
        public void StartPour(int from, int to)
        {
            game.TapBottle(from);
            game.TapBottle(to);
        }

        public void Pour(int from, int to)
        {
            game.StartPour(from, to);
            game.WaitUntil(() => !game.IsPouring);
        }

        /// <summary>The board as it stands, without the extra bottle.</summary>
        public IslandBehaviourSpawnDataWrapper Level =>
            new() { IslandBehaviourSpawnDatasList = [.. GameManager.Instance.LevelManager.SpawnedBottles.Select(LayersOf)] };

        /// <summary>The pours that sort the untouched level.</summary>
        public IReadOnlyList<Pour> Solution() => game.Bottles is [_, { Condition: BottleCondition.Locked }]
            ? [new(0, 1)] // The tutorial allows only this way round.
            : Solver.Solve(game.Level) ?? throw new InvalidOperationException("The level has no solution.");

        /// <summary>Sorts the untouched level, and returns as the last bottle completes.</summary>
        public void Solve() => game.Play(game.Solution());

        /// <summary>Makes the pours, and sits through a gift that comes between two of them.</summary>
        public void Play(IEnumerable<Pour> pours)
        {
            foreach (var (from, to) in pours)
            {
                game.WaitUntil(() => !game.IsGiftShowing);
                game.Pour(from, to);
            }
        }

        /// <summary>Solves the level and waits until it is announced as finished.</summary>
        public void Win()
        {
            game.Solve();
            game.WaitUntil(() => game.IsLevelOver);
        }

        /// <summary>From a finished level to the next, through the win view. Whatever comes up on the way is dismissed.</summary>
        public void GoOn() => game.WaitUntil(() =>
        {
            if (UiModal.Topmost is not null)
                game.Press(Key.Escape);
            else if (game.Has("Next"))
                game.Tap("Next");
            return !game.IsLevelOver && UiModal.Topmost is null;
        });
    }

    /// <summary>What the bottle holds, from the top down.</summary>
    public static BottleDatas LayersOf(Bottle bottle) => new()
    {
        PeopleTypes =
        [
            .. from space in bottle.Spaces.AsEnumerable().Reverse()
               where !space.IsEmpty
               select LiquidColors.Table.First(row => row.RelatedColor == space.color).ColorType,
        ],
    };
}
