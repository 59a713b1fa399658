using Fennomar.Scripts.Data;

namespace Fennomar.Authoring.Levels;

/// <summary>Finds a shortest way to win a level without the extra bottle, by A* search.</summary>
public static class Solver
{
    private const int NoStep = -1;

    /// <summary>The pours that win the level, or null when none do.</summary>
    public static IReadOnlyList<Pour>? Solve(IslandBehaviourSpawnDataWrapper level) => Solve(Board.Of(level));

    public static IReadOnlyList<Pour>? Solve(Board start)
    {
        var steps = new List<Step> { new(start, default, NoStep, 0) };
        var visited = new HashSet<Board>();
        // Of two equally promising positions the one nearer the win goes first, or the search would sweep them all.
        var frontier = new PriorityQueue<int, (int Total, int Left)>([(0, (0, 0))]);
        Span<Pour> buffer = stackalloc Pour[Board.MostPours];

        while (frontier.TryDequeue(out var index, out _))
        {
            var (board, _, _, poursMade) = steps[index];
            if (board.IsWon)
                return PathTo(index, steps);
            if (!visited.Add(board.Sorted()))
                continue;

            foreach (var pour in board.UsefulPours(buffer))
            {
                var next = board.After(pour);
                var left = FewestPoursLeft(next);
                frontier.Enqueue(steps.Count, (poursMade + 1 + left, left));
                steps.Add(new(next, pour, index, poursMade + 1));
            }
        }

        return null;
    }

    /// <summary>
    /// Every run has to be poured, but for one of each colour that lies on a bottom; a pour settles one at most.
    /// </summary>
    private static int FewestPoursLeft(in Board board)
    {
        var runs = 0;
        var bottomColors = 0u;
        for (var i = 0; i < board.Count; i++)
        {
            for (var rest = board[i]; !rest.IsEmpty; rest = rest.WithoutTop(rest.TopRun))
            {
                runs++;
                if (rest.TopRun == rest.Count)
                    bottomColors |= 1u << (int)rest.Top;
            }
        }

        return runs - BitOperations.PopCount(bottomColors);
    }

    private static List<Pour> PathTo(int index, List<Step> steps)
    {
        var pours = new List<Pour>();
        for (var step = steps[index]; step.Previous != NoStep; step = steps[step.Previous])
            pours.Add(step.Pour);
        pours.Reverse();
        return pours;
    }

    private readonly record struct Step(Board Board, Pour Pour, int Previous, int PoursMade);
}
