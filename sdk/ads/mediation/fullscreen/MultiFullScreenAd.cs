/*
 * Spreads a full-screen format over several units and picks one at each show. Initialize loads the
 * first unit by itself; its success, its failure or a timeout leads to ContinueAfterFirstAd, which
 * asks the whole list to load. Show runs SelectAdByRevenue, which scores the units, and then
 * passes the show to the winner. _lastSwitchedAd and _adSwitchDates keep the winner and the time
 * it took over from one show to the next, so that Score can penalise a long run.
 */
using VantorelGames.Gantrel.Managers;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// Runs a full-screen format on several units. The first loads alone at the start. Each show goes to the unit with the best
/// score, whether or not that unit has an ad: its revenue, less a penalty for having been the choice for too long.
/// </summary>
public abstract class MultiFullScreenAd : CompositeAd, IAdFullScreen
{
    private readonly List<BiddingUnit> _adList;
    private readonly Dictionary<string, DateTime> _adSwitchDates = [];
    private readonly string _name;
    private readonly string _timeoutContext;
    private BiddingUnit? _selectedAd;
    /// <summary>
    /// Null until the first selection, although _selectedAd starts as the first unit. The first
    /// show therefore records a date even if that same unit wins.
    /// </summary>
    private string? _lastSwitchedAd;
    private bool _init;

    /// <param name="name">The format's name in the log, capitalised.</param>
    protected MultiFullScreenAd(string tag, string name, string timeoutContext, IEnumerable<BiddingUnit> units) : base(tag)
    {
        (_name, _timeoutContext) = (name, timeoutContext);

        // Two units of one id would both take each callback, and report every impression twice.
        _adList = [.. units.DistinctBy(unit => unit.AdUnitId)];
        _selectedAd = _adList.FirstOrDefault();
    }

    public event Action? FailedToShow { add => FailedToShowListeners += value; remove => FailedToShowListeners -= value; }

    public event Action<bool>? Closed { add => ClosedListeners += value; remove => ClosedListeners -= value; }

    /// <summary>
    /// These four look across the list, not at the selected unit: one unit that qualifies is
    /// enough, and an empty list gives false.
    /// </summary>
    public override bool Enabled => _adList.Exists(unit => unit.Enabled);
    public override bool IsLoaded => _adList.Exists(unit => unit.IsLoaded);
    public override bool IsLoading => _adList.Exists(unit => unit.IsLoading);
    public override bool IsShowing => _adList.Exists(unit => unit.IsShowing);

    protected override IAd? Current => _selectedAd;

    protected abstract string InitializeLine { get; }

    /// <summary>Seconds; null for none.</summary>
    protected abstract float? FirstAdTimeoutSeconds { get; }

    /// <summary>Seconds; null for none.</summary>
    protected abstract float? ForceSwitchInterval { get; }

    protected abstract bool LoadsAfterClose { get; }

    public override void Initialize()
    {
        Log(_init ? "Attempt to initialize already initialized ad instance" : InitializeLine);
        // A second pass would call Relay again for the same units and repeat the first load.
        if (_init)
            return;

        _init = true;
        foreach (var unit in _adList)
        {
            unit.Initialize();
            Relay(unit);
        }

        if (_adList is [var first, ..])
            LoadAlone(first);
    }

    public override void Load()
    {
        if (Hold.Defers())
            return;

        foreach (var unit in _adList)
        {
            LogRequest("Load request made to " + unit.AdUnitId);
            unit.Load();
        }
    }

    public override void Show(string? adTag = null)
    {
        SelectAdByRevenue();
        if (_selectedAd is null)
            return;

        LogRequest("Show request made to " + _selectedAd.AdUnitId);
        _selectedAd.Show(adTag);
    }

    /// <summary>For a set that logs each request to a unit.</summary>
    protected virtual void LogRequest(string line) { }

    protected override void BeforeRaising(string raiser)
    {
        Log(raiser);
        // Units that are still loaded or loading skip this request, so in effect it refills the
        // rest.
        if (raiser == nameof(OnClosed) && LoadsAfterClose)
            Load();
    }

    private void LoadAlone(BiddingUnit first)
    {
        first.Loaded += ContinueAfterFirstAd;
        first.FailedToLoad += ContinueAfterFirstAd;
        LogRequest($"Load request to {first.AdUnitId} as first ad!");
        // Goes to the unit directly, so a hold on this set does not delay it; a hold on the unit
        // does.
        first.Load();

        if (FirstAdTimeoutSeconds is not { } seconds)
            return;

        TimeoutManager.Instance?.CreateContext(_timeoutContext, seconds);
        TimeoutManager.Instance?.StartListeningForTimeout(_timeoutContext, FirstAdTimeout);
    }

    private void FirstAdTimeout()
    {
        Log($"First {_name.ToLowerInvariant()} timeout. Continue...");
        ContinueAfterFirstAd();
    }

    private void ContinueAfterFirstAd()
    {
        Log("Continue after first ad...");
        // Whichever outcome comes first removes the other two, so a late one does not start a
        // second round. A first unit that failed is asked again by Load; one that timed out but is
        // still loading skips the request.
        _adList[0].Loaded -= ContinueAfterFirstAd;
        _adList[0].FailedToLoad -= ContinueAfterFirstAd;
        TimeoutManager.Instance?.StopListeningForTimeout(_timeoutContext, FirstAdTimeout);
        Load();
    }

    private void SelectAdByRevenue()
    {
        LogAds();
        if (_adList.MaxBy(Score) is not { } winner)
        {
            Log("Empty selection, skip");
            return;
        }

        // The date moves only when the winner changes, so it measures the whole run of wins, not
        // the time since the last show.
        if (winner.AdUnitId != _lastSwitchedAd)
        {
            _lastSwitchedAd = winner.AdUnitId;
            _adSwitchDates[winner.AdUnitId] = Clock.LocalNow;
            Log("{0} switched to at: {1}", winner.AdUnitId, _adSwitchDates[winner.AdUnitId]);
        }

        _selectedAd = winner;
        Log($"Current {_name.ToLowerInvariant()} switched to \"{winner.AdUnitId}\"");
    }

    // Seconds are taken from dollars, so once the penalty applies, any other unit wins.
    private double Score(BiddingUnit unit)
    {
        var now = Clock.LocalNow;
        var elapsed = now - _adSwitchDates.GetValueOrDefault(unit.AdUnitId, now);
        // With no interval the comparison with null is false, so there is no penalty. Example with
        // an interval of 60: A earns 0.02 and took over 90 seconds ago, so it scores 0.02 - 90 =
        // -89.98 and B wins with 0.01. At the next show A is no longer the last winner, scores
        // 0.02 and returns.
        var isOverdue = unit.AdUnitId == _lastSwitchedAd && elapsed.TotalSeconds >= ForceSwitchInterval;
        var score = isOverdue ? unit.Revenue - elapsed.TotalSeconds : unit.Revenue;
        Log("{0} - rev: {1} - time passed: {2} - score: {3}", unit.AdUnitId, unit.Revenue, elapsed, score);
        return score;
    }

    private void LogAds()
    {
        if (_selectedAd is null)
            Log($"No current {_name}!");
        else
            Log("Current {0} ad unit is {1}, ecpm: {2}", _name, _selectedAd.AdUnitId, _selectedAd.Revenue);

        foreach (var unit in _adList)
            Log("{0} {1}, ecpm: {2}", _name, unit.AdUnitId, unit.Revenue);
    }
}
