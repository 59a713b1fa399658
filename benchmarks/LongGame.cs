using Fennomar.Scripts;
using Fennomar.Scripts.Data;

namespace Fennomar.Benchmarks;

/// <summary>Whether anything piles up: one launch plays on until the same board has come round for the fourth time.</summary>
internal static class LongGame
{
    private const int EarlyLevel = 101;
    private const int LateLevel = EarlyLevel + 3 * LevelIndex.CycleLength;

    public static void Growth() => Headless.Play(new(540, 960), game =>
    {
        game.FrameSeconds = 0.5;
        game.WaitForLevel();
        var (early, late) = (CensusAt(game, EarlyLevel), CensusAt(game, LateLevel));
        foreach (var ((what, before, unit), (_, after, _)) in early.Zip(late))
            Table.Print($"{what} at level {LateLevel} ({before:0.#} {unit} at level {EarlyLevel})", after, null, unit);
    });

    private static (string What, double Amount, string Unit)[] CensusAt(RunningGame game, int level)
    {
        while (PlayerData.CurrentLevelId < level)
        {
            game.Draw();
            game.Win();
            game.GoOn();

            // Once more for the request for a rating, which comes a moment into its level.
            game.Wait(1);
            game.GoOn();
            game.Log.Clear();
        }

        game.Wait(10);
        return
        [
            ("managed memory", GC.GetTotalMemory(forceFullCollection: true) / 1048576.0, "MB"),
            ("resident memory of the benchmark", Environment.WorkingSet / 1048576.0, "MB"),
            ("scene objects", Scene.Objects(includeInactive: true).Count(), ""),
            ("tweens", Tween.PlayingCount, ""),
            ("routines", Routine.RunningCount, ""),
        ];
    }
}
