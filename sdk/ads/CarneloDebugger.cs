/*
 * Lays out the ads page by handing labels, read functions and button actions to the base class,
 * each with a priority. At sets a running priority, and View, Button and Setting use it up one by
 * one and return the debugger, so calls chain in order. InitializeRequiredParameters also listens
 * to every facade and keeps its latest load and revenue records, which the record views look up
 * whenever they are read. Show passes on the test tag that is typed into the page.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using VantorelGames.Gantrel;

namespace VantorelGames.CarneloModule;

/// <summary>
/// The ads page of the debug panel: a block for each format with its state, its last records and buttons that drive it.
/// </summary>
public sealed class CarneloDebugger : ModuleDebugger<CarneloDebugger, Carnelo, CarneloConfig>
{
    // Within a block of a hundred priorities: the retry count, settings and state, then the records, then the buttons.
    private const int RecordsOffset = 40;
    /// <summary>
    /// In the block that begins at 100, the nine records and two threshold views take 140 to 150,
    /// and the buttons start at 160. More than twenty entries from the records offset on would run
    /// into the buttons.
    /// </summary>
    private const int ButtonsOffset = 60;

    /// <summary>
    /// The newest record for each facade, replaced at each event. A facade without an entry has had
    /// no such event since the page began to listen.
    /// </summary>
    private readonly Dictionary<AdFacade, AdDTO> _lastAds = [];
    private readonly Dictionary<AdFacade, AdRevenueDTO> _lastRevenues = [];
    private string? _testTag;
    /// <summary>
    /// The priority that the next entry takes. It is shared by all the chained helpers, so the
    /// order of the calls decides the layout.
    /// </summary>
    private int _priority;

    private static CarneloConfig Config => Carnelo.Settings;

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        // The row is added just when a service is registered by this time; the view then keeps
        // reading that same service.
        if (Carnelo.Service is { } service)
            AddRequiredView(service.GetType().Name, () => service.Ready, null, int.MinValue + 5);
        AddRequiredView("NoAds", () => Carnelo.NoAds, null, int.MinValue + 6);

        foreach (var facade in Carnelo.Facades)
        {
            // Each pass of the loop has its own facade variable, so every handler writes under its
            // own key.
            facade.AdDataObtained += ad => _lastAds[facade] = ad;
            facade.RevenueDataObtained += (_, revenue) => _lastRevenues[facade] = revenue;
        }
    }

    protected override void InitializeOptionalParameters()
    {
        At(1).Button("OpenDebugMenu", Carnelo.OpenDebugMenu);

        // Entries run 100 for the retry count, 101 and 102 for the settings and 103 onwards for
        // the state. A setting's label is the text after the last dot of its lambda, so "() =>
        // Config.AutoShowBannerAfterLoad" gives "AutoShowBannerAfterLoad"; keep these lambdas to
        // plain member reads.
        Block(100, Carnelo.Banner, "Banner", () => this
            .Setting(() => Config.AutoLoadBannerAfterInit)
            .Setting(() => Config.AutoShowBannerAfterLoad));

        // The four settings take 201 to 204. The closing At(206) leaves 205 free and makes the
        // state begin at 206.
        Block(200, Carnelo.Interstitial, "Interstitial", () => this
            .Setting(() => Config.AutoLoadInterstitialAfterInit)
            .Setting(() => Config.AutoLoadInterstitialAfterClose)
            .Setting(() => Config.FirstInterstitialShowCap)
            .Setting(() => Config.InterstitialShowCap)
            .At(206));

        Block(300, Carnelo.RewardedVideo, "RewardedVideo", () => this
            .Setting(() => Config.AutoLoadRewardedVideoAfterInit)
            .Setting(() => Config.AutoLoadRewardedVideoAfterClose));

        // The empty prefix leaves this block's state, record and button labels bare, such as
        // "IsLoading" and "Load", while the retry count and threshold views still carry the
        // format's name. Its settings start at 402, which leaves 401 free.
        Block(400, Carnelo.AppOpen, "AppOpen", prefix: "", addSettings: () => At(402)
            .Setting(() => Config.AutoLoadAppOpenAfterInit)
            .Setting(() => Config.AutoLoadAppOpenAfterClose)
            .Setting(() => Config.FirstAppOpenShowCap)
            .Setting(() => Config.AppOpenShowCap));

        Block(500, Carnelo.Mrec, "Mrec", () => Setting(() => Config.AutoLoadMrecAfterInit).At(503));

        AddOptionalView("TestTag", () => _testTag, tag => _testTag = tag, 600);
        // The button takes 601 and FirstSession follows at 602. Clearing sets the tag to null, so
        // the next Show passes no tag.
        At(601).Button("ClearTestTag", () => _testTag = null).Setting(() => Carnelo.FirstSession);
        At(608).Setting(() => Config.CumulativeEcpmEvents).Setting(() => Config.MaxEcpmThreshold);
        At(611).Setting(() => Config.SendEcpmEventsToAdjust).Setting(() => Config.SendAdRevenueEventsToAdjust);
        At(613).Setting(() => Config.SendEcpmEventsToFirebase).Setting(() => Config.SendAdRevenueEventsToFirebase);
        At(617).Setting(() => Config.OpenMediationDebuggerOnTestDevices);
    }

    /// <summary>
    /// Invariant culture keeps the decimal point the same on every device. A missing number stays
    /// null and does not turn into "0".
    /// </summary>
    private static string? Text(IFormattable? number) => number?.ToString(null, CultureInfo.InvariantCulture);

    /// <param name="prefix">Begins the labels of the state, the records and the buttons; by default the format's name.</param>
    private void Block(int first, AdFacade facade, string format, Action addSettings, string? prefix = null)
    {
        prefix ??= format;
        At(first).View(format + "RetryAttempt", () => facade.RetryAttempt);
        // Runs between the retry count and the state on purpose: it moves the shared priority, and
        // AddState carries on from wherever it stops.
        addSettings();
        AddState(facade, prefix);

        At(first + RecordsOffset).AddRecords(facade, prefix);
        View(format + "EcpmEventThresholds", () => string.Join(',', facade.RevenueEvents.EcpmThresholds ?? []));
        View(
            format + "CumulativeRevenueEventThresholds", () => string.Join(',', facade.RevenueEvents.CumulativeThresholds ?? []));

        At(first + ButtonsOffset).Button(prefix + "Load", facade.Load).Button(prefix + "Show", () => Show(facade));
        // Hide and Destroy are offered just for facades that implement IAdPartialScreen.
        if (facade is IAdPartialScreen view)
            Button(prefix + "Hide", view.Hide).Button(prefix + "Destroy", view.Destroy);
    }

    private void AddState(AdFacade facade, string prefix)
    {
        View(prefix + "IsLoading", () => facade.IsLoading);
        View(prefix + "IsLoaded", () => facade.IsLoaded);
        View(prefix + "IsShowing", () => facade.IsShowing);
        if (facade is not CappedFacade capped)
            return;

        View(prefix + "IsCapped", () => capped.IsCapped);
        // A cooldown that has run out can be negative; it is shown as 0.
        View(prefix + "Cooldown", () => (float)Math.Max(0, capped.Cooldown));
        View(prefix + "NextShowTime", () => capped.NextShowTimeText);
    }

    private void AddRecords(AdFacade facade, string prefix)
    {
        // Ad and Revenue below look the record up at each read, so the views follow new events,
        // and before the first one they give null.
        View(prefix + "Source", () => Ad()?.Source);
        View(prefix + "Revenue", () => Text(Revenue()?.Revenue));
        View(prefix + "LoadingDuration", () => Text(Ad()?.LoadingDuration));
        View(prefix + "WaterfallLatency", () => Text(Ad()?.WaterfallLatency));
        View(prefix + "Id", () => Ad()?.Id);
        View(prefix + "Tag", () => Ad()?.Tag);
        View(prefix + "CreativeId", () => Ad()?.CreativeId);
        View(prefix + "Ecpm", () => Text(Revenue()?.Ecpm));
        View(prefix + "EcpmInDollar", () => Text(Revenue()?.EcpmInDollar));

        AdDTO? Ad() => _lastAds.GetValueOrDefault(facade);
        AdRevenueDTO? Revenue() => _lastRevenues.GetValueOrDefault(facade);
    }

    private void Show(AdFacade facade)
    {
        // A rewarded video is shown with two callbacks, for watched and aborted, so it cannot go
        // through the general Show call.
        if (facade is RewardedVideoAd rewarded)
            rewarded.Show(
                () => Module.Logger.Info("Rewarded Video watched"), () => Module.Logger.Info("Rewarded Video aborted"), _testTag);
        else
            facade.Show(_testTag);
    }

    /// <summary>Sets the priority of the next entry. Those after it count on from there.</summary>
    private CarneloDebugger At(int priority)
    {
        _priority = priority;
        return this;
    }

    /// <summary>A view labelled with the name of the member that it reads.</summary>
    private CarneloDebugger Setting<T>(Func<T> read, [CallerArgumentExpression(nameof(read))] string code = "") =>
        View(code[(code.LastIndexOf('.') + 1)..], read);

    /// <summary>
    /// Takes the current priority and then raises it: after At(608) the first view gets 608 and the
    /// next 609.
    /// </summary>
    private CarneloDebugger View<T>(string label, Func<T> read)
    {
        AddOptionalView(label, read, null, _priority++);
        return this;
    }

    private CarneloDebugger Button(string label, Action press)
    {
        AddOptionalButton(label, press, _priority++);
        return this;
    }
}
