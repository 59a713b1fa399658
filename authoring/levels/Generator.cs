using Fennomar.Scripts.Data;
using Fennomar.Scripts.Utilities;

namespace Fennomar.Authoring.Levels;

/// <summary>A finished level, with what was asked of it and how hard it came out.</summary>
public sealed record GradedLevel(LevelPlan Plan, Board Board, Grade Grade);

/// <summary>
/// Makes the levels from a fixed seed. Each is dealt at random, and then pairs of layers are swapped for as long as that
/// brings its grade nearer to its plan: a plain deal of twelve colours is almost always too hard for anyone.
/// </summary>
public static class Generator
{
    private const int Seed = 7_104_000;
    private const int MostSwaps = 1500;
    private const int LongestStartingRun = 2;
    private const int FewestStartingLayers = 2;

    /// <summary>A pour too many or too few weighs as much as this difference in the stuck rate.</summary>
    private const double MissPerPour = 0.02;
    private const double AcceptableMiss = 0.03;

    /// <summary>A few games are enough to throw out a swap that is worse by more than the margin.</summary>
    private const int ScreeningGames = 60;
    private const double ScreeningMargin = 0.06;

    public static IReadOnlyList<GradedLevel> MakeAll()
    {
        var levels = new GradedLevel[LevelIndex.EntryCount];
        Parallel.For(0, levels.Length, entry => levels[entry] = Make(entry));

        var seen = new HashSet<string>();
        for (var entry = 0; entry < levels.Length; entry++)
        {
            for (var attempt = 1; !seen.Add(Fingerprint.Of(levels[entry].Board)); attempt++)
                levels[entry] = Make(entry, attempt);
        }

        return levels;
    }

    public static GradedLevel Make(int entry, int attempt = 0)
    {
        var plan = DifficultyCurve.PlanFor(entry);
        var random = new Random(Seed + attempt * LevelIndex.EntryCount + entry);
        ColorType[] layers = [.. Palette.Choose(plan, random).SelectMany(color => Enumerable.Repeat(color, Layers.Capacity))];
        var heights = DealHeights(plan, random);

        GradedLevel? best;
        do
        {
            random.Shuffle(layers);
            best = Judge(plan, Fill(heights, layers), missToMatch: double.MaxValue);
        }
        while (best is null);

        for (var swaps = 0; swaps < MostSwaps && Miss(plan.Aim, best.Grade) > AcceptableMiss; swaps++)
        {
            var swapped = WithTwoSwapped(layers, random);
            if (Judge(plan, Fill(heights, swapped), Miss(plan.Aim, best.Grade)) is { } better)
                (best, layers) = (better, swapped);
        }

        return best;
    }

    /// <summary>How many layers each bottle starts with; the empty bottles come last.</summary>
    private static int[] DealHeights(LevelPlan plan, Random random)
    {
        var filledBottles = plan.Colors + plan.Slack.SpareBottles - plan.Slack.EmptyBottles;
        var heights = Enumerable.Repeat(Layers.Capacity, filledBottles).ToArray();
        while (heights.Sum() > plan.Colors * Layers.Capacity)
        {
            var bottle = random.Next(heights.Length);
            heights[bottle] = Math.Max(heights[bottle] - 1, FewestStartingLayers);
        }

        return [.. heights, .. new int[plan.Slack.EmptyBottles]];
    }

    private static Board Fill(int[] heights, ColorType[] layers)
    {
        var used = 0;
        return new(heights.Select(height => Layers.Of(layers[used..(used += height)])));
    }

    private static ColorType[] WithTwoSwapped(ColorType[] layers, Random random)
    {
        var (a, b) = (random.Next(layers.Length), random.Next(layers.Length));
        ColorType[] swapped = [.. layers];
        (swapped[a], swapped[b]) = (layers[b], layers[a]);
        return swapped;
    }

    /// <summary>
    /// The board as a level, unless it breaks a rule, cannot be won, or is further from its aim than the one before.
    /// </summary>
    private static GradedLevel? Judge(LevelPlan plan, Board board, double missToMatch)
    {
        if (!board.Bottles.All(bottle => IsFairStart(bottle, plan)))
            return null;
        if (Math.Abs(Grader.StuckRate(board, ScreeningGames) - plan.Aim.StuckRate) - ScreeningMargin > missToMatch)
            return null;
        return Grader.GradeOf(board) is { } grade && Miss(plan.Aim, grade) <= missToMatch ? new(plan, board, grade) : null;
    }

    private static bool IsFairStart(Layers bottle, LevelPlan plan)
    {
        if (!bottle.IsEmpty && plan.Role == LevelRole.QuestionMark && bottle.TopRun > 1)
            return false;

        for (var rest = bottle; !rest.IsEmpty; rest = rest.WithoutTop(rest.TopRun))
        {
            if (rest.TopRun > LongestStartingRun)
                return false;
        }

        return true;
    }

    private static double Miss(Grade aim, Grade grade) =>
        Math.Abs(grade.StuckRate - aim.StuckRate) + MissPerPour * Math.Abs(grade.Pours - aim.Pours);
}
