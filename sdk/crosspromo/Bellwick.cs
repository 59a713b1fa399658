/*
 * Runs cross-promotion from start-up to click. Initialize waits for Skelda's result, then
 * InitializeModule brings the stored download map up to date, points addresses at shipped copies
 * and fetches the images; success is reported once those downloads have ended, well or badly. The
 * views then ask for a random, pinned or mapped promo, and Click sends the impression before it
 * opens the link. The state is static, and success, timeout and failure all report through the one
 * stored callback.
 */
using VantorelGames.BellwickModule.Migrations;
using VantorelGames.BellwickModule.Models;
using VantorelGames.Gantrel;
using VantorelGames.Gantrel.Managers;
using VantorelGames.Gantrel.Routines;
using VantorelGames.SkeldaModule;
using VantorelGames.Utilities;

namespace VantorelGames.BellwickModule;

/// <summary>Cross-promotion of the publisher's other games. This half starts it, chooses promos and handles clicks.</summary>
public sealed partial class Bellwick : Module<Bellwick, BellwickConfig, BellwickDebugger>
{
    public const string PersistentDataKey = "persistentData";

    // The player is waiting for the link to open.
    private const double ImpressionTimeoutSeconds = 5;

    private static Action<InitializationResult>? _resultCallback;
    /// <summary>
    /// True from the start of a click's routine until its impression request has ended; Click does
    /// nothing meanwhile.
    /// </summary>
    private static bool _sendImpression;

    public static bool CanShowCrossPromo => Instance.Ready && CrossPromoData is { Promos.Count: > 0 };

    public static CrossPromoData? CrossPromoData => Config?.CrossPromoData;

    public override ILog Logger { get; } = LogManager.GetLogger(nameof(Bellwick));

    private static ILog Log => Instance.Logger;

    /// <summary>
    /// Empty when there is no promo data, so start-up then has no images to fetch and can still
    /// succeed.
    /// </summary>
    private static IEnumerable<CrossPromo> Promos => CrossPromoData?.Promos.Values.AsEnumerable() ?? [];

    public static void Inject() => RunHook(Skelda.RegisterConfig);

    public static CrossPromo? GetRandomPromo() =>
        UsableData() is { Promos: var promos } ? promos.GetAt(Chance.Below(promos.Count)).Value : null;

    public static CrossPromo? GetPinnedPromo() => UsableData() is { } data
        ? NamedOrRandom(data, data.PinnedPromoId, "PinnedPromoId is invalid!", "pinned promo id ")
        : null;

    /// <summary>
    /// Empty data is let through, but no name can match in it, so the search goes on to
    /// GetRandomPromo, which logs the error and returns null.
    /// </summary>
    public static CrossPromo? GetMappedPromo(string? map) =>
        UsableData(mayBeEmpty: true) is { } data ? NamedOrRandom(data, map, "Invalid map.", "") : null;

    /// <summary>
    /// Reports the impression and then opens the link, whatever became of the report. Further clicks meanwhile are ignored.
    /// </summary>
    public static void Click(CrossPromo crossPromo)
    {
        if (!_sendImpression)
            SendImpressionAndOpen(crossPromo).Start();
    }

    protected override void Initialize(Action<InitializationResult> setResult)
    {
        _resultCallback = setResult;
        // The work goes on even if Skelda failed; the config then holds whatever values it has at
        // that point.
        After(Skelda.Instance, () =>
        {
            TimeoutManager.Instance?.StartListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);
            InitializeModule();
        });
    }

    private static void InitializeModule()
    {
        try
        {
            // The order matters: Migrate rewrites the stored text that LoadModuleData reads, and
            // ImportLocalCache changes the addresses that are gathered for DownloadImages and
            // later serve as keys of the map.
            MigrateToPersistentData.Migrate();
            LoadModuleData();
            ImportLocalCache();
            DownloadImages([.. Promos.SelectMany(promo => promo.ImageLists).SelectMany(images => images)], () =>
            {
                // Listening ends before success is reported, so that a later timeout cannot turn a
                // ready module into a failed one.
                StopTimeout();
                SaveModuleData();
                _resultCallback?.Invoke(InitializationResult.Initialized);
            }).Start();
        }
        catch (Exception exception)
        {
            exception.Log("Exception occurred while initializing Bellwick");
            // Catching here, ahead of the guard in Initializable, lets the timeout listener be
            // removed before the failure is reported.
            StopTimeout();
            Fail(FailureReason.Unknown);
        }
    }

    // The downloads go on, and their end still makes the module ready.
    private static void OnTimeout() => Fail(FailureReason.Timeout);

    private static void StopTimeout() =>
        TimeoutManager.Instance?.StopListeningForTimeout(TimeoutManager.InitializationContext, OnTimeout);

    private static void Fail(FailureReason reason)
    {
        // The reason has to be set before the callback runs, because Initializable logs it as it
        // handles the result.
        Instance.FailureReason = reason;
        _resultCallback?.Invoke(InitializationResult.FailedToInitialize);
    }

    private static CrossPromoData? UsableData(bool mayBeEmpty = false)
    {
        if (CrossPromoData is { } data && (mayBeEmpty || data.Promos.Count > 0))
            return data;

        Log.Error(CrossPromoData is null ? "PromoData is null!" : "PromoData is empty!");
        return null;
    }

    /// <summary>
    /// A blank id and an unknown one both lead to a random promo and differ only in the warning. An
    /// unknown pinned id "a" logs "No promotion data found for pinned promo id a. Selecting
    /// random."
    /// </summary>
    private static CrossPromo? NamedOrRandom(CrossPromoData data, string? id, string whenBlank, string kindOfId)
    {
        if (!string.IsNullOrEmpty(id) && data.Promos.TryGetValue(id, out var promo))
            return promo;

        Log.Warn((string.IsNullOrEmpty(id) ? whenBlank : $"No promotion data found for {kindOfId}{id}.") + " Selecting random.");
        return GetRandomPromo();
    }

    private static IEnumerable<Wait> SendImpressionAndOpen(CrossPromo promo)
    {
        _sendImpression = true;
        var impression = WebRequest.Get(promo.impressionUrl, timeoutSeconds: ImpressionTimeoutSeconds);
        Log.Debug($"Clicked cross promo link: {promo.clickUrl}. Sending impression...");
        yield return Wait.Frame;
        yield return Wait.For(impression);

        // The outcome of the request is not examined, so a failed impression delays the link but
        // does not stop it. From here on a new click is accepted, even if the advertising id is
        // still awaited.
        _sendImpression = false;
        Log.Debug($"Impression sent: {promo.impressionUrl}. Opening {promo.clickUrl}...");
        if (App.Device.IsIos)
            App.RequestAdvertisingId((id, error) => OpenWithAdvertisingId(promo.clickUrl, id, error));
        else
            App.OpenUrl(promo.clickUrl);
    }

    /// <summary>
    /// An error or a blank id does not keep the link from opening; it then opens without the added
    /// parameter.
    /// </summary>
    private static void OpenWithAdvertisingId(string link, string? id, string? error)
    {
        if (!string.IsNullOrWhiteSpace(error))
            Log.Error(error);
        if (!string.IsNullOrWhiteSpace(id))
            link += "?idfa=" + id;
        Log.Debug($"Opening {link}...");
        App.OpenUrl(link);
    }
}
