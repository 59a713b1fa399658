/*
 * Shows Markdown on a page and checks the labels, links and scrolling that come of it. Each test
 * builds its page through the Page helper, then reads the visible texts, taps links or moves the
 * scroll. Most of them step a frame first, so that the page is laid out.
 */
namespace Fennomar.Tests.EngineTests;

public class MarkdownTests : DeviceTest
{
    [Fact]
    public void Markdown_becomes_labels_and_cannot_smuggle_markup_in() => Device.LaunchEngine(game =>
    {
        var page = Page("Replaced");
        page.Source = "# Title\n\nSome *soft*\nand **loud** \\<b> words\n\n3. three\n4. four\n   - inner";
        game.Step();
        // A list item's text comes before its marker, numbering starts at the 3 in the source, and
        // a single line break becomes a space.
        Assert.Equal(["Title", "Some soft and loud <b> words", "three", "3.", "four", "4.", "inner", "•"], game.Texts);

        var labels = Scene.FindAll<TextLabel>();
        Assert.StartsWith("Some <i>soft</i> and <b>loud</b>", labels[1].Text);
        // The nested item is indented, which leaves its label narrower than that of the item
        // around it.
        Assert.True(labels[0].FontSize > labels[1].FontSize && labels[6].OwnerRect.Area.Width < labels[4].OwnerRect.Area.Width);
    });

    [Fact]
    public void Only_web_links_are_opened() => Device.LaunchEngine(game =>
    {
        Page("[site](https://site.example/?a=1&b=2) and [secrets](file:///etc/passwd)");
        game.Step();
        game.TapLink("file:///etc/passwd");
        game.TapLink("https://site.example/?a=1&b=2");
        // Both links were tapped, so a single opened address proves that the file link was
        // ignored.
        Assert.Equal("https://site.example/?a=1&b=2", Assert.Single(game.Host.OpenedUrls));
    });

    [Fact]
    public void A_long_text_scrolls_by_wheel_and_by_drag() => Device.LaunchEngine(game =>
    {
        var page = Page(string.Concat(Enumerable.Repeat("A paragraph.\n\n", 60))).Owner;
        var scroll = page.Get<UiScroll>()!;
        game.Step();
        game.TurnWheel(page.WorldPosition, -2);
        game.Wait(1);
        var afterWheel = scroll.Position;
        // Dragging up by one world unit must move the page at least 200 further than the wheel
        // did.
        game.Drag(page.WorldPosition, page.WorldPosition + Vector3.UnitY);
        Assert.True(afterWheel > 200 && scroll.Position > afterWheel + 200);
    });

    [Fact]
    public void A_text_nested_too_deeply_is_shown_as_it_stands() => Device.LaunchEngine(game =>
    {
        // Read as Markdown, this would be 5000 quotes inside one another; the visible signs show
        // that it was left as plain text.
        Page(new string('>', 5000) + " deep");
        Assert.True(game.Sees(">>> deep"));
    });

    private static MarkdownView Page(string source) =>
        new UiCanvas("Canvas", UiLayer.Screen).Box("Page", 900, 1200).MarkdownPage(source);
}
