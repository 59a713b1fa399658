namespace VantorelGames.CarneloModule;

/// <summary>An ad that keeps its own state: the far end of every chain of <see cref="RelayAd"/>s.</summary>
public abstract class StatefulAd : AdEvents, IAd
{
    public abstract bool Enabled { get; }

    public virtual bool IsLoaded { get; protected set; }
    public bool IsLoading { get; protected set; }
    public bool IsShowing { get; protected set; }
    public AdDTO? Data { get; protected set; }
    public AdRevenueDTO? RevenueData { get; protected set; }
    public AdErrorDTO? ErrorData { get; protected set; }

    public abstract void Initialize();
    public abstract void Load();
    public abstract void Show(string? adTag = null);
}
