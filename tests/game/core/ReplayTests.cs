/*
 * Starts and wins its share of the levels in one launch, with long frames of 0.6 seconds. Each
 * nested class passes its own first entry, and steps of ShareCount keep the shares from
 * overlapping.
 */
using Fennomar.Scripts;
using Fennomar.Scripts.Data;

namespace Fennomar.Tests.CoreTests;

/// <summary>Wins every shipped level through taps. The entries are dealt out to classes that run side by side.</summary>
public abstract class ReplayTests(int share) : BoardTest
{
    private const int ShareCount = 4;

    [Fact]
    public void Every_level_can_be_won()
    {
        var first = share;
        Device.Launch(game =>
        {
            game.FrameSeconds = 0.6;
            for (var entry = first; entry < LevelIndex.EntryCount; entry += ShareCount)
            {
                // Levels count from 1, so entry 0 is reached through a level two full cycles on.
                var level = entry == 0 ? 2 * LevelIndex.CycleLength : entry;
                game.StartAt(level);
                game.Win();
                Assert.Equal(level + 1, PlayerData.CurrentLevelId);
            }

            Assert.Empty(game.Errors);
        });
    }

    public sealed class First() : ReplayTests(0);

    public sealed class Second() : ReplayTests(1);

    public sealed class Third() : ReplayTests(2);

    public sealed class Fourth() : ReplayTests(3);
}
