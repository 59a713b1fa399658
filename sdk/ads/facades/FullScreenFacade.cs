namespace VantorelGames.CarneloModule;

/// <summary>
/// The facade of a format that takes the whole screen: the banner makes way for it, and the next ad loads after it.
/// </summary>
public abstract class FullScreenFacade(string label) : AdFacade(label), IAdFullScreen
{
    public event Action? FailedToShow { add => FailedToShowListeners += value; remove => FailedToShowListeners -= value; }

    public event Action<bool>? Closed { add => ClosedListeners += value; remove => ClosedListeners -= value; }

    protected abstract bool LoadsAfterClose { get; }

    protected abstract string LoadAfterCloseMessage { get; }

    protected virtual bool HidesBanner => true;

    private bool WillHideBannerOnShown { get; set; }

    protected override void OnShown()
    {
        base.OnShown();
        WillHideBannerOnShown = HidesBanner && Carnelo.Banner.IsShowing;
        if (WillHideBannerOnShown)
            Carnelo.Banner.Hide();
    }

    protected override void OnClosed(bool result)
    {
        if (WillHideBannerOnShown)
            Carnelo.Banner.Show();
        base.OnClosed(result);
    }

    protected void LoadNext()
    {
        if (!LoadsAfterClose)
            return;

        Logger.Debug(LoadAfterCloseMessage);
        Load();
    }
}
