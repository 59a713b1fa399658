/*
 * Holds the shipped level file to the rules of its design: well-formed entries, a winnable
 * tutorial, a growing number of colours and a rising difficulty. The file is parsed once into
 * static boards that the tests share and index by entry number, where entry 1 is the tutorial.
 * Solving and grading are left to the authoring code, so a change there can fail these tests
 * although the level file stayed the same.
 */
using Fennomar.Authoring.Levels;
using Fennomar.Scripts.Data;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Tests.AuthoringTests;

public class ShippedLevelTests
{
    private static readonly IslandBehaviourSpawnDatasContainer Container =
        IslandBehaviourSpawnDatasContainer.FromJson(File.ReadAllText(Repository.PathOf("assets/levels.json")));

    private static readonly Board[] Boards = [.. Container.IslandBehaviourSpawnDataWrapper.Select(Board.Of)];

    [Fact]
    public void Every_entry_is_well_formed_and_unlike_the_others()
    {
        Assert.Equal(447, Boards.Length);
        Assert.Empty(LevelChecks.ColorCountErrors(Container));
        Assert.Empty(LevelChecks.TopPairErrors(Container));
        Assert.Distinct(Boards.Select(Fingerprint.Of));
        Assert.All(Boards, (board, entry) =>
        {
            Assert.DoesNotContain(board.Bottles, bottle => bottle.IsComplete);
            Assert.All(ColorsOf(board), color => Assert.NotNull(LiquidColors.Table.ColorOf(color)));
            // The tutorial, entry 1, has to be the one board without an empty bottle.
            Assert.Equal(entry != 1, board.Bottles.Any(bottle => bottle.IsEmpty));
        });
    }

    [Fact]
    public void The_tutorial_is_won_by_pouring_the_first_of_two_bottles_into_the_second()
    {
        Assert.Equal(2, Boards[1].Count);
        Assert.Single(ColorsOf(Boards[1]));
        Assert.True(Boards[1].After(new(From: 0, To: 1)).IsWon);
    }

    [Theory]
    [InlineData(2, 6, 3)]
    [InlineData(11, 16, 5)]
    [InlineData(98, 104, 9)]
    [InlineData(0, 0, 7)]
    [InlineData(400, 446, 14)]
    public void The_number_of_colours_grows_as_designed(int first, int last, int mostColors) =>
        Assert.Equal(mostColors, Boards[first..(last + 1)].Max(board => ColorsOf(board).Count));

    /// <summary>
    /// Grading comes first and throws with the entry number at the first board that has no win.
    /// </summary>
    [Fact]
    public void Every_entry_can_be_won_and_the_difficulty_climbs_with_rests()
    {
        var grades = Boards.Select((board, entry) => Grader.GradeOf(board) ?? throw new($"{entry} cannot be won.")).ToArray();

        // Entries 1 to 440 make eleven stretches of 40. Only their averages must not fall, so
        // single levels may still be easier than the one before.
        var stretches = grades[1..441].Chunk(40).Select(stretch => stretch.Average(grade => grade.StuckRate)).ToList();
        Assert.Equal(stretches.Order(), stretches);
        Assert.All(grades[1..11], grade => Assert.InRange(grade.StuckRate, 0, 0.1));
        // The index is attached before the skip, so it remains the entry number.
        Assert.All(grades.Index().Skip(1), level =>
        {
            if (level.Index % 5 == 0)
                Assert.InRange(level.Item.StuckRate, 0, 0.25);
            // The pattern with var matches whatever it gets and just names the next grade. A hard
            // level therefore needs a successor: planning the last entry as hard would index past
            // the end.
            if (DifficultyCurve.PlanFor(level.Index).Role == LevelRole.Hard && grades[level.Index + 1] is var next)
                Assert.True(next.Pours < level.Item.Pours && next.StuckRate < level.Item.StuckRate, "No rest follows.");
        });
    }

    /// <summary>
    /// The generator has to give the same board for the same entry number, so a change to its
    /// random draws shows up here.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(150)]
    public void The_generator_makes_the_shipped_entries_again(int entry) =>
        Assert.Equal(Boards[entry], Generator.Make(entry).Board);

    private static HashSet<ColorType> ColorsOf(Board board) => [.. board.Bottles.SelectMany(bottle => bottle.ToList())];
}
