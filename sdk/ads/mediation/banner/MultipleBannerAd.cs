/*
 * Loads several banner units and decides which one is on screen. Initialize starts a routine that
 * polls without end; a poll compares the revenue of the loaded units and may replace the selected
 * one through SwitchTo. Show and SwitchTo both display through ShowUnit, which stamps the unit's
 * date, and those dates decide when a top earner has been up too long and which unit takes its
 * place. _selectedBanner and _currentAdTag carry the state between outside calls and the routine.
 */
using VantorelGames.Gantrel.Routines;

namespace VantorelGames.CarneloModule.Services.Applovin;

/// <summary>
/// Shows one of several banner units: the one that earns most, but the others in turn when it has been up for long.
/// </summary>
public sealed class MultipleBannerAd : CompositeAd, IAdPartialScreen, IDisposable
{
    private readonly List<UnitBannerAd> _bannerList;
    /// <summary>
    /// Has an entry for each unit of _bannerList from the constructor on, so SecondsSinceShown
    /// finds a key even before a unit's first show.
    /// </summary>
    private readonly Dictionary<UnitBannerAd, DateTime> _lastShownDate = [];
    private UnitBannerAd? _selectedBanner;
    /// <summary>
    /// Kept from the last Show, so that a unit brought in by the routine is shown under the same
    /// tag.
    /// </summary>
    private string? _currentAdTag;

    /// <param name="existingBanners">If one of these is showing, it starts as the selected unit.</param>
    public MultipleBannerAd(IEnumerable<string?> adUnitIds, UnitBannerAd[] existingBanners) : base("[MULTIBANNERAD]")
    {
        _bannerList = [.. adUnitIds.Select(UnitBannerAd.New).Distinct()];
        _selectedBanner = existingBanners.FirstOrDefault(banner => banner.IsShowing) ?? _bannerList.FirstOrDefault();
        RestartDates();
    }

    public event Action? Hidden { add => HiddenListeners += value; remove => HiddenListeners -= value; }

    public event Action? Destroyed { add => DestroyedListeners += value; remove => DestroyedListeners -= value; }

    public bool IsDestroyed => _selectedBanner is { IsDestroyed: true };

    protected override IAd? Current => _selectedBanner;

    public override void Initialize()
    {
        Log("Initialize");
        // Counting starts again here, so the time between construction and initialization does not
        // bring on a forced switch.
        RestartDates();
        foreach (var banner in _bannerList)
        {
            banner.Initialize();
            Relay(banner);
        }

        SelectForEver().Start();
    }

    public override void Load()
    {
        if (!Hold.Defers())
            _bannerList.ForEach(banner => banner.Load());
    }

    public override void Show(string? adTag = null)
    {
        Log(_selectedBanner is null ? "No banner selected" : "Show selected banner: " + _selectedBanner.BannerUnitId);
        _currentAdTag = adTag;
        if (_selectedBanner is not null)
            ShowUnit(_selectedBanner);
    }

    public void Hide()
    {
        // Goes by what is showing rather than by _selectedBanner, and leaves the selection as it
        // is.
        foreach (var banner in _bannerList.Where(banner => banner.IsShowing))
            banner.Hide();
    }

    public void Destroy() => _bannerList.ForEach(banner => banner.Destroy());

    public void Dispose() => _bannerList.ForEach(banner => banner.Dispose());

    private IEnumerable<Wait> SelectForEver()
    {
        Log("Start select banner routine with initial delay of {0} and poll interval of {1}",
            Config.BannerInitialPollDelay, Config.BannerRevenuePollInterval);
        yield return Wait.RealSeconds(Config.BannerInitialPollDelay);
        Log("Initial select ad call");
        while (true)
        {
            SelectAdByRevenue();
            Log("Waiting {0} seconds...", Config.BannerRevenuePollInterval);
            yield return Wait.RealSeconds(Config.BannerRevenuePollInterval);
            Log("POLL!");
        }
    }

    private void SelectAdByRevenue()
    {
        // Only loaded units compete. The sort below is stable, so of two units with equal revenue
        // the one listed first wins.
        var loaded = _bannerList.FindAll(banner => banner.IsLoaded);
        var candidates = loaded.OrderByDescending(banner => banner.Revenue).ToList();
        LogBanners(candidates);

        if (candidates is not [var best, ..])
        {
            Log("Empty selection, skip");
        }
        else if (best != _selectedBanner)
        {
            SwitchTo(best);
        }
        else if (SecondsSinceShown(best) < Config.BannerForceSwitchInterval)
        {
            Log("Current banner selected, skipping...");
        }
        else
        {
            Log("Banner {0} has been shown for over {1}, forcing switch and selecting the ad "
                + "that hasn't been shown for the longest time...", best.BannerUnitId, Config.BannerForceSwitchInterval);
            // Example with a forced switch after 60 seconds and a poll every 10: A earns most and
            // has been showing for 60 seconds, so B, shown longest ago, replaces it. At the next
            // poll A is again the best but not the selected one, so it returns and its date
            // restarts. If A alone is loaded, it is picked here, hidden and shown again.
            var rested = loaded.MinBy(banner => _lastShownDate[banner])!;
            Log("Banner {0} was last shown {1} seconds ago. Selecting...", rested.BannerUnitId, SecondsSinceShown(rested));
            SwitchTo(rested);
        }
    }

    private void SwitchTo(UnitBannerAd next)
    {
        Log("Banner \"{0}\" (was showing: {1}) will be switched with \"{2}\"",
            _selectedBanner?.BannerUnitId, IsShowing, next.BannerUnitId);
        // The old unit is hidden before the new one appears. With nothing on screen only the
        // selection changes: no unit is shown and no date moves until the next Show.
        if (_selectedBanner is { IsShowing: true } previous)
        {
            Log($"Hide \"{previous.BannerUnitId}\" and show \"{next.BannerUnitId}\"");
            previous.Hide();
            ShowUnit(next);
        }

        _selectedBanner = next;
        Log($"Current banner switched to \"{next.BannerUnitId}\"");
    }

    private void ShowUnit(UnitBannerAd banner)
    {
        banner.Show(_currentAdTag);
        _lastShownDate[banner] = Clock.LocalNow;
    }

    private void LogBanners(List<UnitBannerAd> candidates)
    {
        if (_selectedBanner is null)
            Log("No current banner!");
        else
            Log("Current banner ad unit is {0}, ecpm: {1}", _selectedBanner.BannerUnitId, _selectedBanner.Revenue);

        foreach (var banner in candidates)
            Log("Banner {0}, ecpm: {1}, seconds since switch: {2}", banner.BannerUnitId, banner.Revenue,
                SecondsSinceShown(banner));
    }

    private double SecondsSinceShown(UnitBannerAd banner) => (Clock.LocalNow - _lastShownDate[banner]).TotalSeconds;

    private void RestartDates()
    {
        var now = Clock.LocalNow;
        foreach (var banner in _bannerList)
            _lastShownDate[banner] = now;
    }
}
