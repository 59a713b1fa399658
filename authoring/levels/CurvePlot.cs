/*
 * Builds the SVG text in one StringBuilder: header and legend first, then the charts, stacked at a
 * fixed pitch. Each Chart entry brings its scale and a function that reads one number off a graded
 * level, and DrawChart turns these into grid, dots and trend line. Later shapes cover earlier
 * ones, so the order of the appends decides what lies on top.
 */
using System.Text;

namespace Fennomar.Authoring.Levels;

/// <summary>Draws the measured difficulty of every level as an SVG picture: one chart a measure, one dot a level.</summary>
public static class CurvePlot
{
    private const int Width = 1200;
    private const int Left = 76;
    private const int Right = Width - 36;
    private const int HeaderHeight = 140;
    private const int ChartHeight = 180;
    /// <summary>
    /// The 72 between charts holds the level numbers, 22 below one chart, and the next title, 58
    /// below it.
    /// </summary>
    private const int ChartPitch = ChartHeight + 72;
    private const int LevelsPerTick = 50;

    /// <summary>The trend is the mean of this many levels, a whole number of turns of the rhythm.</summary>
    private const int TrendWindow = 20;

    private const string Ink = "#F2F1FF";
    private const string FaintInk = "#9FA3D6";
    private const string GridInk = "#30356E";

    /// <summary>
    /// The order counts twice: left to right in the legend, and bottom to top where dots overlap.
    /// </summary>
    private static readonly (LevelRole Role, string Name, string Color)[] Roles =
    [
        (LevelRole.Breather, "breather", "#6DEC79"),
        (LevelRole.QuestionMark, "question mark", "#C792FF"),
        (LevelRole.Steady, "steady", "#30B8FF"),
        (LevelRole.Tricky, "tricky", "#FFC933"),
        (LevelRole.Hard, "hard", "#FF5C6C"),
    ];

    /// <summary>
    /// Top sets the scale but does not clip: a greater value is drawn above its chart. The topmost
    /// grid line appears only if Top is a multiple of Step.
    /// </summary>
    private static readonly Chart[] Charts =
    [
        new("Colours", Top: 15, Step: 5, Unit: "", level => level.Plan.Colors),
        new("Pours in the shortest solution", Top: 50, Step: 10, Unit: "", level => level.Grade.Pours),
        new("Careless games that end stuck", Top: 100, Step: 25, Unit: "%", level => level.Grade.StuckRate * 100),
    ];

    /// <summary>The picture of these levels, which are given in the order of play from level 1.</summary>
    public static string Draw(IReadOnlyList<GradedLevel> levels)
    {
        var height = HeaderHeight + Charts.Length * ChartPitch - 24;
        var svg = new StringBuilder()
            .Append($"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {Width} {height}" """)
            .Append("font-family=\"Nunito, sans-serif\" font-size=\"14\">\n")
            .Append($"""<rect width="{Width}" height="{height}" rx="20" fill="#171A45"/>""").Append('\n')
            .Append(Text(Left, 54, "How Fennomar gets harder", Ink, "font-size=\"28\" font-weight=\"800\""))
            .Append(Text(Left, 82, $"One dot a level. The line is the mean of {TrendWindow} levels.", FaintInk));

        // The five names take 506 of these 510 units, at 42 a name and 8 a letter, so a longer
        // name needs an earlier start.
        var legendX = Right - 510;
        foreach (var (_, name, color) in Roles)
        {
            svg.Append($"""<circle cx="{legendX}" cy="77" r="6" fill="{color}"/>""").Append(Text(legendX + 12, 82, name, Ink));
            legendX += 42 + 8 * name.Length;
        }

        foreach (var (index, chart) in Charts.Index())
            DrawChart(svg, chart, levels, bottom: HeaderHeight + index * ChartPitch + ChartHeight);
        return svg.Append("</svg>\n").ToString();
    }

    private static void DrawChart(StringBuilder svg, Chart chart, IReadOnlyList<GradedLevel> levels, int bottom)
    {
        svg.Append(Text(Left, bottom - ChartHeight - 14, chart.Title, Ink, "font-size=\"17\" font-weight=\"700\""));
        for (var value = 0; value <= chart.Top; value += chart.Step)
        {
            svg.Append($"""<path d="M{Left} {Y(value)}H{Right}" stroke="{GridInk}"/>""");
            svg.Append(Text(Left - 12, Y(value) + 5, $"{value}{chart.Unit}", FaintInk, "text-anchor=\"end\""));
        }

        for (var level = 0; level <= levels.Count; level += LevelsPerTick)
            svg.Append(Text(X(level), bottom + 22, level == 0 ? "level" : $"{level}", FaintInk, "text-anchor=\"middle\""));

        foreach (var (role, _, color) in Roles)
        {
            var dots = levels.Where(level => level.Plan.Role == role);
            // A line of no length with round ends shows as a dot as wide as the stroke, so one
            // path holds all the dots of a role.
            svg.Append(Stroke(dots.Select(level => $"M{X(level.Plan.Entry)} {Y(chart.Measure(level))}h0"), color, width: 5.5));
        }

        // Each point stands at the mean entry of its group: entries 1 to 20 give 10.5. A shorter
        // last group is dropped, as its mean would not cover whole turns of the rhythm.
        var trend = levels.Chunk(TrendWindow).Where(turns => turns.Length == TrendWindow)
            .Select(turns => $"{X(turns.Average(level => level.Plan.Entry))} {Y(turns.Average(chart.Measure))}");
        // The line starts from the first level's own value, so the list must not be empty.
        svg.Append(Stroke([$"M{X(1)} {Y(chart.Measure(levels[0]))}", .. trend.Select(point => $"L{point}")], Ink, width: 2));

        // The extra one keeps the last level off the right edge: with 99 levels, level 50 lies
        // halfway, at 620.
        double X(double level) => Math.Round(double.Lerp(Left, Right, level / (levels.Count + 1)), 1);
        double Y(double value) => Math.Round(bottom - ChartHeight * value / chart.Top, 1);
    }

    private static string Stroke(IEnumerable<string> path, string color, double width) =>
        $"""<path d="{string.Concat(path)}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linecap="round"/>"""
        + '\n';

    /// <summary>
    /// The text goes in unescaped, so it must hold no ampersand or angle bracket.
    /// </summary>
    private static string Text(double x, double y, string text, string color, string style = "") =>
        $"""<text x="{x}" y="{y}" fill="{color}" {style}>{text}</text>""" + '\n';

    private sealed record Chart(string Title, int Top, int Step, string Unit, Func<GradedLevel, double> Measure);
}
