using System.Text.RegularExpressions;

namespace Fennomar.Engine;

/// <param name="Color">Null for the label's own.</param>
internal sealed record TextStyle(bool Bold, bool Italic = false, bool Underline = false, Color? Color = null, string? Link = null)
{
    public FontAsset? Font { get; init; }
}

/// <summary>
/// The tags of a label's text: <c>b</c>, <c>i</c>, <c>u</c>, <c>color=#RRGGBB</c> and <c>link="id"</c>, each in angle brackets
/// and
/// closed with a slash. Anything else is shown as it stands.
/// </summary>
public static partial class Markup
{
    /// <summary>The text in a form that is shown letter for letter.</summary>
    public static string Escape(string text) => text.Replace("&", "&amp;").Replace("<", "&lt;");

    /// <summary>The text as it is read, without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, new(Bold: false)).Select(span => span.Text));

    internal static IEnumerable<(string Text, TextStyle Style)> Parse(string text, TextStyle plain)
    {
        var styles = new Stack<TextStyle>([plain]);
        var at = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            yield return (Unescape(text[at..tag.Index]), styles.Peek());
            at = tag.Index + tag.Length;
            if (!tag.Groups["close"].Success)
                styles.Push(Open(styles.Peek(), tag.Groups["name"].Value, tag.Groups["value"].Value));
            else if (styles.Count > 1)
                styles.Pop();
        }

        yield return (Unescape(text[at..]), styles.Peek());
    }

    private static TextStyle Open(TextStyle style, string tag, string value) => tag switch
    {
        "b" => style with { Bold = true },
        "i" => style with { Italic = true },
        "u" => style with { Underline = true },
        "link" => style with { Link = Unescape(value) },
        _ => Color.TryParse(value, out var color) ? style with { Color = color } : style,
    };

    private static string Unescape(string text) => text.Replace("&lt;", "<").Replace("&amp;", "&");

    [GeneratedRegex("""<(?<close>/)?(?<name>b|i|u|color|link)(="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();
}
