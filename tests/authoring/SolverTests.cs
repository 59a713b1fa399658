/*
 * Tests the solver, the pouring rule, the bottle order and the fingerprint on small boards written
 * as text. A parser turns the text into boards, and a plain breadth-first search over them serves
 * as the yardstick for the solver on random deals. The comparisons rely on boards being equal when
 * their layers are.
 */
using Fennomar.Authoring.Levels;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Tests.AuthoringTests;

/// <summary>A board is written as its bottles, each a letter a layer from the top down, and "-" when it is empty.</summary>
public class SolverTests
{
    /// <summary>
    /// In the first row the top aa goes into the empty bottle, bb goes onto bb, and the two pairs
    /// of a join: three pours. Without the empty bottle no pour is possible, hence null.
    /// </summary>
    [Theory]
    [InlineData("aabb bbaa -", 3)]
    [InlineData("abab baba -", 7)]
    [InlineData("aabb abb a", 3)]
    [InlineData("aabb bbaa", null)]
    [InlineData("abca bcab cabc -", 10)]
    public void The_solver_finds_a_shortest_win_or_none(string text, int? pours)
    {
        var solution = Solver.Solve(Parse(text));

        Assert.Equal(pours, solution?.Count);
        // Replays the pours from the start, so a list of the right length that does not win still
        // fails. Without a solution the whole chain is null and counts as not won.
        Assert.Equal(pours is not null, solution?.Aggregate(Parse(text), (board, pour) => board.After(pour)).IsWon ?? false);
    }

    [Fact]
    public void On_random_deals_the_solver_agrees_with_trying_every_pour()
    {
        // The fixed seed deals the same boards on each run.
        var random = new Random(1);
        var layers = "aaaabbbbccccdddd".ToCharArray();
        var outcomes = new HashSet<bool>();
        for (var deal = 0; deal < 100; deal++)
        {
            random.Shuffle(layers);
            var board = Parse($"{string.Join(' ', layers.Chunk(4).Select(bottle => new string(bottle)))} -");
            var fewest = FewestPours(board);
            Assert.Equal(fewest, Solver.Solve(board)?.Count);
            outcomes.Add(fewest is null);
        }

        // Both solvable and unsolvable deals must have come up, or the comparison would have
        // tested only one of the answers.
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>
    /// The target has room for two, so two of the three a layers move and one stays behind.
    /// </summary>
    [Fact]
    public void A_pour_moves_as_much_of_the_top_run_as_fits() =>
        Assert.Equal(Parse("ab aaab"), Parse("aaab ab").After(new(From: 0, To: 1)));

    [Fact]
    public void Bottles_are_numbered_as_the_game_spawns_them_with_the_empty_ones_last() =>
        Assert.Equal(Parse("aabb bbaa -"), Board.Of(Parse("- aabb bbaa").ToLevel()));

    [Fact]
    public void A_fingerprint_ignores_colour_names_and_bottle_order_but_not_the_layers()
    {
        // The boards match with a as e, b as f and c as d, which turns aabc into eefd. The second
        // assertion swaps just two layers of one bottle.
        Assert.Equal(Fingerprint.Of(Parse("aabc bcab ccab -")), Fingerprint.Of(Parse("- ddef eefd fdef")));
        Assert.NotEqual(Fingerprint.Of(Parse("aabc bcab ccab -")), Fingerprint.Of(Parse("aabc bcab ccba -")));
    }

    /// <summary>
    /// A dash trims to no letters and so to an empty bottle. The letter a becomes colour 0, b
    /// becomes 1, and so on.
    /// </summary>
    private static Board Parse(string text) =>
        new(text.Split(' ').Select(bottle => Layers.Of([.. bottle.Trim('-').Select(letter => (ColorType)(letter - 'a'))])));

    /// <summary>
    /// Each round holds the boards first reached after that many pours, so the first round with a
    /// won board gives the minimum. When a round brings nothing new, there is no win.
    /// </summary>
    private static int? FewestPours(Board start)
    {
        HashSet<Board> seen = [start];
        List<Board> reached = [start];
        for (var pours = 0; reached.Count > 0; pours++)
        {
            if (reached.Any(board => board.IsWon))
                return pours;
            // Adding to the seen set is also the filter: a board met before is dropped, which
            // keeps the search finite.
            reached =
            [
                .. from board in reached
                   from source in board.Bottles.Index()
                   from target in board.Bottles.Index()
                   where source.Index != target.Index && source.Item is { IsEmpty: false, IsComplete: false }
                   where target.Item.IsEmpty || (target.Item.Room > 0 && target.Item.Top == source.Item.Top)
                   let next = board.After(new(source.Index, target.Index))
                   where seen.Add(next)
                   select next,
            ];
        }

        return null;
    }
}
