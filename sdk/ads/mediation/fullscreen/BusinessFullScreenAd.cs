namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// A full-screen format as the ads module sees it: a multi-unit set or a single unit, chosen once, behind a load hold.
/// </summary>
public abstract class BusinessFullScreenAd : CompositeAd, IAdFullScreen
{
    protected BusinessFullScreenAd(string tag, IAdFullScreen current) : base(tag)
    {
        Current = current;
        Relay(current);
    }

    public event Action? FailedToShow { add => FailedToShowListeners += value; remove => FailedToShowListeners -= value; }

    public event Action<bool>? Closed { add => ClosedListeners += value; remove => ClosedListeners -= value; }

    protected sealed override IAd Current { get; }

    /// <summary>The debug lines of the three calls that are passed on.</summary>
    protected abstract (string Initialize, string Load, string Show) Lines { get; }

    public override void Initialize()
    {
        Log(Lines.Initialize);
        Current.Initialize();
    }

    public override void Load()
    {
        if (Hold.Defers())
            return;

        Log(Lines.Load);
        Current.Load();
    }

    public override void Show(string? adTag = null)
    {
        Log(Lines.Show);
        Current.Show(adTag);
    }
}
