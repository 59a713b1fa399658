/*
 * Keeps the time before which a full-screen ad counts as resting, in Carnelo.Store under the
 * subclass's key, so it outlasts the process. Initialize sets it in the first session, OnClosed
 * moves it on, and Cooldown and IsCapped compare it with Clock.UtcNow. The cap blocks nothing by
 * itself: a subclass that wants refusals tests IsCapped in its own Present.
 */
using System.Globalization;

namespace VantorelGames.CarneloModule;

/// <summary>
/// A full-screen facade that rests at the start of the first session and after each close, also across launches.
/// </summary>
public abstract class CappedFacade(string label, string nextShowTimeKey) : FullScreenFacade(label), IAdCapHandler
{
    public event Action? Capped;

    public bool IsCapped => Cooldown > 0;

    /// <summary>
    /// Zero or negative once the time has passed. With nothing stored, the getter falls back to the
    /// current time, so the ad is not capped.
    /// </summary>
    public double Cooldown => (NextShowTime - Clock.UtcNow).TotalSeconds;

    public DateTime NextShowTime
    {
        get => Carnelo.Store.Get(nextShowTimeKey, Clock.UtcNow);
        set => Carnelo.Store.Set(nextShowTimeKey, value);
    }

    internal string NextShowTimeText => NextShowTime.ToString(CultureInfo.InvariantCulture);

    protected abstract int FirstShowCap { get; }

    protected abstract int ShowCap { get; }

    public override void Initialize()
    {
        base.Initialize();
        if (!Enabled)
            return;

        if (Carnelo.FirstSession)
            NextShowTime = Clock.UtcNow.AddSeconds(FirstShowCap);
        LogNextShowTime();
    }

    protected abstract void LogCapped();

    protected override void OnFailedToShow()
    {
        base.OnFailedToShow();
        // InterstitialAd comes here without touching its ad when capped, so that case is reported
        // instead of loading another.
        if (IsCapped)
        {
            LogCapped();
            Capped?.Invoke();
        }
        else if (LoadsAfterClose)
        {
            Load();
        }
    }

    protected override void OnClosed(bool result)
    {
        if (LoadsAfterClose)
        {
            // With a ShowCap of 30, a close at 12:00:00 stores 12:00:30. It is stored before the
            // base handler runs, so code called from there already reads the new time.
            NextShowTime = Clock.UtcNow.AddSeconds(ShowCap);
            LogNextShowTime();
        }

        base.OnClosed(true);
        LoadNext();
    }

    private void LogNextShowTime() => Logger.Debug($"{nextShowTimeKey} is {NextShowTimeText}");
}
