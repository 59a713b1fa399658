using Fennomar.Scripts.Data;

namespace Fennomar.Authoring.Levels;

/// <summary>What a level is there for in the rhythm of play.</summary>
public enum LevelRole
{
    Breather,
    QuestionMark,
    Steady,
    Tricky,
    Hard,
}

/// <summary>The free space of a board: how many bottles it has beyond one a colour, and how many of those start empty.</summary>
public readonly record struct Slack(int SpareBottles, int EmptyBottles)
{
    public static Slack Tight => new(1, 1);
    public static Slack Plain => new(2, 2);
    public static Slack Scattered => new(2, 1);
    public static Slack Roomy => new(3, 3);
    public static Slack RoomyScattered => new(3, 2);
}

/// <summary>What the generator is asked to make for one entry.</summary>
public sealed record LevelPlan(int Entry, LevelRole Role, int Colors, Slack Slack, Grade Aim);

/// <summary>The design of the game's difficulty: a slow climb, with a rhythm of harder and easier levels laid over it.</summary>
public static class DifficultyCurve
{
    public const int TutorialEntry = 1;
    public const int MostColors = 14;

    private const int FewestColors = 3;

    /// <summary>
    /// Entry 0 is first met when the levels come round again, by a seasoned player; it is planned like this one.
    /// </summary>
    private const int StandInForEntryZero = 80;

    /// <summary>Once in this many levels a tricky one is a small board with a single spare bottle.</summary>
    private const int TightInterval = 20;

    /// <summary>From this many colours on, two spare bottles are not forgiving enough for layers that cannot be seen.</summary>
    private const int RoomyFromColors = 8;

    /// <summary>
    /// The roles by the level's last digit. The breathers are on 3 and 8 because those entries carry the question marks when
    /// they are played for the second time.
    /// </summary>
    private static readonly LevelRole[] Rhythm =
    [
        LevelRole.QuestionMark, LevelRole.Steady, LevelRole.Tricky, LevelRole.Breather, LevelRole.Steady,
        LevelRole.QuestionMark, LevelRole.Steady, LevelRole.Hard, LevelRole.Breather, LevelRole.Tricky,
    ];

    /// <summary>The levels from which a steady level has one colour more.</summary>
    private static readonly int[] NewColorLevels = [9, 14, 28, 48, 72, 96, 146, 201, 261, 331, 401];

    /// <summary>The share of careless games that end stuck on a steady level; it runs straight between these points.</summary>
    private static readonly (int Level, double Rate)[] SteadyStuckRates =
        [(0, 0), (6, 0), (15, 0.08), (30, 0.22), (60, 0.40), (100, 0.53), (200, 0.66), (LevelIndex.EntryCount, 0.80)];

    public static LevelPlan PlanFor(int entry) => entry switch
    {
        0 => PlanFor(StandInForEntryZero) with { Entry = 0 },
        TutorialEntry => new(entry, LevelRole.Breather, Colors: 1, new(1, 0), new(Pours: 1, StuckRate: 0)),
        2 => new(entry, LevelRole.Steady, Colors: 2, Slack.Tight, new(Pours: 3, StuckRate: 0)),
        _ => PlanByRhythm(entry),
    };

    private static LevelPlan PlanByRhythm(int entry)
    {
        var role = Rhythm[entry % Rhythm.Length];
        var steadyColors = FewestColors + NewColorLevels.Count(level => level <= entry);
        var (extraColors, poursPerColor, stuckOdds) = role switch
        {
            LevelRole.Breather => (steadyColors < 8 ? -1 : -2, 3.05, 0.15),
            LevelRole.QuestionMark => (-1, 3.3, 0.06),
            LevelRole.Steady => (0, 3.25, 1),
            LevelRole.Tricky => (0, 3.35, 2),
            _ => (1, 3.45, 5),
        };

        var isTight = entry % TightInterval == TightInterval - 1;
        var colors = isTight ? steadyColors / 2 + 2 : Math.Clamp(steadyColors + extraColors, FewestColors, MostColors);
        var steadyRate = SteadyStuckRate(entry);
        var aim = new Grade(
            Pours: (int)Math.Round(poursPerColor * colors - 2.5),
            StuckRate: steadyRate * stuckOdds / (steadyRate * stuckOdds + 1 - steadyRate));
        return new(entry, role, colors, isTight ? Slack.Tight : SlackFor(entry, role, colors), aim);
    }

    private static Slack SlackFor(int entry, LevelRole role, int colors)
    {
        // Every third board starts with part-filled bottles. Three does not divide the rhythm, so every role gets both looks.
        var isScattered = entry > Rhythm.Length && entry % 3 == 0;
        if (role == LevelRole.QuestionMark && colors >= RoomyFromColors)
            return isScattered ? Slack.RoomyScattered : Slack.Roomy;
        return isScattered ? Slack.Scattered : Slack.Plain;
    }

    private static double SteadyStuckRate(int level)
    {
        var next = Array.FindIndex(SteadyStuckRates, point => point.Level > level);
        var (from, to) = (SteadyStuckRates[next - 1], SteadyStuckRates[next]);
        return double.Lerp(from.Rate, to.Rate, (double)(level - from.Level) / (to.Level - from.Level));
    }
}
