/*
 * Breaks marked-up text into positioned lines, all within the constructor. Take gathers a word in
 * _word until a space, a newline or the end of the text completes it. PlaceWord then picks the
 * line, and Place records the result in Runs and LineWidths, from which TextLabel aligns and
 * draws.
 */
using System.Text.RegularExpressions;

namespace Fennomar.Engine;

/// <summary>A marked-up text broken into lines of a given width.</summary>
internal sealed partial class TextLayout
{
    private const float LineSpacing = 1.3f;

    private readonly List<Run> _word = [];
    private readonly float _maxWidth;
    /// <summary>
    /// Width of the spaces since the last word. It counts only once a word follows on the same
    /// line, so trailing spaces do not widen a line.
    /// </summary>
    private float _pendingSpace;

    public TextLayout(string text, TextStyle plain, float fontSize, float maxWidth)
    {
        (FontSize, _maxWidth) = (fontSize, maxWidth);
        foreach (var (span, style) in Markup.Parse(text, plain))
        {
            foreach (Match piece in Pieces().Matches(span))
                Take(piece.Value, style);
        }

        PlaceWord();
    }

    public float FontSize { get; }
    public List<Run> Runs { get; } = [];
    /// <summary>
    /// Starts with one line, so even an empty text has a height and a longest line.
    /// </summary>
    public List<float> LineWidths { get; } = [0];

    /// <summary>A word was too long for a line of its own.</summary>
    public bool BrokeAWord { get; private set; }

    public float LineHeight => FontSize * LineSpacing;
    public float Height => LineWidths.Count * LineHeight;

    private void Take(string piece, TextStyle style)
    {
        var run = Measure(piece, style);
        if (piece[0] is not (' ' or '\n'))
        {
            // A word may run through several styles, as a link and the full stop after it do.
            _word.Add(run);
            return;
        }

        PlaceWord();
        if (piece == "\n")
            BreakLine();
        else
            _pendingSpace += run.Width;
    }

    private void PlaceWord()
    {
        if (_word.Count == 0)
            return;

        var width = _word.Sum(run => run.Width);
        // With a limit of 100, a line of 60, a space of 10 and a word of 40 make 110, so the word
        // moves down. An empty line is not broken, as that would only leave a blank one.
        if (LineWidths[^1] > 0 && LineWidths[^1] + _pendingSpace + width > _maxWidth)
            BreakLine();

        if (width <= _maxWidth)
            _word.ForEach(Place);
        else
            PlaceLetterByLetter();
        _word.Clear();
    }

    private void PlaceLetterByLetter()
    {
        BrokeAWord = true;
        // Going by runes keeps surrogate pairs whole.
        foreach (var letter in _word.SelectMany(run => run.Text.EnumerateRunes(), (run, rune) => Measure($"{rune}", run.Style)))
        {
            if (LineWidths[^1] > 0 && LineWidths[^1] + letter.Width > _maxWidth)
                BreakLine();
            Place(letter);
        }
    }

    private void Place(Run run)
    {
        var line = LineWidths.Count - 1;
        var x = LineWidths[line] + _pendingSpace;
        var spaces = (int)MathF.Round(_pendingSpace / Measure(" ", run.Style).Width);
        // Neighbours of equal style merge into one run, with the gap turned back into space
        // characters. Across a change of style, the gap remains only in X.
        if (Runs is [.., var last] && last.Line == line && last.Style == run.Style)
            Runs[^1] = last with { Text = last.Text + new string(' ', spaces) + run.Text, Width = x + run.Width - last.X };
        else
            Runs.Add(run with { Line = line, X = x });
        (LineWidths[line], _pendingSpace) = (x + run.Width, 0);
    }

    private void BreakLine()
    {
        LineWidths.Add(0);
        _pendingSpace = 0;
    }

    private Run Measure(string text, TextStyle style) => new(text, style, Fonts.For(style, FontSize).MeasureText(text));

    /// <summary>
    /// A carriage return matches nothing and is dropped, so a Windows line ending breaks the line
    /// once.
    /// </summary>
    [GeneratedRegex("\n| +|[^ \r\n]+")]
    private static partial Regex Pieces();

    /// <summary>Letters of one style on one line.</summary>
    public readonly record struct Run(string Text, TextStyle Style, float Width, int Line = 0, float X = 0);
}
