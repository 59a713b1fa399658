namespace Fennomar.Engine;

/// <summary>Builds the debug panel on F1 and destroys it on the next, so that a closed panel costs nothing.</summary>
internal sealed class DebugPanelKey : Component
{
    private readonly DebugPanelView.Bookmark _bookmark = new();
    private DebugPanelView? _view;

    protected override void OnFrame()
    {
        if (!Input.KeyPressed(Key.F1))
            return;

        if (_view is { IsDestroyed: false })
            _view.Close();
        else
            _view = new UiCanvas("Debug panel", UiLayer.Debug).Add(new DebugPanelView(_bookmark));
    }
}
