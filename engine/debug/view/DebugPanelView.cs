/*
 * Builds the panel's frame once, on waking, and refills the list whenever the options or the
 * folding change. OnFrame compares the revision last shown with the current one, so several
 * changes between two checks cost a single rebuild. The rows share one editor, which also takes
 * the modal's keys and text, so one value at a time is edited. What has to outlive the view, the
 * open categories and the scroll position, sits in the bookmark that is passed in.
 */
namespace Fennomar.Engine;

/// <summary>The open debug panel: a scrolling list of categories, each of which unfolds into a row for every option.</summary>
internal sealed class DebugPanelView(DebugPanelView.Bookmark bookmark) : Component
{
    private const float HeadingHeight = 104;
    private const float Spacing = 6;

    private static readonly Color OpenHeading = Color.Hex(0x6A3BC4);
    private static readonly Color FoldedHeading = Color.Hex(0x3B3585);

    private readonly DebugEditor _editor = new();
    private UiScroll _list = null!;
    /// <summary>
    /// Null matches no revision, so setting it asks OnFrame for a rebuild.
    /// </summary>
    private int? _shownRevision;

    public void Close()
    {
        // The editor applies a valid draft and the position is saved before the owner is
        // destroyed, and this view with it.
        _editor.Finish();
        bookmark.Position = _list.Position;
        Owner.Destroy();
    }

    protected override void OnWake()
    {
        var modal = Owner.Shade().Owner.Add(new UiModal());
        modal.Back += Back;
        modal.KeyPressed += _editor.Press;
        modal.TextTyped += _editor.Type;

        var card = Owner.Inset("Card", left: 16, top: 70, right: 16, bottom: 20);
        card.Image("Ui/card");
        card.TitleRibbon("Debug");
        card.Box("Close", Theme.ControlSize, 124, -70, -30, Anchor.TopRight)
            .Button(ButtonStyle.Red, icon: "close", onClick: Close);
        card.Box("Hint", 900, 44, y: 58, anchor: Anchor.Bottom)
            .Label("F1 closes  ·  Enter applies an edit  ·  Esc drops it", 28, Theme.SoftText);

        var well = card.Inset("Well", left: 32, top: 122, right: 32, bottom: 92);
        well.Image("Ui/well");
        _list = well.Inset("Options", top: 14, right: 4, bottom: 14).ScrollingColumn(Spacing, padding: 20);
        Rebuild(bookmark.Position);
    }

    protected override void OnFrame()
    {
        if (_shownRevision != DebugPanel.Revision)
            Rebuild(_list.Position);
    }

    private void Back()
    {
        // During an edit the first Back only drops the draft, and the next one closes the panel.
        if (_editor.Edited is null)
            Close();
        else
            _editor.Cancel();
    }

    private void Rebuild(float position)
    {
        _shownRevision = DebugPanel.Revision;
        foreach (var row in _list.Content.Children)
        {
            row.Active = false;
            row.Destroy();
        }

        // The options arrive sorted and GroupBy keeps the order of first appearance, so the
        // headings follow the panel's order. A folded category gets its heading and count but no
        // rows.
        foreach (var category in DebugPanel.Options.GroupBy(option => option.Category))
        {
            var isOpen = bookmark.OpenCategories.Contains(category.Key);
            AddHeading(category.Key, category.Count(), isOpen);
            foreach (var option in isOpen ? category : Enumerable.Empty<DebugOption>())
                _list.Content.Row("Option", DebugRow.LeastHeight, margin: 16).Add(new DebugRow(option, _list, _editor));
        }

        _list.Content.Get<UiColumn>()!.FitHeight();
        _list.Position = position;
    }

    private void AddHeading(string category, int count, bool isOpen)
    {
        var heading = _list.Content.Row(category, HeadingHeight, margin: 4);
        heading.Add(new UiButton()).Clicked += () => Fold(category);

        var face = heading.Inset("Face", top: 6, bottom: 2);
        face.Image("Ui/rounded", isOpen ? OpenHeading : FoldedHeading);
        face.Inset("Name", left: 92, right: 130).Heading(Markup.Escape(category), Theme.BodySize).Align = TextAlign.Left;
        face.Box("Count", 100, 60, x: -84, anchor: Anchor.Right)
            .Label($"{count}", Theme.SmallSize, Theme.SoftText, TextAlign.Right);
        var chevron = face.Box("Chevron", 44, 44, x: 52, anchor: Anchor.Left);
        chevron.LocalAngle = isOpen ? 0 : 90;
        chevron.Image("Icons/chevron-down", Theme.Gold);
    }

    private void Fold(string category)
    {
        // A valid draft is applied first, since the row that is being edited is about to be
        // replaced.
        _editor.Finish();
        // Remove returns false for a category that was folded, which is then opened.
        if (!bookmark.OpenCategories.Remove(category))
            bookmark.OpenCategories.Add(category);
        // The clicked heading is itself among the rows that Rebuild destroys, so the work is left
        // to OnFrame.
        _shownRevision = null;
    }

    /// <summary>Where the tester was, kept from one opening to the next.</summary>
    public sealed class Bookmark
    {
        public HashSet<string> OpenCategories { get; } = [App.Name];
        public float Position { get; set; }
    }
}
