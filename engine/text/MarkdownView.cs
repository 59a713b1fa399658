/*
 * Turns markdown into rows of a scroll column. Setting Source removes the old rows, has Markdig
 * parse the text into a tree of blocks, and walks that tree with Add, which recurses through lists
 * and quotes and carries the indent depth along. MarkupOf rewrites the text inside a block as the
 * tags that Markup understands, and AddText puts the result into a label.
 */
using Markdig;
using Markdig.Syntax;
using Markdig.Syntax.Inlines;

namespace Fennomar.Engine;

/// <summary>
/// Shows a markdown text in a scrolling column: headings, paragraphs, emphasis, lists, and links that open the browser.
/// </summary>
public sealed class MarkdownView(UiScroll scroll) : Component
{
    private const float TextSize = 38;
    private const float IndentWidth = 52;
    private const float RoomAboveHeading = 10;

    public string Source
    {
        get;
        set
        {
            field = value;
            Rebuild();
        }
    } = "";

    /// <summary>
    /// The order of cases matters: links and emphasis are containers too, so the general container
    /// case has to come after them. It also catches images, of which the alternative text remains.
    /// Literal text is escaped so that the label does not take it for tags.
    /// </summary>
    private static string MarkupOf(Inline? inline) => inline switch
    {
        LiteralInline literal => Markup.Escape(literal.Content.ToString()),
        CodeInline code => $"<b>{Markup.Escape(code.Content)}</b>",
        HtmlEntityInline entity => Markup.Escape(entity.Transcoded.ToString()),
        LineBreakInline lineBreak => lineBreak.IsHard ? "\n" : " ",
        AutolinkInline link => Link(link.Url, Markup.Escape(link.Url)),
        LinkInline { IsImage: false } link => Link(link.Url ?? "", MarkupWithin(link)),
        EmphasisInline { DelimiterCount: 1 } emphasis => $"<i>{MarkupWithin(emphasis)}</i>",
        EmphasisInline strong => $"<b>{MarkupWithin(strong)}</b>",
        ContainerInline container => MarkupWithin(container),
        _ => "",
    };

    private static string MarkupWithin(ContainerInline container) => string.Concat(container.Select(MarkupOf));

    /// <summary>
    /// A tag's value ends at a quote or a closing angle bracket, so these are percent-encoded.
    /// Markup undoes the escaping when it opens the tag, so x=1&amp;y=2 comes back unchanged.
    /// </summary>
    private static string Link(string address, string text)
    {
        var id = Markup.Escape(address.Replace("\"", "%22").Replace(">", "%3E"));
        return $"<link=\"{id}\"><color={Theme.Link}><u>{text}</u></color></link>";
    }

    private void Rebuild()
    {
        foreach (var row in scroll.Content.Children.ToArray())
        {
            row.Active = false;
            row.Destroy();
        }

        if (Source.Length == 0)
            return;

        try
        {
            // Parsing ends before the first row is added, so a refused text leaves no half-built
            // rows ahead of the fallback.
            Add(Markdown.Parse(Source), depth: 0);
        }
        catch (ArgumentException)
        {
            // The parser refuses a text that is nested too deeply. It can still be read as it stands.
            AddText(Markup.Escape(Source), depth: 0);
        }

        scroll.Position = 0;
    }

    /// <summary>
    /// A list is a container too, so it has to be matched before ContainerBlock, which also takes
    /// list items and the document itself. A block that matches no case adds no row.
    /// </summary>
    private void Add(Block block, int depth)
    {
        switch (block)
        {
            case HeadingBlock heading:
                AddHeading(heading, depth);
                break;
            case ListBlock list:
                AddList(list, depth + 1);
                break;
            case ThematicBreakBlock:
                scroll.Content.Row("Rule", height: 3).Add(new UiImage { Color = Theme.SoftText.WithAlpha(0.25f) });
                break;
            case CodeBlock or HtmlBlock:
                AddText(Markup.Escape(((LeafBlock)block).Lines.ToString()), depth);
                break;
            case ParagraphBlock paragraph:
                AddText(MarkupOf(paragraph.Inline), depth);
                break;
            case ContainerBlock container:
                foreach (var child in container)
                    Add(child, container is QuoteBlock ? depth + 1 : depth);
                break;
        }
    }

    private void AddHeading(HeadingBlock heading, int depth)
    {
        // Lines count from zero, so a heading that opens the text gets no gap above it.
        if (heading.Line > 0)
            scroll.Content.Row("Gap", RoomAboveHeading);
        var label = AddText(MarkupOf(heading.Inline), depth);
        label.Bold = true;
        (label.FontSize, label.Color) = heading.Level switch
        {
            1 => (56, Theme.Text),
            2 => (46, Theme.Gold),
            _ => (TextSize + 2, Theme.Text),
        };
    }

    private void AddList(ListBlock list, int depth)
    {
        // An ordered list that starts at 3 is numbered 3, 4, 5.
        var number = int.TryParse(list.OrderedStart, out var start) ? start : 1;
        foreach (var item in list)
        {
            var rows = scroll.Content.Children;
            // The index that the item's first row will have once Add has run; that row gets the
            // marker. An item without rows gets none, but still uses up its number.
            var first = rows.Count;
            Add(item, depth);
            var text = list.IsOrdered ? $"{number++}." : "•";
            rows.ElementAtOrDefault(first)
                ?.Box("Marker", IndentWidth, TextSize * 1.3f, -IndentWidth / 2, -TextSize * 0.65f, Anchor.TopLeft)
                .Heading(text, TextSize, Theme.Gold);
        }
    }

    private TextLabel AddText(string markup, int depth)
    {
        // Half the indent becomes margin and half a shift to the right: 26 and 26 at depth 1.
        var indent = depth * IndentWidth;
        var row = scroll.Content.Row("Text", margin: indent / 2);
        row.Offset = new(indent / 2, 0);
        var label = row.Label(markup, TextSize, Theme.SoftText, TextAlign.Left);
        // Keeps the text at full size and lets the height follow its lines, where the label would
        // otherwise shrink it to fit.
        label.SetsHeight = true;
        row.Add(new UiLinks()).Clicked += App.OpenUrl;
        return label;
    }
}
