namespace Fennomar.Platform.Ads;

/// <summary>The local network's debugger: a list of its units and options, each with its present state.</summary>
internal static class MediationDebuggerView
{
    private const float TextSize = 32;

    public static void Open(IEnumerable<(string Name, Func<string> State)> entries)
    {
        // It is opened from the debug panel, and must lie above it.
        var dialog = new Dialog("Mediation debugger", 940, 1440, UiLayer.Debug);
        dialog.Closed += dialog.Root.Destroy;
        dialog.Modal.Back += dialog.Close;
        dialog.Card.TitleRibbon("Mediation");
        dialog.Card.CloseButton(dialog.Close);

        var list = dialog.Card.Inset("List", 50, 130, 50, 56).ScrollingColumn(spacing: 10, padding: 16).Content;
        foreach (var (name, state) in entries)
        {
            var row = list.Row(name, height: 66);
            row.Image("Ui/rounded", Theme.Night.WithAlpha(0.35f));
            row.Inset("Name", left: 24, right: 440).Label(name, TextSize, align: TextAlign.Left);
            row.Add(
                new LiveText(row.Inset("State", left: 370, right: 24).Label("", TextSize, Theme.Gold, TextAlign.Right), state));
        }
    }

    private sealed class LiveText(TextLabel label, Func<string> read) : Component
    {
        protected override void OnBeforeDraw() => label.Text = read();
    }
}
