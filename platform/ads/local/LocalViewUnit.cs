namespace Fennomar.Platform.Ads;

/// <summary>
/// A banner or an MREC of the local network. Each ad pays when it first appears, and is refreshed only while it shows.
/// </summary>
internal sealed class LocalViewUnit(
    string id, string format, AdCallbacks callbacks, Func<ViewFrame, HouseAd, Action, UiCanvas> build)
    : LocalUnit(id, format, callbacks)
{
    private UiCanvas? _view;
    private ServedAd? _paidAd;
    private DelayedCall? _refresh;
    private bool _exists;
    private bool _isShown;

    public ViewFrame Frame { get; private set; } = new();

    protected override bool IsOnScreen => _view is not null;

    /// <summary>The new view starts hidden, and takes the place of any earlier one.</summary>
    public void Create(ViewFrame frame)
    {
        Destroy();
        (Frame, _exists) = (frame, true);
        Load();
    }

    /// <summary>A view that is still loading appears when it has loaded.</summary>
    public void Show()
    {
        if (!_exists || _isShown)
            return;

        _isShown = true;
        Present();
    }

    public void Hide()
    {
        _isShown = false;
        RemoveView();
    }

    public void Destroy()
    {
        Hide();
        CancelLoad();
        _refresh?.Cancel();
        (Ad, _exists) = (null, false);
    }

    protected override void OnLoadEnded()
    {
        _refresh?.Cancel();
        if (_isShown)
            Present();
    }

    private void Present()
    {
        if (_refresh is not { IsPending: true } && Network.RefreshSeconds > 0)
            _refresh = Scheduler.After(Network.RefreshSeconds, Refresh);
        if (Ad is not { } ad)
            return;

        RemoveView();
        _view = build(Frame, ad.Product, () => Click(ad));
        if (!ReferenceEquals(ad, _paidAd))
            Report(() => Callbacks.RaiseRevenuePaid(ad.Info));
        _paidAd = ad;
    }

    private void Refresh()
    {
        if (_isShown)
            Load();
    }

    private void RemoveView()
    {
        _view?.Active = false;
        _view?.Destroy();
        _view = null;
    }
}

/// <summary>Where a view lies and how wide it is. Lengths are points.</summary>
internal sealed class ViewFrame
{
    public MaxSdkBase.BannerPosition Position { get; init; }

    /// <summary>To the right and down from where <see cref="Position"/> puts it.</summary>
    public Vector2 Shift { get; init; }

    public float Width { get; set; } = AdViews.ScreenWidth;

    /// <summary>The ad fills the view's width. If not, it keeps its standard width and the background shows beside it.</summary>
    public bool IsAdaptive { get; set; } = true;

    public Color Background { get; set; } = Color.Clear;
}
