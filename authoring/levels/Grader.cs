namespace Fennomar.Authoring.Levels;

/// <summary>How hard a level is: the length of its shortest solution, and the share of careless games that end stuck.</summary>
public readonly record struct Grade(int Pours, double StuckRate);

/// <summary>
/// Grades a level by playing it carelessly many times. The careless player sees only the top runs and never looks ahead,
/// so the grade holds for question-mark levels too.
/// </summary>
public static class Grader
{
    private const int Games = 600;
    private const int Seed = 1;

    /// <summary>How much likelier the player is to make a pour that joins two runs than one that takes an empty bottle.</summary>
    private const int JoiningAppeal = 8;

    /// <summary>The level's grade, or null when it cannot be won.</summary>
    public static Grade? GradeOf(Board board) =>
        Solver.Solve(board) is { } solution ? new(solution.Count, StuckRate(board, Games)) : null;

    public static double StuckRate(Board board, int games)
    {
        var random = new Random(Seed);
        return (double)Enumerable.Range(0, games).Count(_ => !WinsCarelessly(board, random)) / games;
    }

    private static bool WinsCarelessly(Board board, Random random)
    {
        Span<Pour> buffer = stackalloc Pour[Board.MostPours];
        while (Choose(board, board.UsefulPours(buffer), random) is { } pour)
            board = board.After(pour);
        return board.IsWon;
    }

    private static Pour? Choose(in Board board, Span<Pour> pours, Random random)
    {
        Pour? chosen = null;
        var totalAppeal = 0;
        foreach (var pour in pours)
        {
            // Leaving out the pours that split a run also ends every game: each of the others unmixes something for good.
            if (board[pour.From].TopRun > board[pour.To].Room)
                continue;

            var appeal = board[pour.To].IsEmpty ? 1 : JoiningAppeal;
            totalAppeal += appeal;
            if (random.Next(totalAppeal) < appeal)
                chosen = pour;
        }

        return chosen;
    }
}
